namespace KeepersVoyage.Tests;

/// <summary>The stories that the game ships with.</summary>
public class VoyageStoryTests
{
    const int SmallestReadable = 30;
    const int WorkshopStoryLines = 4;

    /// <summary>The last line and the pictures behind it take a third of a second to fade.</summary>
    const float HalfTheFade = 0.15f;

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ja-JP")]
    public void Every_story_of_the_route_shows_one_readable_line_for_each_tap_and_ends(string locale)
    {
        using var game = Playtest.OnMap(new() { Stories = true, Locale = locale });
        var lines = new List<string>();

        foreach (var point in game.App.route) StoryTour.OfStep(game, point, _ => lines.Add(LineOnShow(game)));
        StoryTour.OfTheEnd(game, _ => lines.Add(LineOnShow(game)));

        var written = XmlResource.Load("Texts/en/stories").All("text").Select(text => text.Text("key"))
            .Where(key => key.StartsWith("story_") && !key.StartsWith("story_start") && !key.EndsWith("_done"));
        Assert.Equal(written, lines);
    }

    [Fact]
    public void A_map_story_waits_for_the_menu_to_close_and_is_told_once()
    {
        using var game = Playtest.Start(new() { Stories = true });
        game.App.CurrentStep = "3";
        game.Player.LeavePromotion();
        game.Player.Click("StartMenuButton");
        game.WaitForScene(Voyage.Map);
        game.Wait(1);
        Assert.False(game.Player.IsInStory);

        game.Player.Click("ContinueButton");
        game.Until(() => game.Player.IsInStory, seconds: 2);
        game.Player.PassStory();

        game.GoTo("Workshop");
        Assert.False(game.Player.IsInStory, "The workshop's story belongs to the first step.");
        game.GoTo(Voyage.Map);
        Assert.False(game.Player.IsInStory);
    }

    [Fact]
    public void The_keepers_voice_in_the_cabin_lowers_the_music_until_he_has_spoken()
    {
        using var game =
            Playtest.At("ShipCabin", options: new() { Stories = true, Prepare = () => AppController.Instance.CurrentStep = "3" });
        var music = game.App.AudioManager.BackgroundSource;

        game.Wait(2.2f);
        Assert.InRange(music.Volume / game.App.MusicVolume, 0.25f, 0.35f);

        game.Wait(15);
        Assert.InRange(music.Volume / game.App.MusicVolume, 0.95f, 1);
    }

    [Fact]
    public void After_the_final_story_the_player_reaches_the_map()
    {
        using var game = Playtest.OnMap(new() { Stories = true });

        StoryTour.OfTheEnd(game, _ => { });
        game.Until(() => game.Shows("LastDialog"), seconds: 3);
        Assert.False(game.Shows("ActivityIndicator"));
        game.Player.Tap(Key.Escape);

        game.WaitForScene(Voyage.Map);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_on_a_thing_as_the_opening_story_leaves_the_workshop_finds_it(bool whileFading)
    {
        using var game = Playtest.At("Workshop", options: new() { Stories = true });
        var item = game.Player.Findable[0];
        var spot = item.ScreenRect.Center;
        for (var line = 1; line < WorkshopStoryLines; line++) game.Player.TurnPage();

        game.Player.Click(Screen.Size * new Vector2(0.5f, 0.6f));
        if (whileFading) game.Wait(HalfTheFade);
        else game.Until(() => !game.Player.IsInStory, seconds: 1);
        Assert.Equal(whileFading, game.Player.IsInStory);
        game.Player.Click(spot);
        game.Frames(2);

        Assert.True(item.Require<PickItem>().isPick);
        game.Wait(1);
        Assert.False(game.Player.IsInStory || HelpFunctions.isGamePaused());
    }

    /// <summary>
    /// Wren's sheet on the map has its seal, the arrow that turns the page, over the Play button. A player who clicks it twice,
    /// as the story fades or just after, means the story; only a later click plays.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.4f)]
    [InlineData(0.6f)]
    public void A_second_click_on_the_seal_that_ended_a_story_on_the_map_presses_nothing_beneath_it(float between)
    {
        using var game = Playtest.OnMap(new() { Stories = true, Prepare = () => Progress.Reach("ShipCabin") });
        game.Until(() => LoadSceneAnimationController.Instance is { isSkipable: true }, what: "the story taking taps");
        var sheet = game.Find("LoadscreenPanel/AnimationPanel/speech").ScreenRect;
        var seal = sheet.Min + sheet.Size * new Vector2(1244f / 1300, 54f / 270);

        game.Player.Click(seal);
        game.Wait(between - 2 * Rig.FrameSeconds);
        game.Player.Click(seal);
        game.Wait(1);

        Assert.Equal(Voyage.Map, game.Scene);
        Assert.False(game.App.loadSceneInProgress || game.Logged("LoadLevel") || game.Player.IsInStory);
        Assert.True(Input.HitAt(seal)?.IsWithin(game.Find("PlayButton")), "The seal no longer lies over Play.");

        game.Player.Click(seal);
        game.WaitForScene("ShipCabin");
    }

    static string LineOnShow(Playtest game)
    {
        var shown = game.Find("LoadscreenPanel").GetAllInChildren<AnimatedItemController>()
            .FindAll(element => (element.Get<Image>()?.Alpha ?? element.Require<CanvasGroup>().Alpha) > 0.5f);
        Assert.DoesNotContain(shown, element => element.Get<Image>() is { Sprite: null });

        var line = Assert.Single(shown, element => element.xmlNode.Text("text").StartsWith("story_"));
        Assert.True(line.Node.GetInChildren<Label>() is { Fits: true, DrawnSize: >= SmallestReadable },
            $"{line.xmlNode.Text("text")} is too long.");
        return line.xmlNode.Text("text");
    }
}
