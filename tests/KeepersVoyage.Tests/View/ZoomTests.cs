namespace KeepersVoyage.Tests;

public class ZoomTests
{
    static readonly (int Width, int Height)[] Windows = [(1920, 1080), (1024, 768), (2560, 1080), (700, 1100), (3000, 640), (1280, 720)];

    static List<ScrollView> Views =>
        [.. Node.AllActive().Where(node => node.Name == "LevelPanel").Select(node => node.Require<ScrollView>())];

    [Theory]
    [InlineData("Workshop", GameType.FindObject)]
    [InlineData("Workshop", GameType.Difference)]
    [InlineData("Market", GameType.FindObject)]
    public void No_edge_ever_shows_and_a_series_of_windows_leaves_no_trace(string location, GameType mode)
    {
        using var game = Playtest.At(location, mode);
        var atStart = Views.ConvertAll(view => view.Content.ScreenRect);
        game.FrameEnded = () => Assert.All(Views, view => Assert.True(view.Content.ScreenRect.Grown(0.1f).Contains(view.Node.ScreenRect)));

        foreach (var (width, height) in Windows)
        {
            game.Player.TurnWheel(width % 3 == 0 ? 9 : -9, at: Screen.Size * 0.4f);
            game.Player.Drag(Screen.Size * 0.3f, Screen.Size * 2);
            game.Resize(width, height);
            game.Wait(0.2f);
        }

        game.Wait(0.5f);
        Assert.All(atStart.Zip(Views), pair => AssertNear(pair.First, pair.Second.Content.ScreenRect));
    }

    [Theory]
    [InlineData("Cove", GameType.FindObject)]
    [InlineData("ClockTower", GameType.FindObject)]
    [InlineData("Market", GameType.DarkMode)]
    [InlineData("Library", GameType.Puzzle)]
    [InlineData("Observatory", GameType.JigsawPuzzle)]
    [InlineData("Observatory", GameType.JigsawPuzzle, 48)]
    [InlineData("SeaChart", GameType.Puzzle)]
    [InlineData("Postcard", GameType.Puzzle)]
    public void After_any_series_of_windows_everything_stands_as_if_the_location_had_started_in_the_last(
        string location, GameType mode, int pieces = 0)
    {
        var options = new PlaytestOptions { Prepare = () => AppController.Instance.puzzleCount = pieces };
        var expected = PlacesAfter(location, mode, options with { Size = new Vector2(1024, 768) });

        var actual = PlacesAfter(location, mode, options, [.. Windows, (1024, 768)]);

        Assert.Empty(expected.Keys.Except(actual.Keys));
        Assert.All(expected, place => AssertNear(place.Value, actual[place.Key]));
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_and_within_the_limits()
    {
        using var game = Playtest.At("Workshop");
        var (art, pointer) = (game.Find("BackgroundArt"), new Vector2(900, 500));
        var (spot, fitted) = (art.ToLocal(pointer), art.ScreenScale.X);

        game.Player.TurnWheel(30, at: pointer);
        game.Wait(0.5f);
        Assert.Equal(2, art.ScreenScale.X);
        Assert.InRange(Vector2.Distance(pointer, art.ToScreen(spot)), 0, 0.5f);

        game.Player.TurnWheel(-30, at: pointer);
        game.Wait(0.5f);
        Assert.Equal(fitted, art.ScreenScale.X, 0.001f);
    }

    [Fact]
    public void A_pinch_zooms_and_neither_it_nor_a_drag_is_a_find_or_a_miss()
    {
        using var game = Playtest.At("Workshop");
        game.Wait(1);
        var (art, item) = (game.Find("BackgroundArt"), game.Player.Findable[0]);
        var (fitted, middle) = (art.ScreenScale.X, Screen.Size / 2);

        foreach (var (phase, apart) in new[] { (TouchPhase.Began, 100), (TouchPhase.Moved, 120), (TouchPhase.Ended, 120) })
        {
            game.World.Input.Touch(1, middle - new Vector2(apart / 2, 0), phase);
            game.World.Input.Touch(2, middle + new Vector2(apart / 2, 0), phase);
            game.Frames(2);
        }

        Assert.Equal(fitted + 20 * 0.5f * Rig.FrameSeconds, art.ScreenScale.X, 0.001f);
        game.Player.BringIntoView(item);
        var before = art.Position;
        game.Player.Drag(item, item.Position + 40 * Vector2.Normalize(middle - item.Position));
        game.Player.Drag(middle, middle - new Vector2(25, 0));

        Assert.NotEqual(before, art.Position);
        Assert.False(item.Require<PickItem>().isPick);
        Assert.Equal(0, GameLogicFind.Live?.countPress);
    }

    [Fact]
    public void A_pointer_resting_at_the_edge_scrolls_after_a_moment_until_it_leaves_the_window()
    {
        using var game = Playtest.At("Workshop");
        var art = game.Find("BackgroundArt");
        game.Player.TurnWheel(30, at: Screen.Size / 2);
        game.Wait(0.5f);
        var start = art.AnchoredPosition.X;

        game.Player.MoveTo(new Vector2(1275, 400));
        game.Wait(0.45f);
        Assert.Equal(start, art.AnchoredPosition.X);

        game.Wait(0.3f);
        game.World.Input.LeaveWindow();
        game.Wait(1);
        Assert.InRange(start - art.AnchoredPosition.X, 80, 130);
    }

    [Fact]
    public void The_two_copies_stay_together_through_wheel_flicks_keys_and_hints()
    {
        using var game = Playtest.At("Workshop", GameType.Difference);
        var (left, right) = (Views[0].Content, Views[1].Content);
        var places = new HashSet<Vector2>();
        game.FrameEnded = () =>
        {
            AssertNear(left.ScreenRect, right.ScreenRect with { X = right.ScreenRect.X - Screen.Width / 2 });
            places.Add(left.Position);
        };

        game.Player.TurnWheel(4, at: new Vector2(1000, 500));
        foreach (var from in new[] { new Vector2(900, 400), new Vector2(300, 400) })
        {
            game.Player.Press(from);
            for (var frame = 1; frame <= 4; frame++) game.Player.MoveTo(from + new Vector2(15, 6) * frame);
            game.Player.Release();
            game.Wait(1);
        }

        game.Player.Tap(Key.Right);
        game.Player.Click("HintButton");
        game.Wait(2);

        Assert.True(places.Count > 80);
    }

    static Dictionary<string, Rect> PlacesAfter(
        string location, GameType mode, PlaytestOptions options, params (int Width, int Height)[] windows)
    {
        using var game = Playtest.At(location, mode, options);

        // Long enough for a rule's advice to have risen, which the clock tower gives at once.
        game.Wait(3);
        foreach (var (width, height) in windows)
        {
            game.Resize(width, height);
            game.Wait(0.3f);
        }

        game.Wait(1);

        // How many words the task list holds is chosen once, for the window that the location starts in.
        return Node.AllActive().Where(node => !node.Path.Contains("/TextPanel/", StringComparison.Ordinal)).DistinctBy(node => node.Path)
            .ToDictionary(node => node.Path, node => node.ScreenRect);
    }

    static void AssertNear(Rect expected, Rect actual) =>
        Assert.True(Vector2.Distance(expected.Min, actual.Min) < 0.5f && Vector2.Distance(expected.Max, actual.Max) < 0.5f,
            $"{actual}, not {expected}");
}
