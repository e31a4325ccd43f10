namespace KeepersVoyage.Scenes;

/// <summary>The canvas that a scene's stories play on, and the templates that their elements are made from.</summary>
static class StoryCanvas
{
    /// <summary>The canvas of the map or a location. It keeps the pointer from all that lies behind it.</summary>
    public static Node Build() => Build(new LoadSceneAnimationController());

    /// <remarks>The canvas binds no click: the key handler already passes every press on to the story.</remarks>
    public static Node Build(LoadSceneAnimationController player)
    {
        var borders = new BorderResiser
        {
            topAndBottomBorders = [Bar(Align.Top, 0, 1, 1, 1), Bar(Align.Bottom, 0, 0, 1, 0)],
            leftAndRightBorders = [Bar(Align.Left, 0, 0, 0, 1), Bar(Align.Right, 1, 0, 1, 1)],
        };
        var builder = new SetupLoadscreenSceneManager
        {
            backgroundPanel = Veil("Dimming", Color.Clear),
            pictureTemplate = StoryPicture,
            textTemplate = StoryText,
            pictureWithTextTemplate = PictureWithText,
            namePictureTemplate = NamePicture,
        };
        return new Node(LoadSceneAnimationController.CanvasName,
            new Canvas { SortOrder = Layers.Story },
            new CanvasScaler { Mode = ScaleMode.Match, Reference = new Vector2(1920, 1080) },
            new CanvasGroup(),
            builder.backgroundPanel,
            new Node("AnimationPanel", player, builder, borders).Pivoted(Align.TopLeft).Sized(1920, 1080))
            .With([.. borders.topAndBottomBorders, .. borders.leftAndRightBorders]);
    }

    static Node Bar(Align edge, float left, float bottom, float right, float top) =>
        Veil($"{edge}Border", Color.Black).Pivoted(edge).Anchored(left, bottom, right, top).Hidden();

    static AnimatedItemController Element(Node? text = null) => new() { isLooped = false, isImage = true, text = text };

    static Node StoryPicture() => Picture("Picture", null, Element(), Shade());

    static Node NamePicture() => new("NamePicture", new Image { KeepsAspect = true, CatchesPointer = false }, Element(), Shade());

    static Node StoryText()
    {
        var text = Words(Skin.Cream);
        return text.With(Element(text));
    }

    static Node PictureWithText()
    {
        var text = Words(Skin.Ink);
        return Picture("PictureWithText", null, Element(text), text);
    }

    static Node Words(Color ink) => new("Text", (Lettering.Body with { Size = 36, Color = ink }).Label(), new CanvasGroup(), Shade());

    static Shadow Shade() => new() { Enabled = false, Color = Skin.Night, Offset = new Vector2(2, -3) };
}
