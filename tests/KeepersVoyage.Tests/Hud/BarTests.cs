/*
 * Tests the bar of the play screen: its size and place at different resolutions, what it shows in
 * each mode, and how pausing, leaving and skipping work from it. Each test starts a Playtest with
 * the size, mode or progress it needs, acts through clicks, keys or focus changes, and reads
 * rectangles, dialogs or progress. PlacesAfter returns its rectangles in the order of Controls, so
 * two results can be compared pair by pair.
 */
namespace KeepersVoyage.Tests;

public sealed class BarTests
{
    static readonly string[] Controls =
        ["BottomPanel", "MenuButton", "TaskPanel", "ItemCountPanel", "Scope", "HintButton", "PopupMenuPanel"];

    /// <summary>
    /// The share falls as the screen gets taller: 240 pixels give a bar of 36, 1152 give one of
    /// 126.72. The smallest zoom is the share the bar leaves free, 0.85 and 0.89 in those rows.
    /// </summary>
    [Theory]
    [InlineData(240, 0.15f)]
    [InlineData(624, 0.13f)]
    [InlineData(1152, 0.11f)]
    public void The_bar_takes_more_of_a_small_screen(int pixelsTall, float share)
    {
        using var game = Playtest.At("Workshop", options: new() { Size = new Vector2(pixelsTall * 2, pixelsTall) });

        Assert.Equal(share * pixelsTall, game.Find("BottomPanel").ScreenRect.Height, tolerance: 0.1f);
        Assert.Equal(1 - share, GUIParameters.Instance.minZoom, tolerance: 0.001f);
    }

