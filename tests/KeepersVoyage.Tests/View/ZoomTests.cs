/*
 * Checks how the picture fits, zooms and scrolls under the wheel, touches, drags, keys, a resting
 * pointer and changes of the window's size. Rules for every frame are asserted through FrameEnded
 * while the test plays on; the others compare places before and after an action. PlacesAfter
 * gathers the screen rectangles of a whole location, so that one reached through many window sizes
 * can be compared with one started in the last of them.
 */
namespace KeepersVoyage.Tests;

public class ZoomTests
{
    /// <summary>
    /// The last size has to be the one that a game starts in, because a test compares the places
    /// after the series with those at the start.
    /// </summary>
    static readonly (int Width, int Height)[] Windows = [(1920, 1080), (1024, 768), (2560, 1080), (700, 1100), (3000, 640), (1280, 720)];

    /// <summary>
    /// Searched anew on each read; the mode with two copies of the picture gives two views.
    /// </summary>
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
            // Widths divisible by 3 (1920 and 3000) zoom in and the others zoom out, so the sizes
            // are met in different states of zoom.
            game.Player.TurnWheel(width % 3 == 0 ? 9 : -9, at: Screen.Size * 0.4f);
            // The drag aims far outside the window, to push the picture against its limits.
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
        // No windows are passed here, so this run starts in the final size and never changes it.
        var expected = PlacesAfter(location, mode, options with { Size = new Vector2(1024, 768) });

        var actual = PlacesAfter(location, mode, options, [.. Windows, (1024, 768)]);

        // Only nodes missing after the series fail; paths that the series adds are let through.
        Assert.Empty(expected.Keys.Except(actual.Keys));
        Assert.All(expected, place => AssertNear(place.Value, actual[place.Key]));
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_and_within_the_limits()
    {
        using var game = Playtest.At("Workshop");
        var (art, pointer) = (game.Find("BackgroundArt"), new Vector2(900, 500));
        // The picture's own point under the pointer, which has to be under it again after zooming,
        // and the scale at rest, which is the lower limit.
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

        // The fingers go from 100 to 120 apart, so the gain is 20 * 0.5 for one frame's time. Two
        // frames pass in that phase, but the second brings no further movement.
        Assert.Equal(fitted + 20 * 0.5f * Rig.FrameSeconds, art.ScreenScale.X, 0.001f);
        game.Player.BringIntoView(item);
        var before = art.Position;
        // Both drags have to move the picture, and this one begins on an item, where a mere click
        // would count as a find.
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

        // Five pixels from the right edge of a window 1280 wide.
        game.Player.MoveTo(new Vector2(1275, 400));
        game.Wait(0.45f);
        Assert.Equal(start, art.AnchoredPosition.X);

        game.Wait(0.3f);
        game.World.Input.LeaveWindow();
        game.Wait(1);
        // The pointer rests for 0.75 seconds in all, and the first 0.45 move nothing. The second
        // after leaving adds time in which continued scrolling would exceed the upper bound.
        Assert.InRange(start - art.AnchoredPosition.X, 80, 130);
    }

