namespace KeepersVoyage.Engine;

/// <summary>The window as the host reports it, and what the game wishes of it.</summary>
public sealed class Display
{
    public const float StandardDensity = 96;

    public Vector2 Size { get; set; }
    public float Density { get; set; } = StandardDensity;
    public bool IsFullScreen { get; set; }
    public Vector2 MonitorSize { get; set; } = new(1920, 1080);
    public IReadOnlyList<Vector2> Resolutions { get; set; } = [new(1280, 720), new(1600, 900), new(1920, 1080)];
    public bool ShowsPointer { get; set; } = true;
    public string Language { get; set; } = "en";

    /// <summary>A change that the game has asked for and the host has yet to make.</summary>
    public DisplayRequest? Request { get; set; }

    /// <summary>The middle of a pixel counted from the upper left. Its corner would put the top row outside the screen.</summary>
    public Vector2 PointAt(Vector2 pixel) => new(MathF.Floor(pixel.X) + 0.5f, Size.Y - MathF.Floor(pixel.Y) - 0.5f);
}

/// <summary>A wish for full screen or a window, of the given size if any.</summary>
public sealed record DisplayRequest(bool FullScreen, Vector2? Size);
