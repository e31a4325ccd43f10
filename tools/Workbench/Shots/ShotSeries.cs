namespace KeepersVoyage.Workbench;

/// <summary>A group of screens worth looking at. <c>./workbench shots</c> finds every one of them by itself.</summary>
public abstract class ShotSeries
{
    const float SettlingSeconds = 0.7f;

    /// <summary>The class's name without its "Shots", in lower case.</summary>
    public string Name => GetType().Name.Replace("Shots", "", StringComparison.Ordinal).ToLowerInvariant();

    /// <summary>The size and language that were asked for.</summary>
    protected PlaytestOptions Options { get; private set; } = new();

    Action<Playtest, string>? sink;

    public static List<ShotSeries> All() => [.. typeof(ShotSeries).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ShotSeries)) && !type.IsAbstract)
        .Select(Activator.CreateInstance).OfType<ShotSeries>().OrderBy(series => series.Name, StringComparer.Ordinal)];

    /// <summary>Plays to each of the screens and hands it, with its name, to <paramref name="shoot"/>.</summary>
    public void Take(PlaytestOptions options, Action<Playtest, string> shoot)
    {
        (Options, sink) = (options, shoot);
        Play();
    }

    protected abstract void Play();

    protected void Shoot(Playtest game, string name) => sink?.Invoke(game, $"{Name}-{name}");

    /// <summary>Shoots once what the last step set going has had so long to move.</summary>
    protected void ShootAfter(Playtest game, float seconds, string name)
    {
        game.Wait(seconds);
        Shoot(game, name);
    }

    /// <summary>Shoots once dialogs have popped in and bubbles have unrolled.</summary>
    protected void ShootSettled(Playtest game, string name) => ShootAfter(game, SettlingSeconds, name);
}
