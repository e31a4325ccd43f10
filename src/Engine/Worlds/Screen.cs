namespace KeepersVoyage.Engine;

/// <summary>The current world's screen, in pixels from its lower left corner.</summary>
public static class Screen
{
    static Display Display => World.Current.Display;

    public static Vector2 Size => Display.Size;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    /// <summary>Dots per inch.</summary>
    public static float Density => Display.Density;

    public static Vector2 MonitorSize => Display.MonitorSize;
    public static IReadOnlyList<Vector2> Resolutions => Display.Resolutions;

    /// <summary>A change takes effect in a later frame, once the window has made it.</summary>
    public static bool FullScreen
    {
        get => Display.IsFullScreen;
        set => Display.Request = new DisplayRequest(value, null);
    }

    public static bool ShowsPointer
    {
        get => Display.ShowsPointer;
        set => Display.ShowsPointer = value;
    }

    /// <summary>The code of the texts' language, which decides between the Chinese, Japanese and Korean forms of a character.</summary>
    public static string Language
    {
        get => Display.Language;
        set => Display.Language = value;
    }

    public static void SetResolution(int width, int height, bool fullScreen) =>
        Display.Request = new DisplayRequest(fullScreen, new Vector2(width, height));
}
