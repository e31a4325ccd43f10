/*
 * Checks the tutorials: the zoom lesson at the opening, the bubbles for the preview and the hint,
 * the tips on the drawer and the lessons on the end screen. Most tests start a save that has seen
 * none of them, play until a bubble shows, and check what moves it on, what it blocks and whether
 * it comes again. Where a bubble must not appear even for a moment, a `FrameEnded` hook looks
 * after every frame and collects what it sees, and the assertion reads that collection afterwards.
 * The last tests check where bubbles lie and that their text follows the language.
 */
using Arrow = KeepersVoyage.Game.PopupInfoBubbleManager.BubbleArrowPosition;

namespace KeepersVoyage.Tests;

public sealed class TutorialTests
{
    static readonly PlaytestOptions NewSave = new() { Tutorials = true };

    [Fact]
    public void A_new_save_meets_every_tutorial_and_none_comes_again_after_a_restart()
    {
        using var game = Playtest.At("Workshop", options: NewSave);

        // The order is that of first appearance: the Workshop teaches the zoom and the end screen,
        // and the locations visited after it teach the hints and the drawer.
        Assert.Equal(
            ["ZoomInfo", "ScoreInfo", "ReplayInfo", "NextInfo", "InfoInfo", "FirstAchievementInfo", "SecondAchievementInfo",
                "PhotoHintInfoTab", "HintInfoTab", "MapInfo", "TimeJumpInfo"],
            LessonsOnTheWay(game));

        // Only saved data outlives the restart, and the second walk collects into a list of its
        // own, so a lesson shown again would be the only thing in it.
        game.Restart();
        game.GoTo("Workshop");
        Assert.Empty(LessonsOnTheWay(game));
    }

    [Fact]
    public void The_wheel_and_the_back_key_move_the_zoom_tutorial_on_once_it_has_been_read()
    {
        using var game = Playtest.At("Workshop", options: NewSave);
        // Turned at once, the wheel must not skip a lesson that nobody can have read yet.
        game.Player.TurnWheel(1, Screen.Size / 2);
        Assert.True(game.Shows("ZoomImage"));

        game.Wait(1);
        game.Player.TurnWheel(1, Screen.Size / 2);
        // This follows the wheel without a pause, so the two together may move the lesson on by
        // only one step, to the scroll picture.
        game.Player.Tap(Key.Escape);
        game.Wait(0.6f);
        Assert.True(game.Shows("ScrollImage"));

        game.Player.Tap(Key.Escape);
        game.Wait(0.2f);
        Assert.Equal((false, false), (game.Shows("ZoomInfo"), HelpFunctions.isGamePaused()));
    }

    [Theory]
    [InlineData(true, 9.5f)]
    [InlineData(false, 5)]
    public void Left_alone_the_zoom_tutorial_closes_by_itself(bool withScrollStep, float seconds)
    {
        using var game = Playtest.At("Workshop",
            options: NewSave with { Settings = new Config { showPanoramaScrollTutorial = withScrollStep } });

        // The two waits bracket the closing time: with the scroll step the lesson is still there
        // at 8.5 seconds and gone at 9.8, without it there at 4 and gone at 5.3.
        game.Wait(seconds - 1);
        Assert.True(game.Shows("ZoomInfo"));

        game.Wait(1.3f);
        Assert.False(game.Shows("ZoomInfo"));
    }

    [Fact]
    public void The_hint_tutorials_hold_play_still_until_the_player_has_done_as_they_say()
    {
        using var game = Playtest.At("Harbour", options: NewSave);
        game.Until(() => game.Shows("PhotoHintInfoTab"));
        // A click beside the bubble is not what it asks for, so the game must stay paused.
        game.Player.Click(Screen.Size / 2);
        Assert.True(HelpFunctions.isGamePaused());
        // No point of the button can be hit while the preview's lesson runs, so the lessons cannot
        // be taken out of order.
        Assert.Null(Hands.PointOn(game.Find("HintButton")));

        game.Player.Click("Scope");
        Assert.True(game.Shows("SecondPhotoHintInfoTab"));
        game.Player.ClickFirstWord();
        game.Until(() => game.Shows("HintInfoTab"));

        game.Player.Click("HintButton");
        game.Wait(3.2f);
        // An ordinary recharge would still be running after 3.2 seconds, so the hint taken in the
        // lesson costs none.
        Assert.False(game.Hud().useHints);
        Assert.Single(game.Events("EventTutorialComplete"));
        game.Player.FindNext();
    }