    /// <summary>In a tall window the drawer's tab and the bar's portholes rise into the zones along the lower and the side edges.</summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(800, 1280)]
    public void A_pointer_resting_on_the_bar_s_buttons_scrolls_nothing_though_it_does_on_the_picture_beside_them(int width, int height)
    {
        using var game = Playtest.At("Workshop", options: new PlaytestOptions { Size = new Vector2(width, height) });
        var art = game.Find("BackgroundArt");
        game.Player.TurnWheel(10, at: Screen.Size / 2);
        game.Wait(1);

        // A spot of each where it rises above the bar into the lower zone, or into a side zone where the lower one leaves off.
        var (bar, zone) = (game.Find("BottomPanel").ScreenRect.Top, 0.05f * height);
        // The zone is a twentieth of the height, 96 pixels for 1920. At a width of 1080 a spot
        // counts between about 205 and 875 across, or within 27 pixels of either side.
        bool InAZone(Vector2 spot) => spot.Y > bar + 1 && spot.Y < bar + zone &&
            (spot.X / width is > 0.19f and < 0.81f or < 0.025f or > 0.975f);
        List<(string What, Vector2 Spot)> spots = [];
        foreach (var name in new[] { "DrawerTab", "Scope", "HintButton" })
        {
            var rect = game.Find(name).ScreenRect;
            var grid = from y in Enumerable.Range(0, 8)
                       from x in Enumerable.Range(0, 40)
                       select rect.Min + rect.Size * new Vector2((x + 0.5f) / 40, (y + 0.5f) / 8);
            // Of 320 cell centres it keeps those where a click would really reach this button, not
            // something lying over it.
            var found = grid.Where(InAZone).Where(spot => Input.HitAt(spot)?.GetInParents<Button>()?.Node == game.Find(name)).ToList();
            if (found.Count > 0) spots.Add((name, found[found.Count / 2]));
        }

        // With no spots the loop below would check nothing, so at least two buttons have to supply
        // one.
        Assert.True(spots.Count >= 2, $"only {string.Join(", ", spots)} rise into a zone");
        foreach (var (what, spot) in spots)
        {
            var before = art.Position;
            game.Player.MoveTo(spot);
            game.Wait(1.5f);
            Assert.True(before == art.Position, $"Resting on {what} at {spot} moved the picture from {before} to {art.Position}");
        }

        // Starts in the middle of the zone's height and steps left by a fiftieth of the width
        // until the picture itself is hit. Scrolling from there shows that the zone works and that
        // the buttons were what stopped it.
        var beside = new Vector2(0.5f * width, bar + zone / 2);
        while (Input.HitAt(beside)?.GetInParents<ZoomCanvas>() is null) beside.X -= 0.02f * width;
        var still = art.Position;
        game.Player.MoveTo(beside);
        game.Wait(1.5f);
        Assert.NotEqual(still, art.Position);
    }

    [Fact]
    public void The_two_copies_stay_together_through_wheel_flicks_keys_and_hints()
    {
        using var game = Playtest.At("Workshop", GameType.Difference);
        var (left, right) = (Views[0].Content, Views[1].Content);
        var places = new HashSet<Vector2>();
        game.FrameEnded = () =>
        {
            // The right copy is shifted back by half the screen, so both should cover the same
            // rectangle.
            AssertNear(left.ScreenRect, right.ScreenRect with { X = right.ScreenRect.X - Screen.Width / 2 });
            places.Add(left.Position);
        };

        game.Player.TurnWheel(4, at: new Vector2(1000, 500));
        foreach (var from in new[] { new Vector2(900, 400), new Vector2(300, 400) })
        {
            game.Player.Press(from);
            // The pointer is still moving when it is let go, which makes a flick, and the second
            // that follows lets it run on. The two starting points lie in different halves of the
            // window.
            for (var frame = 1; frame <= 4; frame++) game.Player.MoveTo(from + new Vector2(15, 6) * frame);
            game.Player.Release();
            game.Wait(1);
        }

        game.Player.Tap(Key.Right);
        game.Player.Click("HintButton");
        game.Wait(2);

        // Two copies that stood still would also agree, so the number of distinct places proves
        // that they moved.
        Assert.True(places.Count > 80);
    }

    /// <summary>
    /// Maps each active node's path to its rectangle after the given windows. Where nodes share a
    /// path, the first one is kept, since a dictionary refuses duplicate keys.
    /// </summary>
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

    /// <summary>
    /// Comparing two opposite corners covers both place and size, with half a pixel allowed at
    /// each.
    /// </summary>
    static void AssertNear(Rect expected, Rect actual) =>
        Assert.True(Vector2.Distance(expected.Min, actual.Min) < 0.5f && Vector2.Distance(expected.Max, actual.Max) < 0.5f,
            $"{actual}, not {expected}");
}
