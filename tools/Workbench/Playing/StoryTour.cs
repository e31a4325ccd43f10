namespace KeepersVoyage.Workbench;

/// <summary>Visits the stories of the route as a player meets them, and stops at every line.</summary>
public static class StoryTour
{
    const int MostLines = 12;
    const float FadeInTime = 1.2f;

    /// <summary>The map's story for a step, if it has one, and then the opening story of its location.</summary>
    public static void OfStep(Playtest game, Route point, Action<string> look)
    {
        game.App.CurrentStep = point.step;
        game.GoTo(Voyage.Map);
        Read(game, $"{point.location}-map", look);
        game.GoTo(point.location);
        Read(game, point.location, look);

        // A story on the map is held back while its location is closed for want of stars.
        HelpFunctions.SetStarsForLevel(point.location, GameSettings.starsMax);
    }

    public static void OfTheEnd(Playtest game, Action<string> look)
    {
        game.App.CurrentStep = game.App.route[^1].step;
        game.App.SetCurrentStep();
        game.App.MoveToLevel(HelpFunctions.LoadScreenIndex);
        game.WaitForScene(Voyage.Loading);
        Read(game, "final", look);
    }

    /// <summary>Taps through the story that is playing, calling back with a name for each line once it has faded in.</summary>
    public static void Read(Playtest game, string name, Action<string> look)
    {
        for (var line = 1; game.Player.IsInStory; line++)
        {
            if (line > MostLines) throw new PlayException($"The story \"{name}\" does not end.");

            game.Wait(FadeInTime);
            if (!game.Player.IsInStory) return;

            look($"{name}-{line}");
            game.Player.TurnPage();
        }
    }
}
