namespace KeepersVoyage.Scenes;

public static partial class Ui
{
    /// <summary>
    /// A hidden dialog for the dialog stack: a veil over the screen and, as its first child, a framed parchment as tall as its rows.
    /// The rows take its whole inner width, so buttons go into a <see cref="Row"/> or <see cref="Column"/>.
    /// </summary>
    public static Node Dialog(string name, float width, params IEnumerable<Part?> rows) => Modal(name,
        Surface("Box", Skin.Panel, new ColumnLayout { Padding = new Insets(62, 56, 62, 72), Spacing = 14, FitsContent = true, StretchesAcross = true })
            .With(rows).Sized(width, 0));

    /// <summary>A hidden dialog around a box of any kind.</summary>
    public static Node Modal(string name, Node box) =>
        Veil(name, Skin.Night.WithAlpha(0.62f), new CanvasGroup(), new PanelFadeAnimationScript(), box).Hidden();

    /// <summary>A plaque across the top edge of a dialog.</summary>
    public static Node Title(string key) => TitlePlaque(Text("Text", key, Lettering.Title));

    public static Node TitlePlaque(Node text) =>
        Picture("Title", Skin.Plaque, new Floating(), text.Stretch(new Insets(40, 14, 40, 11))).At(Align.Top, 0, 16).Sized(380, 70);

    /// <summary>A cross on the upper right corner of a dialog.</summary>
    public static Node CloseButton(Action clicked) =>
        RoundButton("Close", "close", clicked, Finish.Red).With(new Floating()).At(Align.TopRight, 6, 6).Sized(64);
}
