namespace KeepersVoyage.Workbench;

/// <summary>How a playtest's game is started.</summary>
public sealed record PlaytestOptions
{
    public int Seed { get; init; } = 1;
    public Vector2 Size { get; init; } = new(1280, 720);
    public bool IsDebugBuild { get; init; }

    /// <summary>The system's locale, which decides a new save's language.</summary>
    public string Locale { get; init; } = "en-US";

    /// <summary>Decodes a scene's pictures before it opens, as the program does. A run can then no longer be replayed.</summary>
    public bool PreloadsPictures { get; init; }

    public Config Settings { get; init; } = new();

    /// <summary>A data folder to use and leave behind. Without one the playtest makes its own and removes it.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Texts that the log's errors may contain.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];

    /// <summary>Runs at every start, before the first scene: the place to provide other services or replace resources.</summary>
    public Action<World>? BeforeStart { get; init; }

    /// <summary>Runs once the save is restored, before a playtest moves to its first scene: the place to write progress.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Whether a playtest that begins in a location or on the map meets the tutorials.</summary>
    public bool Tutorials { get; init; }

    /// <summary>Whether it stops at the scene's opening story rather than tapping through.</summary>
    public bool Stories { get; init; }
}
