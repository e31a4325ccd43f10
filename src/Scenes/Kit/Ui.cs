namespace KeepersVoyage.Scenes;

/// <summary>The words that screens are written in. Every file of this project sees them.</summary>
public static partial class Ui
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>A canvas of at least 1280 by 720 units, whatever the window.</summary>
    public static Node Overlay(string name, int sortOrder, params IEnumerable<Part?> parts) =>
        new Node(name, new Canvas { SortOrder = sortOrder }, new CanvasScaler { Mode = ScaleMode.Contain, Reference = ReferenceSize }).With(parts);

    /// <summary>A picture at its own size, which the pointer passes through.</summary>
    public static Node Picture(string name, Sprite? sprite, params IEnumerable<Part?> parts) =>
        new Node(name, new Image(sprite) { CatchesPointer = false }) { ExtraSize = sprite?.Size ?? default }.With(parts);

    /// <summary>A picture that covers its parent without being stretched.</summary>
    public static Node Backdrop(string name, Sprite sprite) =>
        new(name, new Image(sprite), new AspectFitter { Covers = true, Ratio = sprite.Size.X / sprite.Size.Y });

    /// <summary>A picture that stops the pointer.</summary>
    public static Node Surface(string name, Sprite sprite, params IEnumerable<Part?> parts) => new Node(name, new Image(sprite)).With(parts);

    /// <summary>A sheet of colour over the whole parent that stops the pointer, even when it is clear.</summary>
    public static Node Veil(string name, Color color, params IEnumerable<Part?> parts) =>
        new Node(name, new Image { Color = color }).Stretch().With(parts);

    /// <summary>Colours the node's own picture.</summary>
    public static Node Tinted(this Node node, Color color)
    {
        node.Require<Image>().Color = color;
        return node;
    }

    public static Node Icon(string icon, float side = 40) => Picture("Icon", Skin.Icon(icon)).Sized(side);

    /// <summary>The text of a key, in the player's language.</summary>
    public static Node Text(string name, string key, Lettering lettering) =>
        Readout(name, lettering, out _).With(new TextLocalizationController { key = key });

    /// <summary>A text that code writes.</summary>
    public static Node Readout(string name, Lettering lettering, out Label label) =>
        new Node(name, lettering.Label().Keep(out label), lettering.Rim()).Sized(0, lettering.Size * 1.5f);

    /// <summary>Running text, as tall as it needs to be at the width that its column gives it.</summary>
    public static Node Paragraph(string name, string key, Lettering? lettering = null) =>
        Text(name, key, lettering ?? Lettering.Body).With(new TextFitter()).Sized(480, 0);

    public static Node Row(float height, float spacing, params IEnumerable<Part?> parts) =>
        new Node("Row", new RowLayout { Spacing = spacing }).Sized(0, height).With(parts);

    /// <summary>As tall as its children, which keep their own widths.</summary>
    public static Node Column(float spacing, params IEnumerable<Part?> parts) =>
        new Node("Column", new ColumnLayout { Spacing = spacing, FitsContent = true }).With(parts);

    public static Node Divider() => new Node("Divider", Picture("Rule", Skin.Divider)).Sized(0, 16);

    /// <summary>A turning ship's wheel in the lower right corner, hidden at first.</summary>
    public static Node BusyIndicator(string name = "ActivityIndicator") => new Node(name,
        Picture("Wheel", Skin.Wheel, new Animator { Entry = wheel => [Tween.RotateBy(wheel, -360, 2.2f).Eased(Ease.Linear).Looped()] }))
        .At(Align.BottomRight, -30, 120).Sized(96).Hidden();
}
