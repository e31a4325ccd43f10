/*
 * Holds the look of one story object and puts it on a node. The constructor reads the numbers
 * once, while words such as colours, fonts and alignment are read from the element when they are
 * needed. SetupLoadscreenSceneManager calls the Apply methods while it builds the node, and
 * StoryPlacement uses the size, scale, margins and alignment to stand it on the canvas.
 */
using System.Xml.Linq;

namespace KeepersVoyage.Game;

/// <summary>
/// How an "object" of a story script is to look.
/// Reading it checks every number, so a faulty one is caught before it is built.
/// </summary>
public sealed class StoryObject
{
    const int UsualFontSize = 24;

    /// <summary>
    /// Null when the first keypoint sets no alpha; the node then keeps the opacity it has. Zero is
    /// a real value here.
    /// </summary>
    readonly float? alpha;
    readonly float shadow;
    readonly int fontSize;

    public StoryObject(XElement element)
    {
        // Only the first keypoint decides the starting scale and alpha.
        var first = KeypointReader.Read(element)[0];
        Element = element;
        Size = new Vector2(element.VarNumber("width") ?? 0, element.VarNumber("height") ?? 0);
        Scale = first.scale == Keypoint.NotSet ? 1 : first.scale;
        Margins = Sides("offsetleft", "offsetbottom", "offsetright", "offsettop");
        TextInsets = Sides("textoffsetleft", "textoffsetbottom", "textoffsetright", "textoffsettop");
        alpha = first.alpha == Keypoint.NotSet ? null : first.alpha;
        shadow = element.VarNumber("shadow") ?? 0;
        fontSize = element.VarInt("fontsize", UsualFontSize);

        Insets Sides(string left, string bottom, string right, string top) =>
            new(element.VarInt(left), element.VarInt(bottom), element.VarInt(right), element.VarInt(top));
    }

    public XElement Element { get; }

    /// <summary>Zero where the script gives none.</summary>
    public Vector2 Size { get; }
    public float Scale { get; }
    public Insets Margins { get; }
    public Insets TextInsets { get; }

    public string Alignment => Element.Text("alignobject");

    public bool IsBackground => Element.Attr("isBackground") == "yes";

    public bool IsMirrored => Element.Flag("reverse");

    public Align TextAlign
    {
        get
        {
            var words = Element.Text("alignment");
            var column = words.Contains("right") ? 2 : words.Contains("left") ? 0 : 1;
            var row = words.Contains("bottom") ? 2 : words.Contains("top") ? 0 : 1;
            // Counts row by row from the top left, so Align must keep that order: "top left" gives
            // 0, no words give 4, "bottom right" gives 8.
            return (Align)(row * 3 + column);
        }
    }

    public void ApplyPicture(Node node, string path, Sprite? sprite)
    {
        var image = node.Named(Path.GetFileNameWithoutExtension(path)).Require<Image>();
        image.ShowSprite(sprite);
        image.SetNativeSize();
        // Replaces the whole colour, so a tint from the template survives only where the script
        // gives no alpha.
        if (alpha is { } opacity) image.Color = Color.White.WithAlpha(opacity);
    }

    public void ApplyText(Node node, string key)
    {
        var label = node.Require<Label>();
        label.Text = HelpFunctions.GetText(key, ColourText("highlightTextColor"));
        // A colour that can't be parsed leaves the label's own. Either way the label becomes
        // opaque, because the script's alpha goes to the CanvasGroup below.
        label.Color = (Color.TryParse(ColourText("textcolor"), out var colour) ? colour : label.Color).WithAlpha(1);
        label.MaxSize = fontSize;
        label.Align = TextAlign;
        if (Element.VarText("fontname") is { Length: > 0 } font) label.Font = Font.Named("Fonts/" + font) ?? label.Font;
        if (alpha is { } opacity) node.Get<CanvasGroup>()?.Alpha = opacity;
    }

    public void ApplyShadow(Node node)
    {
        // A shadow of 0, also the value when the attribute is missing, leaves the template's
        // shadow as it is.
        if (shadow == 0 || node.GetInChildren<Shadow>() is not { } effect) return;

        effect.Enabled = true;
        effect.Color = effect.Color.WithAlpha(shadow);
    }

    string ColourText(string attribute) => Path.GetFileNameWithoutExtension(Element.Text(attribute));
}