    /// <remarks>The story's pages are turned on its arrow, which in a location lies over the preview button.</remarks>
    [Theory]
    [InlineData("Harbour", "Harbour", "PhotoHintInfoTab")]
    [InlineData(Voyage.Map, "ShipCabin", "PlayPuzzleButtonInfo")]
    public void A_tutorial_waits_until_no_story_covers_it_and_no_click_on_the_story_moves_it_on(string scene, string reached, string bubble)
    {
        using var game = Playtest.At(scene, options: NewSave with
        {
            Stories = true,
            Prepare = () =>
            {
                Progress.Reach(reached);
                GameData.SetInt("location_SeaChart_unlocked", 1);
            },
        });
        var covered = false;
        // The flag latches, so a single frame with the bubble under a story or the loading screen
        // is enough to fail the test.
        game.FrameEnded = () => covered |= game.Shows(bubble) && (game.Player.IsInStory || game.Shows("LoadscreenPanel"));

        // The arrow's place is a share of the screen: at 1280 by 720 it is about (1148, 63).
        var arrow = Screen.Size * new Vector2(0.897f, 0.088f);
        Assert.True(game.Player.IsInStory);
        while (game.Player.IsInStory)
        {
            game.Until(() => LoadSceneAnimationController.Instance is { isSkipable: true } || !game.Player.IsInStory);
            game.Wait(3);
            // The story may have ended during the wait. Clicking all the same would hit what lies
            // under the arrow and spoil the test.
            if (game.Player.IsInStory) game.Player.Click(arrow);
        }

        game.Until(() => game.Shows(bubble));
        Assert.False(covered);
        // The second bubble would show if a click on the story had reached the preview button and
        // answered the first lesson.
        Assert.False(game.Shows("SecondPhotoHintInfoTab"));
    }

    /// <remarks>
    /// Counted from the end of the opening, the preview's lesson falls due after a little over six seconds and the drawer's tips at
    /// once. Won at four and a half seconds, the Harbour still shows its last find when its lesson falls due. The win is the testers'
    /// Pick Up All, as a key would press it: a click would also dismiss the drawer's tips.
    /// </remarks>
    [Theory]
    [InlineData("Harbour", 4.5f, false)]
    [InlineData("Harbour", 8, true)]
    [InlineData("Market", 1, true)]
    public void A_location_won_around_a_tutorial_shows_none_behind_its_end_screen(string location, float wonAfter, bool wasTeaching)
    {
        string[] lessons = ["PhotoHintInfoTab", "SecondPhotoHintInfoTab", "HintInfoTab", "MapInfo", "TimeJumpInfo"];
        using var game = Playtest.At(location, options: NewSave with { IsDebugBuild = true, Prepare = () => Progress.Reach(location) });
        WaitForTheOpening(game);
        game.Wait(wonAfter);
        // Confirms the row's premise: without it a change in the lessons' timing would let the
        // test pass while it no longer wins around a lesson.
        Assert.Equal(wasTeaching, lessons.Any(game.Shows));
        var seenBehindTheEnd = new HashSet<string>();
        game.FrameEnded = () =>
        {
            if (game.Shows("EndScreen")) seenBehindTheEnd.UnionWith(lessons.Where(game.Shows));
        };

        DebugManager.Instance!.PickUpAllItemsButton();
        game.Until(() => game.Shows("EndScreen"));
        // Eight seconds outlast the delay of the preview's lesson, so one that still fell due
        // after the win would be caught.
        game.Wait(8);

        Assert.Empty(seenBehindTheEnd);
    }

