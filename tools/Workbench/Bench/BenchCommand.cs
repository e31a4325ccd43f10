using System.Diagnostics;

namespace KeepersVoyage.Workbench;

/// <summary>Measures the game against the bare libraries, each in a process of its own, on a display with no GPU.</summary>
static class BenchCommand
{
    const int Starts = 5;

    /// <summary>A frame longer than the game's own longest step, and the spinner would be seen to stop.</summary>
    const double SpinnerStops = 100;

    static readonly string Workbench = Environment.ProcessPath ?? "";

    public static int Run(Arguments arguments)
    {
        var figures = new Figures();
        if (arguments.Word(1) == "floor") Floor.Measure(figures);
        else if (arguments.Word(1) == "game") GameBench.Measure(figures);
        else if (arguments.Word(1) == "session") SessionBench.Measure(figures);
        else if (arguments.Word(1) == "start") CompareStarts(arguments.Option("--game") ?? RealGame.Program);
        else Compare(figures);
        return 0;
    }

    /// <summary>The starts alone, which take seconds rather than minutes; the game may be another build's.</summary>
    static void CompareStarts(string game)
    {
        using var display = new VirtualDisplay();
        var (floorStart, gameStart) = TimeToFirstPictures(display, game);
        Row("start to first picture", gameStart, "ms", 3 * floorStart, floorStart);
        Console.WriteLine($"The floor: {floorStart:F0} ms to its first picture.");
    }

    static void Compare(Figures figures)
    {
        using var display = new VirtualDisplay();
        var (floorStart, gameStart) = TimeToFirstPictures(display, RealGame.Program);
        foreach (var part in (string[])["floor", "game", "session"])
        {
            using var measuring = display.Run(Workbench, "bench", part);
            var output = measuring.StandardOutput.ReadToEnd();
            figures.Read(output);
            foreach (var line in output.Split('\n').Where(line => line.StartsWith("# ", StringComparison.Ordinal))) Console.WriteLine(line[2..]);
            measuring.WaitForExit();
            if (measuring.ExitCode != 0) throw new StartupException(measuring.StandardError.ReadToEnd());
        }

        Print(figures, floorStart, gameStart);
    }

    static void Print(Figures figures, double floorStart, double gameStart)
    {
        var (floorFrame, floorProcessor) = (figures["floor frame"], figures["floor processor"]);
        Console.WriteLine($"The floor: {floorFrame:F1} ms a frame, {floorProcessor:P0} of a core, {floorStart:F0} ms to its first picture.");
        foreach (var (name, what) in ((string, string)[])[("Market", "the Market dragged"), ("Cove", "the panorama dragged"), ("jigsaw", "a jigsaw piece carried")])
        {
            Row($"a frame, {what}", figures[$"{name} frame"], "ms", floorFrame, floorFrame);
            Row("  99 in 100 within", figures[$"{name} 99"], "ms", 22);
        }

        Row("processor, a still location", figures["still processor"] * 100, "%", floorProcessor * 15, floorProcessor * 100);
        Row("logic and hit tests, the Market dragged", figures["Market logic"], "ms", 1);
        Row("allocated in a still frame", figures["allocation"], "B", 0);
        Row("start to first picture", gameStart, "ms", 3 * floorStart, floorStart);
        Row("click on the map to the location", figures["arrival"], "ms", 300);
        Row("  its longest frame, the spinner turning", figures["arrival stall"], "ms", SpinnerStops);
        Console.WriteLine($"A long session: {figures["session plays"]:F0} plays in two rounds, {figures["session minutes"]:F1} minutes.");
        Row("memory at its peak", figures["session peak"], "MB", 300);
        Row("  after the second round, against the first", figures["session second"], "MB", figures["session first"] * 1.05, figures["session first"]);
    }

    static void Row(string what, double value, string unit, double limit, double? against = null) => Console.WriteLine(
        $"{what,-40}{value,8:F2} {unit,-3}{(against is null ? "" : $"x {value / against:F2}"),8}   {(value <= limit ? "within" : "MISSES")} {limit:0.#}");

    /// <summary>
    /// The medians of the floor's starts and the game's. They take turns, so that a machine busy for a moment slows both alike.
    /// </summary>
    static (double Floor, double Game) TimeToFirstPictures(VirtualDisplay display, string game)
    {
        var folder = Directory.CreateTempSubdirectory("keepers-voyage-").FullName;
        var starts = Enumerable.Range(0, Starts).Select(_ => (Floor: TimeToFirstPicture(display, Workbench, "bench", "floor"),
            Game: TimeToFirstPicture(display, game, "--size", "1920x1080", "--data-dir", folder))).ToList();
        Directory.Delete(folder, recursive: true);
        return (Median(starts.Select(start => start.Floor)), Median(starts.Select(start => start.Game)));
    }

    static double Median(IEnumerable<double> values) => values.Order().ElementAt(Starts / 2);

    static double TimeToFirstPicture(VirtualDisplay display, string program, params string[] arguments)
    {
        while (IsPainted(display)) Thread.Sleep(5);
        var clock = Stopwatch.StartNew();
        using var process = display.Run(program, arguments);
        while (!IsPainted(display) && !process.HasExited) Thread.Sleep(2);
        var took = clock.Elapsed.TotalMilliseconds;
        process.Kill();
        return took;
    }

    static bool IsPainted(VirtualDisplay display) => display.ColorAt(700, 500) != Color.Black;
}
