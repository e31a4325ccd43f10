namespace KeepersVoyage.Game;

/// <summary>The screen after a change: its size in pixels and its dots per inch.</summary>
public sealed record ScreenSizeEventArgs(float width, float height, float dpi);
