/*
 * Plays the title scene and the loading scene as a player would, with keys, clicks and waiting,
 * and checks where each leads. A start may first show the panel of other games, and the story
 * begins once that is closed, so most tests call LeavePromotion first; AtTitle does both steps.
 * The waits are part of what is tested: input in the first two seconds must be ignored, and a
 * title left alone moves on by itself.
 */
namespace KeepersVoyage.Tests;

public class StartSceneTests
{
    [Fact]
    public void The_first_start_tells_its_own_story_and_a_tap_through_it_leads_into_the_first_location()
    {
        using var game = AtTitle();
        Assert.Contains("forty years", game.TextOf("AnimationPanel"));

        game.Player.PassStory();
        game.WaitForScene("Workshop");

        // The second start must tell a different story, since the first one is told once.
        game.Restart();
        game.Player.LeavePromotion();
        Assert.Contains("mislaid grandfather", game.TextOf("AnimationPanel"));
    }

    [Theory]
    [InlineData(Key.Escape, true)]
    [InlineData(Key.PadB, true)]
    [InlineData(Key.Return, true)]
    [InlineData(Key.Space, true)]
    [InlineData(Key.Escape, false)]
    [InlineData(Key.Return, false)]
    [InlineData(Key.Space, false)]
    [InlineData(Key.Pointer, false)]
    public void Keys_lead_on_but_not_in_the_first_two_seconds(Key key, bool hasStory)
    {
        // The one-time story is taken away in both variants, so StartScript alone decides whether
        // there is a story. The panel of other games is switched off, as it would otherwise
        // receive the keys.
        using var game = Playtest.Start(new PlaytestOptions
        {
            BeforeStart = world =>
            {
                world.Library.Replace("Images/Map/StartScript_onetime", null);
                if (!hasStory) world.Library.Replace("Images/Map/StartScript", null);
            },
        }.WithRemote(("showPromo", "false")));
        // This tap comes at once and must be lost; the same key after 2.5 seconds leads to the
        // Workshop.
        game.Player.Tap(key);
        game.Wait(2.5f);
        Assert.Equal((Voyage.Start, hasStory), (game.Scene, game.Player.IsInStory));

        game.Player.Tap(key);

        game.Until(() => game.Scene == "Workshop", seconds: 3);
    }

    [Fact]
    public void Only_the_back_key_leaves_the_other_games_and_the_story_then_begins()
    {
        using var game = Playtest.Start();
        // Longer than the title takes to move on by itself once the panel is gone, so an open
        // panel must hold it back.
        game.Wait(25);
        game.Player.Tap(Key.Return);
        game.Player.Tap(Key.Space);
        Assert.Equal(("LaunchCrossPromoPanel", false), (game.TopDialog(), game.Player.IsInStory));

        game.Player.Tap(Key.Escape);
        game.Wait(1);

        Assert.Equal((null, true, Voyage.Start), (game.TopDialog(), game.Player.IsInStory, game.Scene));
    }

    [Fact]
    public void Left_alone_it_goes_on_into_the_location_last_played()
    {
        using var game = Playtest.At("LanternRoom");
        game.Restart();
        game.Player.LeavePromotion();

        // Together with the next wait this sets the moment of leaving between 19 and 22 seconds.
        game.Wait(19);
        Assert.Equal(Voyage.Start, game.Scene);
        game.Until(() => game.Scene == "LanternRoom", seconds: 3);
    }

    [Theory]
    [InlineData("StartMenuButton", Voyage.Map)]
    [InlineData("StartButton", "Workshop")]
    public void A_slow_click_on_a_button_is_no_tap_on_the_last_line_of_the_story(string button, string scene)
    {
        using var game = AtTitle();
        game.Player.TurnPage();
        game.Wait(2);

        game.Player.Press(game.Find(button).ScreenRect.Center);
        game.Wait(1);
        // The button is still held down here. For StartButton this is the check that counts,
        // because the story's own end would lead to the Workshop too.
        Assert.Equal(Voyage.Start, game.Scene);
        game.Player.Release();

        game.WaitForScene(scene);
    }

    [Theory]
    [InlineData("StartMenuButton", Voyage.Map)]
    [InlineData("StartButton", "Workshop")]
    public void A_quick_click_whose_press_and_release_share_a_frame_works_a_button(string button, string scene)
    {
        using var game = Playtest.Start();
        game.Wait(8);
        game.Player.LeavePromotion();
        game.Wait(3);

        // The input is driven directly so that press and release both arrive before the next
        // frame. A button that compared the state of the pointer between frames would miss such a
        // click.
        game.World.Input.MoveMouse(game.Find(button).ScreenRect.Center);
        game.World.Input.Press(Key.Pointer);
        game.World.Input.Release(Key.Pointer);
        game.Frames();
        game.Until(() => game.Scene == scene, seconds: 1);
    }

