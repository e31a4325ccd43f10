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

    public ScrollView Scroll { get; } = new();

    /// <summary>Puts the nodes together to show the backdrop in a part of the screen, and returns their roots.</summary>
    public Node[] Assemble(LocationLayout layout, Rect viewport)
    {
        var camera = Camera.Add(new Camera { Viewport = viewport });
        Scroll.Content = Art;
        return
        [
            Camera,
            BackgroundCanvas.With(new Canvas { Camera = camera, SortOrder = Layers.Picture - 1 },
                new Image { Color = Skin.Night, CatchesPointer = false }),
            Canvas.With(new Canvas { Camera = camera, SortOrder = Layers.Picture }, new CanvasScaler(), new ZoomCanvas(),
                Panel.Stretch().With(Scroll,
                    Art.Sized(layout.Size.X, layout.Size.Y).With(new Image(layout.Backdrop), new LevelController(),
                        Items.Stretch()))),
        ];
    }
}
