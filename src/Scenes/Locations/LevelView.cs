namespace KeepersVoyage.Scenes;

/// <summary>The nodes of one copy of a location's picture. The difference mode has two more, with the sides "Left" and "Right".</summary>
sealed class LevelView(string side)
{
    public Node Camera { get; } = new($"Camera{side}");
    public Node BackgroundCanvas { get; } = new($"BackgroundCanvas{side}");
    public Node Canvas { get; } = new($"LevelCanvas{side}");

    /// <summary>The scroll view.</summary>
    public Node Panel { get; } = new("LevelPanel");

    /// <summary>What is scrolled: the whole painting.</summary>
    public Node Art { get; } = new("BackgroundArt");

    /// <summary>Holds the items with their shadows and whatever stands in front of them.</summary>
    public Node Items { get; } = new("Items");
}