    /// <summary>
    /// With the setting at 3, three restarts pass without the offer, the fourth shows it and the
    /// count begins anew. Counting a start twice would bring the offer too early.
    /// </summary>
    [Fact]
    public void The_other_games_are_offered_once_enough_starts_have_been_counted_each_start_once()
    {
        using var game = Playtest.Start();
        GameData.SetString("feature_OpensBetweenStartCrossPromo", "3");
        var offered = new List<bool>();

        for (var start = 0; start < 5; start++)
        {
            game.Restart();
            game.Wait(1);
            offered.Add(game.Shows("LaunchCrossPromoPanel"));
        }

        Assert.Equal([false, false, false, true, false], offered);
    }

    [Fact]
    public void With_loading_screens_on_the_loading_story_plays_between_scenes()
    {
        using var game = Playtest.Start(new() { Settings = new Config { useLoadingScreen = true } });

        game.App.MoveToLevel(HelpFunctions.GetSceneIndex("LanternRoom"));
        game.WaitForScene(Voyage.Loading);
        Assert.True(game.Shows("twinkle") && game.Shows("LoadingPanel"));

        game.WaitForScene("LanternRoom");
        // The flag must be down again on arrival.
        Assert.False(game.App.showLoadscreen);
    }

    [Theory]
    [InlineData(Key.Pointer)]
    [InlineData(Key.Return)]
    [InlineData(Key.Space)]
    public void The_plain_loading_screen_tells_what_comes_and_takes_a_tap_only_after_two_seconds(Key key)
    {
        // Without these two scripts the loading scene has no story to play and falls back to the
        // plain text in StoryText.
        using var game = Playtest.Start(new()
        {
            Settings = new Config { useLoadingScreen = true },
            BeforeStart = world =>
                Array.ForEach(["FinalScript", "LoadingScript"], script => world.Library.Replace($"Images/Map/{script}", null)),
        });
        game.App.MoveToLevel(HelpFunctions.GetSceneIndex("LanternRoom"), skipPromo: true);
        game.WaitForScene(Voyage.Loading);
        Assert.StartsWith("A little boat", game.TextOf("StoryText"));

        // This tap is too early and is ignored. Escape, two seconds later, does nothing here
        // either, so the scene must still be the loading one before the key is tried again.
        game.Player.Tap(key);
        game.Wait(2);
        game.Player.Tap(Key.Escape);
        game.Wait(1);
        Assert.Equal(Voyage.Loading, game.Scene);

        game.Player.Tap(key);
        game.Until(() => game.Scene == "LanternRoom", seconds: 2);
    }

    [Fact]
    public void Without_a_controller_the_end_of_the_story_leads_to_the_map()
    {
        using var game = Playtest.Start();
        game.Player.LeavePromotion();
        // The controller is removed while the story runs, so the end of the story has to find its
        // way without it and goes to the map instead of a location.
        PremenuManager.Instance?.Destroy();
        game.App.CurrentStep = "2";

        game.Player.PassStory();

        game.WaitForScene(Voyage.Map);
    }

    /// <summary>Points of the title's painting, in shares of it from its lower left, that the player must see.</summary>
    static readonly (string What, Vector2 At)[] Heart =
    [
        ("the cat", new(0.065f, 0.22f)), ("Wren's boots", new(0.15f, 0.19f)), ("Wren's cap", new(0.15f, 0.54f)),
        ("the lighthouse's vane", new(0.83f, 0.835f)), ("the lighthouse's foot", new(0.83f, 0.43f)),
    ];

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(800, 450)]
    [InlineData(1024, 768)]
    [InlineData(800, 1280)]
    [InlineData(1080, 1920)]
    [InlineData(800, 2160)]
    [InlineData(3840, 1080)]
    [InlineData(3840, 450)]
    public void The_title_shows_Wren_and_the_lighthouse_in_a_window_of_any_shape(int width, int height)
    {
        using var game = Playtest.Start(new PlaytestOptions { Size = new Vector2(width, height) });
        game.Player.LeavePromotion();
        game.Wait(0.5f);

        // The points of Heart are shares of this rectangle, so Min + At * Size turns them into
        // screen positions, even where the painting reaches beyond the window.
        var painting = game.Find("Title").ScreenRect;
        // The window is shrunk by a hundredth of its shorter side, 4.5 pixels at 800x450, so a
        // point right on the edge counts as hidden.
        var window = new Rect(Vector2.Zero, Screen.Size).Grown(-0.01f * Math.Min(width, height));
        var hidden = Heart.Where(point => !window.Contains(painting.Min + point.At * painting.Size)).Select(point => point.What);
        Assert.True(!hidden.Any(), $"{string.Join(", ", hidden)} out of {painting} in {width}x{height}");

        // Where the window's shape allows, the painting covers it all, as it was painted to.
        var allows = width / (float)height is > 1.5f and < 2.5f;
        // Of the sizes above, 1920x1080 and 800x450, both about 1.78, fall within these limits;
        // 1024x768 at 1.33 and 3840x1080 at 3.56 may leave bare edges.
        Assert.True(!allows || painting.Contains(new Rect(Vector2.Zero, Screen.Size)), $"{painting} leaves some of {width}x{height} bare");
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    static Playtest AtTitle()
    {
        var game = Playtest.Start();
        game.Player.LeavePromotion();
        return game;
    }
}