    [Theory]
    [InlineData("Workshop")]
    [InlineData("Market")]
    public void The_content_check_knows_the_bar_and_all_that_stands_over_the_picture_at_1280x720(string location)
    {
        using var game = Playtest.At(location, options: new() { Size = ScreenReach.Window });
        // Turns a rectangle measured upwards into one measured down from the window's top edge, as
        // ScreenReach has it. Afterwards Y is the upper edge and Top, the far end of the height,
        // is the lower one.
        static Rect FromTop(Rect area) => area with { Y = ScreenReach.Window.Y - area.Top };

        Assert.Equal(ScreenReach.BarTop, FromTop(game.Find("BottomPanel").ScreenRect).Y, tolerance: 0.5f);
        // The height is cut off at the bar's upper edge, so a control is judged only by the part
        // that stands over the picture. Half a unit is allowed for rounding.
        foreach (var (name, cover) in ScreenReach.Covers)
            Assert.True(cover.Grown(0.5f).Contains(FromTop(game.Find(name).ScreenRect) with { Height = ScreenReach.BarTop - FromTop(game.Find(name).ScreenRect).Y }),
                $"{name} stands at {FromTop(game.Find(name).ScreenRect)}, outside {cover}");

        // Nothing else of the bar's rises over the picture. The arrows that point at more picture are left out: each fades as
        // soon as the picture is panned its way.
        var over = Node.AllActive()
            .Where(node => node.Get<Image>() is not null && !node.Path.Contains("LevelPanel") && !node.Path.Contains("ScrollCues"))
            .Select(node => (node.Path, Area: FromTop(node.ScreenRect)))
            .Where(node => node.Area.Y < ScreenReach.BarTop - 0.5f && node.Area.Top > ScreenReach.BarTop && node.Area.Width < ScreenReach.Window.X / 2)
            .Where(node => !ScreenReach.Covers.Any(cover =>
                cover.Area.Grown(0.5f).Contains(node.Area with { Height = ScreenReach.BarTop - node.Area.Y })));
        Assert.Empty(over);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_many_sizes_the_bar_and_its_drawer_stand_as_if_they_had_started_at_the_last(bool drawerOpen)
    {
        var expected = PlacesAfter(drawerOpen, new Vector2(1024, 768));

        var actual = PlacesAfter(drawerOpen, new Vector2(1280, 720), (2560, 1080), (700, 900), (1920, 1080), (1024, 768));

        // The distances of both corners together may come to half a pixel, so an error that builds
        // up from one resize to the next shows.
        Assert.All(expected.Zip(actual), pair =>
            Assert.InRange(Vector2.Distance(pair.First.Min, pair.Second.Min) + Vector2.Distance(pair.First.Max, pair.Second.Max), 0, 0.5f));
    }

    [Fact]
    public void Losing_focus_pauses_play_but_not_a_story_and_not_twice()
    {
        using var game = Playtest.At("Workshop", options: new() { Stories = true });
        LoseFocus(game);
        Assert.False(game.Shows("PausePanel"));

        game.Player.PassStory();
        LoseFocus(game);
        // This loss comes while the game is already paused; a single Continue must still be enough
        // to resume.
        LoseFocus(game);
        Assert.True(HelpFunctions.isGamePaused());

        game.Player.Click("Continue");
        Assert.False(HelpFunctions.isGamePaused());
    }

    [Fact]
    public void Where_the_drawer_is_taught_play_pauses_as_anywhere_and_the_lesson_opens_the_drawer_itself()
    {
        using var game = Playtest.At("Market", options: new() { Tutorials = true });
        LoseFocus(game);
        // Kept to be compared three seconds later, which shows that the play clock stands still
        // under PausePanel. The lesson must not open the drawer in that time either.
        var clock = GameLogicFind.Instance?.timeSpend;
        game.Wait(3);
        Assert.Equal((true, clock, false), (game.Shows("PausePanel"), GameLogicFind.Instance?.timeSpend, game.Hud().drawerOpen));

        game.Player.Click("Continue");
        game.Until(() => GameButtonsScrollBar.Instance is { readyToSkip: true });
        Assert.True(game.Hud().drawerOpen);

        game.Player.Click("TaskPanel");
        game.Wait(1);
        game.Player.Tap(Key.Escape);
        Assert.Equal((true, false), (game.Hud().skipButton is { ActiveInHierarchy: true }, game.Hud().drawerOpen));
    }

    [Theory]
    [InlineData("Workshop", GameType.FindObject, "search")]
    [InlineData("Harbour", GameType.Difference, "search")]
    [InlineData("Harbour", GameType.Puzzle, "puzzle")]
    [InlineData("Market", GameType.JigsawPuzzle, "puzzle")]
    [InlineData("Observatory", GameType.FindObject, "puzzle")]
    public void Leaving_for_the_map_warns_that_the_play_of_its_own_kind_will_start_over(string location, GameType mode, string kind)
    {
        using var game = Playtest.At(location, mode, new PlaytestOptions { Locale = "de-DE" });

        foreach (var button in new[] { "MenuButton", "ToMap" }) game.Player.Click(button);
        game.Wait(0.6f);

        Assert.Equal("ConfirmDialog", game.TopDialog());
        var expected = LanguageController.Instance.GetString($"This {kind} will start over next time.");
        Assert.Equal(expected, game.TextOf("ConfirmDialog/Box/Text"));
        // Without this a missing translation could pass, as both sides would hold the same English
        // sentence.
        Assert.DoesNotContain("will start over", expected);
    }

    [Fact]
    public void Thinking_better_of_leaving_resumes_play()
    {
        using var game = Playtest.At("Workshop");

        foreach (var button in new[] { "MenuButton", "ToMap", "Stay" }) game.Player.Click(button);
        game.Wait(0.6f);

        game.Player.FindNext();
        Assert.False(HelpFunctions.isGamePaused());
    }

    /// <summary>
    /// With the route at Workshop, passing over it leads to step 2 and leaves it 0 stars. With the
    /// route already at ShipCabin it is only a replay: the step reads 3 and Workshop has three
    /// stars.
    /// </summary>
    [Theory]
    [InlineData("Workshop", "MenuButton", "Skip", "2", 0)]
    [InlineData("Workshop", "DrawerTab", "TimeJump", "2", 0)]
    [InlineData("ShipCabin", "MenuButton", "Skip", "3", 3)]
    [InlineData("ShipCabin", "DrawerTab", "TimeJump", "3", 3)]
    public void Passing_over_advances_the_route_once_and_only_from_its_own_location(
        string routeAt, string opener, string button, string step, int stars)
    {
        using var game = Playtest.At("Workshop", GameType.DarkMode, HudPlay.Reaching(routeAt));
        game.Player.Click(opener);
        game.Wait(0.6f);

        game.Player.Click(button);
        // A second request right after the first must change nothing, which the step and the
        // single UseTimeJump event below confirm. The scroll bar may be gone by now, hence the
        // null check.
        GameButtonsScrollBar.Instance?.JumpTimeInGame();
        game.WaitForScene("MainMenu");

        Assert.Equal((step, stars, GameType.FindObject),
            (game.App.CurrentStep, HelpFunctions.GetStarsForLevel("Workshop"), game.App.gameType));
        Assert.Equal(-1, HelpFunctions.GetStarsForLevel(game.App.GetLocationOnRoute()));
        Assert.Single(game.Events("UseTimeJump"));
    }

    [Fact]
    public void Skipping_a_replay_does_not_get_past_the_star_gate()
    {
        // One star per location keeps the total low, so that the gate at Library stays shut while
        // Cove is replayed.
        using var game = Playtest.At("Cove", options: new() { Prepare = () => Progress.Reach("Library", starsAt: _ => 1) });

        game.Player.Click("MenuButton");
        game.Player.Click("Skip");
        game.WaitForScene("MainMenu");

        Assert.Equal("Library", game.App.GetLocationOnRoute(ignoreLogic: true));
    }

    /// <summary>
    /// The expected names must stand in the order of the list in the assertion, since the joined
    /// text is compared.
    /// </summary>
    [Theory]
    [InlineData("Workshop", GameType.FindObject, "ItemCountPanel Scope")]
    [InlineData("Workshop", GameType.Puzzle, "Scope")]
    [InlineData("Workshop", GameType.Difference, "SplitImage")]
    [InlineData("Attic", GameType.FindObject, "")]
    public void The_bar_shows_only_what_the_mode_has_a_use_for(string location, GameType mode, string shown)
    {
        using var game = Playtest.At(location, mode);

        Assert.Equal(shown, string.Join(' ', "ItemCountPanel Scope SplitImage".Split(' ').Where(game.Shows)));
    }

    /// <summary>
    /// Focus comes back at once, so a pause seen afterwards has outlived its return.
    /// </summary>
    static void LoseFocus(Playtest game)
    {
        game.SetFocus(false);
        game.SetFocus(true);
    }

    static List<Rect> PlacesAfter(bool drawerOpen, Vector2 start, params (int Width, int Height)[] sizes)
    {
        using var game = Playtest.At("Workshop", options: new() { Size = start });
        if (drawerOpen) game.Player.Click("DrawerTab");
        foreach (var (width, height) in sizes) game.Resize(width, height);
        game.Wait(1);

        // Makes sure the drawer is as asked, since its Map button can be pointed at only while it
        // is open. Otherwise two layouts could agree with the drawer in the wrong state.
        Assert.Equal(drawerOpen, Hands.PointOn(game.Find("PopupMenuPanel/Map")) is not null);
        return [.. Controls.Select(name => game.Find(name).ScreenRect)];
    }
}
