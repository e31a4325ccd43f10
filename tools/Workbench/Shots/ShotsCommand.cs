/*
 * Turns the command line into a choice of series, runs them in parallel and has each write its
 * shots as PNG files into one folder. Run settles the language and the series names before any
 * game starts, so a wrong name ends the command early. Take then plays one series and reports a
 * PlayException as false, which lets the others go on and makes the exit code 1.
 */
namespace KeepersVoyage.Workbench;

/// <summary>Writes a PNG of every screen.</summary>
static class ShotsCommand
{
    public static int Run(Arguments arguments)
    {
        var folder = arguments.Word(1) ?? throw new StartupException("shots needs a folder");
        var language = arguments.Option("--language") ?? "english";
        var options = new PlaytestOptions
        {
            Size = LaunchOptions.ParseSize(arguments.Option("--size") ?? "1280x720"),
            Locale = Languages.Supported.GetValueOrDefault(language)
                ?? throw new StartupException($"there is no language \"{language}\", only {string.Join(", ", Languages.Supported.Keys)}"),
        };
        // ToList looks the names up here; left lazy, an unknown one would throw inside the
        // parallel query and arrive wrapped in an AggregateException.
        var wanted = arguments.Option("--only")?.Split(',').Select(SeriesCalled).ToList() ?? ShotSeries.All();
        var failures = wanted.AsParallel().Count(series => !Take(series, options, folder));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// The match is exact, with no trimming: "a, b" looks for "a" and " b".
    /// </summary>
    static ShotSeries SeriesCalled(string name) => ShotSeries.All().Find(series => series.Name == name)
        ?? throw new StartupException($"there is no series \"{name}\", only {string.Join(", ", ShotSeries.All().Select(one => one.Name))}");

    static bool Take(ShotSeries series, PlaytestOptions options, string folder)
    {
        try
        {
            series.Take(options, (game, name) =>
            {
                game.Shoot(Path.Combine(folder, $"{name}.png"));
                Console.WriteLine($"{name}.png");
            });
            return true;
        }
        catch (PlayException fault)
        {
            Console.Error.WriteLine($"{series.Name}: {fault}");
            return false;
        }
    }
}
