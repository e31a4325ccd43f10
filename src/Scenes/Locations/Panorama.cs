namespace KeepersVoyage.Scenes;

/// <summary>Turns a finished view into one that scrolls sideways without end, with the painting's layers behind and before it.</summary>
sealed class Panorama(LevelView view, LocationLayout layout)
{
    /// <summary>A picture wider than this share of a turn could be seen changing sides, so it gets a copy at each hand.</summary>
    const float WidestSingle = 0.18f;

    /// <summary>Copies overlap by this share of a turn, so that rounding never opens a gap between them.</summary>
    const float Overlap = 0.00002f;

    const float FarthestDepth = -0.95f;

    readonly Node center = view.Panel.Add(new Node("Center"));

    public void Close()
    {
        // Among the items the backdrop goes round with them, and passes its taps on to them on every turn.
        view.Art.Require<Image>().Enabled = false;
        view.Items.Add(Surface("backdrop", layout.Backdrop).Stretch()).SendToBack();
        view.Scroll.IsLimited = false;
        view.Panel.Add(new PanoramaScrollingManager
        {
            scrollPanel = view.Art,
            center = center,
            sizeBG = layout.Size,
            buttonsArray = [.. view.Items.Children.Where(node => node.AnchorMin != node.AnchorMax).Select(Loosen)],
        });

        foreach (var layer in layout.Pieces.Where(piece => piece.Kind == "layer"))
        {
            var panel = view.Canvas.Add(Layer(layer));
            if (layer.Element.Flag("behind")) panel.SiblingIndex = view.Panel.SiblingIndex;
        }
    }

    Node Layer(LayoutPiece layer)
    {
        var manager = new ParallaxScrollviewManager
        {
            parallaxValue = Math.Max(FarthestDepth, layer.Element.Float("depth", 0)),
            center = center,
            buttonsArray = [.. layer.Pieces.Select(layout.Place).Select(Loosen)],
        };

        // The manager spreads a layer out by its speed. Drawn together by as much beforehand, it shows just as it was painted.
        var narrowing = new Vector2(1 / manager.speed, 1);
        manager.sizeBG = layout.Size * narrowing;
        foreach (var picture in manager.buttonsArray) picture.AnchoredPosition *= narrowing;

        return new Node(layer.Name, manager, new Node("Pictures", manager.buttonsArray).Keep(out manager.scrollPanel))
            .Stretch().Tagged("ParallaxPanel");
    }

    /// <summary>Trades a node's fractions of the painting for a size and a place of its own, from the painting's middle.</summary>
    Node Loosen(Node node)
    {
        var span = node.AnchorMax - node.AnchorMin;
        node.AnchoredPosition = (node.AnchorMin + span * node.Pivot - new Vector2(0.5f)) * layout.Size;
        node.AnchorMin = node.AnchorMax = new Vector2(0.5f);
        node.ExtraSize = span * layout.Size;
        node.Get<AnimatedItemController>()?.startPosition = node.AnchoredPosition;
        if (span.X > WidestSingle && node.Get<PickItem>() is null && node.Get<Image>() is { Alpha: > 0 } image)
            node.With(Copy(image, (Overlap - 1) / span.X), Copy(image, (1 - Overlap) / span.X));

        return node;
    }

    static Node Copy(Image original, float widthsAlong) =>
        new Node("Copy", new Image(original.Sprite) { CatchesPointer = original.CatchesPointer })
            .Anchored(widthsAlong, 0, widthsAlong + 1, 1);
}
