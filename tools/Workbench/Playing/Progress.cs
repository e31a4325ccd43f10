namespace KeepersVoyage.Workbench;

/// <summary>Writes a voyage under way into the save, for <see cref="PlaytestOptions.Prepare"/>.</summary>
public static class Progress
{
    /// <summary>Finishes every location of the route before this one; a name that is not on the route finishes them all.</summary>
    public static void Reach(string location, Func<int, int>? starsAt = null)
    {
        var app = AppController.Instance;
        foreach (var (index, point) in app.route.TakeWhile(point => point.location != location).Index())
        {
            HelpFunctions.SetStarsForLevel(point.location, starsAt?.Invoke(index) ?? 3);
            HelpFunctions.SetPassCountForLevel(point.location);
            app.MaxPlayedLevel = HelpFunctions.GetSceneIndex(point.location) + 1;
            app.SetCurrentStep();
        }
    }
}
