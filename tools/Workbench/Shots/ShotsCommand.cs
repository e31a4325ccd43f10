namespace KeepersVoyage.Workbench;

/// <summary>Writes a PNG of every screen.</summary>
static class ShotsCommand
{
    public static readonly Dictionary<string, string> Locales = new()
    {
        ["english"] = "en-US", ["ukrainian"] = "uk-UA", ["german"] = "de-DE", ["spanish"] = "es-ES", ["italian"] = "it-IT",
        ["french"] = "fr-FR", ["schinese"] = "zh-CN", ["korean"] = "ko-KR", ["japanese"] = "ja-JP", ["portuguese"] = "pt-PT",
        ["czech"] = "cs-CZ", ["dutch"] = "nl-NL", ["polish"] = "pl-PL", ["hungarian"] = "hu-HU",
    };

    public static int Run(Arguments arguments)
    {
        var folder = arguments.Word(1) ?? throw new StartupException("shots needs a folder");
        var language = arguments.Option("--language") ?? "english";
        var options = new PlaytestOptions
        {
            Size = LaunchOptions.ParseSize(arguments.Option("--size") ?? "1280x720"),
            Locale = Locales.GetValueOrDefault(language) ?? throw new StartupException($"there is no language \"{language}\""),
        };
        var wanted = arguments.Option("--only")?.Split(',');
        var failures = ShotSeries.All().Where(series => wanted?.Contains(series.Name) != false)
            .AsParallel().Count(series => !Take(series, options, folder));
        return failures == 0 ? 0 : 1;
    }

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
