namespace KeepersVoyage.Workbench;

/// <summary>Checks all of content/. Every fault is an error in the log that names its file and line, as the game's own readers' are.</summary>
public static class CheckCommand
{
    /// <param name="tamper">Replaces resources first, to try the check itself.</param>
    public static List<string> Faults(Action<World>? tamper = null)
    {
        using var game = Playtest.Start(new PlaytestOptions { ExpectedErrors = [""], BeforeStart = tamper, PreloadsPictures = true });
        var locations = game.App.GetEachLocationsName();
        var references = new References();

        TextCheck.Run();
        CatalogueCheck.Run(references, locations);
        new ScriptCheck(references, "Map").Run(NamesInScene(game, Voyage.Map));
        foreach (var location in locations.Where(location => PaintingCheck.Run(references, location)))
            new ScriptCheck(references, location).Run(NamesInScene(game, location));

        return [.. game.LogLines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Message).Distinct()];
    }

    internal static int Run(Arguments _)
    {
        var faults = Faults();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"{faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Opening the scene also lets its builder, its pictures and the rule reader report what they find.</summary>
    static HashSet<string> NamesInScene(Playtest game, string scene)
    {
        var load = Stage.Load(scene);
        game.Until(() => load.IsDone);
        game.Frames(3);
        return [.. Stage.Roots.SelectMany(root => root.SelfAndDescendants(includeInactive: true))
            .SelectMany(node => (string[])[node.Name, $"{node.Parent?.Name}/{node.Name}"])];
    }
}