    /// <remarks>
    /// The testers' Pick Up All wins the Market a moment after its drawer's tips have come, or while its opening story still holds
    /// them back. It is pressed as a key would press it, since a click would dismiss the tips itself. The next visit follows a
    /// restart, which books the win without the end screen.
    /// </remarks>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_drawers_tips_that_a_win_cuts_short_are_done_with_and_those_it_forestalls_come_on_the_next_visit(
        bool storyPlays, bool shown)
    {
        using var game = Playtest.At("Market",
            options: NewSave with { IsDebugBuild = true, Stories = storyPlays, Prepare = () => Progress.Reach("Market") });
        var seen = false;
        game.FrameEnded = () => seen |= game.Shows("MapInfo");

        DebugManager.Instance!.PickUpAllItemsButton();
        // Waits for the win to be booked and not for the end screen, as the restart has to come
        // before that screen does.
        game.Until(() => game.Find("GameController").Require<EndGame>().stop);
        Assert.Equal((shown, storyPlays), (seen, game.Player.IsInStory));
        // The hook is taken off before the restart, so the next visit is judged by its own check
        // alone.
        game.FrameEnded = null;
        game.Restart();
        game.GoTo("Market");
        game.Wait(3);

        // Tips that were seen must stay away, and tips that the story held back must now come.
        Assert.Equal(!shown, game.Shows("MapInfo"));
    }

    /// <remarks>
    /// Each button is clicked while the bubble named beside it shows, and held for so many frames: none, as a quick click can be
    /// pressed and released in one frame, or longer than the teaching takes to turn to its next bubble. Where the chests are paid
    /// beforehand, none waits to be opened between the click and the button's answer.
    /// </remarks>
    [Theory]
    [InlineData("Next", "NextInfo", 1, true, Voyage.Map)]
    [InlineData("Replay", "ReplayInfo", 0, true, "Workshop")]
    [InlineData("MapButton", "ScoreInfo", 1, true, Voyage.Map)]
    [InlineData("StandButton", "ScoreInfo", 0, true, "MainStandPanel")]
    [InlineData("HelpButton", "InfoInfo", 0, true, "ScoreInfo")]
    [InlineData("Stand_Workshop_float", "SecondAchievementInfo", 25, true, "StandConfirmDialog")]
    [InlineData("Stand_Workshop_keepsake/WaitingChest", "FirstAchievementInfo", 0, false, "LootboxPanel")]
    [InlineData("Next", "ScoreInfo", 1, false, "LootboxPanel")]
    public void A_button_clicked_through_the_end_screens_lessons_acts_at_once_and_ends_them(
        string button, string shown, int heldFrames, bool chestsPaid, string answer)
    {
        string[] lessons = ["ScoreInfo", "ReplayInfo", "NextInfo", "InfoInfo", "FirstAchievementInfo", "SecondAchievementInfo"];
        using var game = Playtest.At("Workshop", options: new()
        {
            Prepare = () =>
            {
                // Deleting the key makes the end screen teach again. The three slots marked as
                // paid are those that a quick first win earns, so no chest is left waiting.
                GameData.DeleteKey(InfoPanelManager.ShownKey);
                string[] paid = chestsPaid ? ["keepsake", "medal", "pennant"] : [];
                foreach (var reward in paid) GameData.SetInt($"Stand_Workshop_{reward}", 1);
            },
        });
        game.Player.FindAll();
        game.Until(() => game.Shows("ScoreInfo"));
        while (!game.Shows(shown))
        {
            // A click at the left edge, away from the buttons, turns to the next lesson until the
            // wanted one shows.
            game.Player.Click(Screen.Size * new Vector2(0.02f, 0.5f));
            game.Wait(0.5f);
        }

        // The pointer is driven by hand because press and release must be a set number of frames
        // apart; with zero both fall within one frame.
        game.World.Input.MoveMouse(game.Find(button).ScreenRect.Center);
        game.World.Input.Press(Key.Pointer);
        game.Frames(heldFrames);
        game.World.Input.Release(Key.Pointer);
        game.Frames();

        // An answer is either a scene or a node. For Replay the scene's name matches from the
        // start, so the end screen must also have gone and the loading be over.
        game.Until(() => answer == game.Scene ? !game.Shows("EndScreen") && !Stage.IsLoading : game.Shows(answer), seconds: 3);
        game.Wait(1);
        // The list is empty except for the help button, whose answer is itself the first lesson.
        Assert.Equal([.. lessons.Where(lesson => lesson == answer)], lessons.Where(game.Shows));
        Assert.True(GameData.HasKey(InfoPanelManager.ShownKey));
    }

    /// <remarks>The help cannot open over chests that wait, so one press opens them and the help follows the last.</remarks>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_press_on_help_over_waiting_chests_opens_them_and_then_the_help(bool duringLessons)
    {
        using var game = Playtest.At("Workshop", options: new()
        {
            Prepare = () =>
            {
                // Without the key the lessons begin by themselves and the press interrupts them;
                // with it they count as seen and only the button can bring them.
                if (duringLessons) GameData.DeleteKey(InfoPanelManager.ShownKey);
                else GameData.SetInt(InfoPanelManager.ShownKey, 1);
            },
        });
        game.Player.FindAll();
        game.Player.WaitForEndScreen();
        if (duringLessons) game.Until(() => game.Shows("ScoreInfo"));

        game.World.Input.MoveMouse(game.Find("HelpButton").ScreenRect.Center);
        game.World.Input.Press(Key.Pointer);
        game.Frames();
        game.World.Input.Release(Key.Pointer);
        game.Until(() => game.Shows("LootboxPanel"));
        // A lesson that was running has to make way for the chests and may come back only after
        // the last one.
        Assert.False(game.Shows("ScoreInfo"));

        game.Player.OpenChests();
        game.Until(() => game.Shows("ScoreInfo"), seconds: 2, what: "the help after the last chest");
        Assert.False(game.Shows("LootboxPanel"));
        Assert.Equal("Workshop", game.Scene);
    }

    /// <remarks>Only the lessons on the shelf's own slots may stand over it; the others find room on another side.</remarks>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void The_help_after_the_chests_leaves_what_they_gave_in_view(int width, int height)
    {
        using var game = Playtest.At("Workshop", options: new()
        {
            Size = new Vector2(width, height),
            Prepare = () => GameData.SetInt(InfoPanelManager.ShownKey, 1),
        });
        game.Player.FindAll();
        game.Player.WaitForEndScreen();
        game.Player.Click("HelpButton");
        game.Player.OpenChests();
        game.Until(() => game.Shows("ScoreInfo"), seconds: 2);
        var (shelf, teaching) = (game.Find("StandInLinePanel").ScreenRect, game.Find("InfoPanel").Require<InfoPanelManager>());

        List<string> clear = [];
        // Takes the last bubble in the list and ends when none is left. The wait of 0.6 seconds
        // before each look lets the bubble settle before it is measured.
        for (game.Wait(0.6f); teaching.infoBubbles is [.., var lesson]; game.Wait(0.6f))
        {
            var covered = lesson.Require<PopupInfoBubbleManager>().UnrolledRect;
            Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(covered), $"{lesson.Name} reaches past the window.");
            if (!covered.Overlaps(shelf)) clear.Add(lesson.Name);
            game.Player.Click(Screen.Size * new Vector2(0.02f, 0.5f));
            // The next look must not fall into the change of bubbles, or the old one could be
            // measured twice.
            game.Until(() => !teaching.animationInProcess);
        }

        // The two lessons on the shelf's slots are missing because they may cover it; the others
        // must appear here in teaching order.
        Assert.Equal(["ScoreInfo", "ReplayInfo", "NextInfo", "InfoInfo"], clear);
    }

    [Fact]
    public void A_pause_over_a_hint_tutorial_does_not_restart_the_clock()
    {
        using var game = Playtest.At("Harbour", options: NewSave);
        game.Until(() => game.Shows("PhotoHintInfoTab"));

        game.Player.Tap(Key.Escape);
        game.Player.Click("Continue");
        // The pause menu and the lesson both hold the game still, so closing the menu must not
        // release the lesson's hold.
        game.Wait(1);

        Assert.Equal((true, true), (game.Shows("PhotoHintInfoTab"), HelpFunctions.isGamePaused()));
    }

    [Fact]
    public void A_player_who_has_found_both_hints_is_taught_neither()
    {
        using var game = Playtest.At("Harbour", options: NewSave);
        // Both hints are used before their lessons fall due, and the twenty seconds that follow
        // are far longer than the preview's lesson waits.
        game.Player.Click("Scope");
        game.Player.ClickFirstWord();
        game.Player.TakeHint();

        game.Wait(20);

        Assert.Equal((false, false), (game.Shows("PhotoHintInfoTab"), game.Shows("HintInfoTab")));
    }

    [Fact]
    public void The_entry_that_the_drawers_tip_points_at_takes_a_slow_click()
    {
        using var game = Playtest.At("Market", options: NewSave);
        // From this moment a press can dismiss the tip. The slow click checks that dismissing it
        // does not take the entry away before the release.
        game.Until(() => GameButtonsScrollBar.Instance is { readyToSkip: true });

        game.Player.Press(game.Find("PopupMenuPanel/Map").ScreenRect.Center);
        game.Wait(0.3f);
        game.Player.Release();

        game.WaitForScene("MainMenu");
    }

    [Fact]
    public void A_scenes_own_drawer_tips_are_remembered_apart_from_the_save()
    {
        using var game = Playtest.At("Workshop");
        var tip = new Node("Tip").Hidden();
        game.Add(new Node("Tips", new MapInfoPanel { mapInfo = tip }, tip));
        game.Wait(4);
        Assert.Equal((true, true), (game.Shows("Tip"), game.Hud().drawerOpen));

        game.Player.Click("TaskPanel");
        // A second panel in the same scene must find that the tips were shown and hide itself,
        // although no key was written to the saved data.
        game.Add(new Node("Tips", new MapInfoPanel()));
        game.Frames(2);

        Assert.Equal((false, false, false), (game.Shows("Tips"), game.Hud().drawerOpen, GameData.HasKey("mapInfoPanelShown_Workshop")));
    }

    /// <summary>
    /// The last two columns name the point to touch as a share of the target's rectangle: (0.5, 1)
    /// is the middle of its upper edge, (1, 0.5) that of its right edge. A target at the bottom
    /// thus gets a bubble above it, with the arrow on the bubble's lower side.
    /// </summary>
    [Theory]
    [InlineData(Align.Bottom, Arrow.auto, "centerBottom", 0.5f, 1)]
    [InlineData(Align.BottomLeft, Arrow.auto, "leftBottom", 0.5f, 1)]
    [InlineData(Align.Right, Arrow.auto, "rightBottom", 0.5f, 1)]
    [InlineData(Align.Top, Arrow.auto, "centerTop", 0.5f, 0)]
    [InlineData(Align.TopLeft, Arrow.auto, "leftTop", 0.5f, 0)]
    [InlineData(Align.TopRight, Arrow.auto, "rightTop", 0.5f, 0)]
    [InlineData(Align.Center, Arrow.left, "left", 1, 0.5f)]
    [InlineData(Align.Center, Arrow.right, "right", 0, 0.5f)]
    public void A_bubble_points_at_its_target_and_stays_on_screen_through_a_resize(Align place, Arrow asked, string shape, float x, float y)
    {
        using var game = Playtest.Start();
        var target = game.Find("DialogCanvas").Add(new Node("Target").At(place).Sized(100));
        game.App.CreatePopupBubble(target, "alert_ok", "Tip", 2, asked, -1, true);

        game.Resize(1024, 768);
        game.Wait(1);

        var bubble = game.Find("Tip");
        Assert.Equal($"bubble_{shape}", bubble.Require<Image>().Sprite?.Name);
        // For a target of 100 by 100 at (200, 0), the share (0.5, 1) gives the point (250, 100).
        Assert.InRange(Vector2.Distance(bubble.Position, target.ScreenRect.Min + target.ScreenRect.Size * new Vector2(x, y)), 0, 0.1f);
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(bubble.ScreenRect));

        // The bubble was made to last two seconds, and 2.1 have now been waited since the resize.
        game.Wait(1.1f);
        Assert.False(game.Shows("Tip"));
    }

    /// <summary>A lesson of a location and a message of the map, each with what it says in German and in Japanese.</summary>
    public static TheoryData<string, string, string, string> LessonsInTwoLanguages => new()
    {
        { "Harbour", "PhotoHintInfoTab", "Klicke hier für eine Vorschau auf einen Gegenstand", "ここをクリックすると探し物の絵を見られます" },
        { "", "Click here to travel on", "Klicke hier, um weiterzureisen", "ここをクリックして旅を続けよう" },
    };

    [Theory]
    [MemberData(nameof(LessonsInTwoLanguages))]
    public void A_lesson_on_screen_speaks_the_language_that_the_player_turns_to_and_still_fits_its_bubble(
        string location, string bubbleName, string german, string japanese)
    {
        using var game = location.Length > 0
            ? Playtest.At(location, options: NewSave)
            : Playtest.OnMap(new PlaytestOptions { Prepare = () => Progress.Reach("Harbour") });
        // The map's message is called up by reporting a story as finished; an empty location
        // stands for the map.
        if (location.Length == 0) Finish("to_Harbour");
        game.Until(() => game.Shows(bubbleName), what: bubbleName);
        game.Wait(0.6f);
        // The English text is kept before the first change and checked last, so the way back to
        // the starting language is tested too.
        var english = game.TextOf(bubbleName);

        // Faults are gathered and reported together, so one run names every language that fails.
        List<string> faults = [];
        foreach (var (language, words) in new[] { ("german", german), ("japanese", japanese), ("english", english) })
        {
            LanguageController.Instance.CheckLanguage(language);
            game.Frames(2);

            // The bubble is looked up afresh by the same name, which must not change with the
            // language even where it is the English text.
            var bubble = game.Find(bubbleName);
            var label = bubble.GetInChildren<Label>()!;
            var target = bubble.Require<PopupInfoBubbleManager>().Target!.ScreenRect;
            if (!label.Text.Contains(words)) faults.Add($"In {language} the bubble says \"{label.Text}\"");
            if (!label.Fits) faults.Add($"In {language} \"{label.Text}\" does not fit its bubble");
            if (label.Node.ScreenRect.Overlaps(target)) faults.Add($"In {language} the text covers what the bubble points at");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static void Finish(string story) => GamePlayManager.Instance.RiseEvent(Rule.EventType.ET_didScriptFinished, story);

    /// <summary>
    /// Both names must be gone, since the lesson may still be waiting and not yet open.
    /// </summary>
    static void WaitForTheOpening(Playtest game) =>
        game.Until(() => !game.Shows(ZoomInfoManager.WaitingName) && !game.Shows(ZoomInfoManager.OpenName), what: "the opening's end");

    /// <summary>Wins the Workshop, lingers in the Harbour and the Market, and names whatever was taught, in order.</summary>
    static List<string> LessonsOnTheWay(Playtest game)
    {
        List<string> seen = [];
        // `Except` reads `seen` in full before it yields a name, so the list can grow from a query
        // over itself, and a name enters it only once.
        game.FrameEnded = () => seen.AddRange(Node.AllActive()
            .Where(node => node.Name == "ZoomInfo" || node.Get<PopupInfoBubbleManager>() is not null)
            .Select(node => node.Name).Except(seen));

        // The zoom lesson is cleared first because it pauses the game, and the end screen's
        // lessons are met on the way out of the location.
        game.Player.DismissTutorials();
        game.Player.FindAll();
        game.Player.FinishLocation();
        foreach (var location in new[] { "Harbour", "Market" })
        {
            game.GoTo(location);
            game.Player.DismissTutorials();
            // Long enough for the preview's lesson, which falls due a little over six seconds
            // after the opening.
            game.Wait(8);
        }

        return seen;
    }
}
