namespace KeepersVoyage.Tests;

/// <summary>The stories that the game ships with.</summary>
public class VoyageStoryTests
{
    const int SmallestReadable = 30;
    const int WorkshopStoryLines = 4;

    /// <summary>The last line and the pictures behind it take a third of a second to fade.</summary>
    const float HalfTheFade = 0.15f;

    /// <summary>Time enough for the pictures of a story to fade after its last line.</summary>
    const float LongestFade = 1;

    /// <summary>Longer than the longest wait that a story can give itself.</summary>
    const float Unattended = 40;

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
    /// Wren's sheet on the map has its seal, the arrow that turns the page, over the Play button. Her line waits for the player,
    /// however long they read: a line that left by itself would hand a click meant for the seal to Play. The clicks come as the
    /// window sends them: a quick one with its press and release in one frame, one held for a few frames, and a double click,
    /// whose second click comes as the sheet fades or just after it has gone.
    /// </summary>
    [Theory]
    [InlineData("ShipCabin", 2.5f, 0, 0)]
    [InlineData("ShipCabin", 12, 0, 0)]
    [InlineData("ShipCabin", 12, 7, 0)]
    [InlineData("Greenhouse", 40, 7, 0)]
    [InlineData("ShipCabin", 12, 0, 0.2f)]
    [InlineData("Greenhouse", 12, 0, 0.45f)]
    public void A_click_on_the_seal_of_a_story_on_the_map_ends_the_story_and_presses_nothing_beneath_it(
        string next, float reading, int heldFrames, float againAfter)
    {
        using var game = Playtest.OnMap(new() { Stories = true, Prepare = () => Progress.Reach(next) });
        game.Until(() => LoadSceneAnimationController.Instance is { isSkipable: true }, what: "the story taking taps");
        var sheet = game.Find("LoadscreenPanel/AnimationPanel/speech").ScreenRect;
        var seal = sheet.Min + sheet.Size * new Vector2(1244f / 1300, 54f / 270);
        game.Wait(reading - 2);

        var mouse = game.World.Input;
        mouse.MoveMouse(seal);
        game.Frames(1);
        mouse.Press(Key.Pointer);
        game.Frames(heldFrames);
        mouse.Release(Key.Pointer);
        game.Frames(1);
        if (againAfter > 0)
        {
            game.Wait(againAfter);
            mouse.Press(Key.Pointer);
            game.Frames(1);
            mouse.Release(Key.Pointer);
            game.Frames(1);
        }

        game.Wait(1.5f);

        Assert.Equal(Voyage.Map, game.Scene);
        Assert.False(game.App.loadSceneInProgress, "The click on the seal started a location.");
        Assert.False(game.Player.IsInStory || LoadSceneAnimationController.IsStoryOnScreen, "The seal did not end the story.");
        Assert.True(Input.HitAt(seal)?.IsWithin(game.Find("PlayButton")), "The seal no longer lies over Play.");

        game.Player.Click(seal);
        game.WaitForScene(next);
    }

    /// <summary>
    /// A line on the map that left by itself would give the click meant for its seal to the button or the medallion beneath.
    /// </summary>
    [Fact]
    public void Every_story_on_the_map_waits_for_the_player()
    {
        using var game = Playtest.OnMap(new() { Stories = true });
        var left = new List<string>();

        foreach (var point in game.App.route)
        {
            game.App.CurrentStep = point.step;
            game.GoTo(Voyage.Map);
            Assert.Equal(point.message != "", game.Player.IsInStory);
            for (var line = 1; game.Player.IsInStory; line++)
            {
                game.Wait(Unattended);
                if (!game.Player.IsInStory) left.Add($"{point.message}, line {line}");
                game.Player.TurnPage();
                game.Wait(LongestFade);
            }

            // A story on the map is held back while its location is closed for want of stars.
            HelpFunctions.SetStarsForLevel(point.location, GameSettings.starsMax);
        }

        Assert.Empty(left);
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
