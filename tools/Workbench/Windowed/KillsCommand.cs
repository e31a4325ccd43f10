namespace KeepersVoyage.Workbench;

/// <summary>Kills the real program at random moments, most of them while it starts and saves, and loads the save after each.</summary>
static class KillsCommand
{
    const string Milestone = "Cove";

    public static int Run(Arguments arguments)
    {
        var folder = Directory.CreateTempSubdirectory("keepers-voyage-").FullName;
        var options = new PlaytestOptions { DataFolder = folder };
        Playtest.OnMap(options with { Prepare = () => Progress.Reach(Milestone) }).Dispose();

        using var display = new VirtualDisplay();
        var (kills, intact) = (arguments.Number("--times", 100), 0);
        for (var kill = 0; kill < kills; kill++)
        {
            bool wasRunning;
            using (var game = new RealGame(display, "--data-dir", folder))
            {
                PlayBlindly(game, Random.Shared.Next(200, kill % 4 == 0 ? 5000 : 1200));

                // A program that had ended by itself would prove nothing of the kill.
                wasRunning = !game.Process.HasExited;
                if (!wasRunning) Console.WriteLine($"The game ended by itself before kill {kill + 1}: {string.Join('\n', game.Errors)}");
            }

            using var check = Playtest.Start(options);
            if (wasRunning && check.App.GetLocationOnRoute() == Milestone && Directory.GetFiles(folder, "*.corrupt*").Length == 0) intact++;
        }

        Directory.Delete(folder, recursive: true);
        Console.WriteLine($"The save was whole after {intact} of {kills} kills.");
        return intact == kills ? 0 : 1;
    }

    static void PlayBlindly(RealGame game, int milliseconds)
    {
        var end = Task.Delay(milliseconds);
        while (!end.Wait(100)) game.Tap("Return");
    }
}
