namespace KeepersVoyage.Engine;

/// <summary>What a host decides about a world before it starts.</summary>
public sealed record WorldOptions(string ContentFolder)
{
    public int Seed { get; init; }
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
    public bool IsDebugBuild { get; init; }

    /// <summary>The calendar time of the first frame. Without one the world follows the real calendar.</summary>
    public DateTimeOffset? StartTime { get; init; }

    /// <summary>Whether a scene's pictures are decoded in the background before it opens, which takes a varying number of frames.</summary>
    public bool PreloadsPictures { get; init; }
}
