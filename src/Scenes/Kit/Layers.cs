namespace KeepersVoyage.Scenes;

/// <summary>The sort orders of the overlay canvases, from the back.</summary>
public static class Layers
{
    public const int Picture = 0;

    /// <summary>The puzzle modes lift their canvas to this.</summary>
    public const int Puzzle = 10;

    public const int Interface = 20;
    public const int Story = 30;
    public const int Dialogs = 40;
    public const int Busy = 50;
    public const int Debug = 60;
}
