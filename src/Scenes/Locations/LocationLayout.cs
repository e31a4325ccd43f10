using System.Xml.Linq;

namespace KeepersVoyage.Scenes;

/// <summary>What the bakery wrote about a painting: its size, and where each of its pieces stands, in drawing order.</summary>
public sealed record LocationLayout(string Folder, Vector2 Size, IReadOnlyList<LayoutPiece> Pieces)
{
    public static LocationLayout Read(string folder)
    {
        var root = XmlResource.Load($"{folder}/layout")?.Root ?? throw (Resources.Exists($"{folder}/layout")
            ? new InvalidDataException($"{folder}/layout.xml cannot be read.")
            : new FileNotFoundException($"{folder} has no layout."));
        return new LocationLayout(folder, new Vector2(root.Float("width", 0), root.Float("height", 0)), PiecesOf(root, folder));
    }

    public Sprite Backdrop =>
        Pieces.FirstOrDefault(piece => piece.Name == "backdrop")?.Sprite ?? throw new FileNotFoundException($"{Folder} has no backdrop.");

    /// <summary>A node for the piece, anchored by its fractions of the painting, which the pointer passes through.</summary>
    public Node Place(LayoutPiece piece) => Picture(piece.Name, piece.Sprite).Anchored(
        new Vector2(piece.Box.X, Size.Y - piece.Box.Top) / Size,
        new Vector2(piece.Box.Right, Size.Y - piece.Box.Y) / Size);

    static List<LayoutPiece> PiecesOf(XElement parent, string folder) =>
        [.. parent.Elements().Select(element => new LayoutPiece(element, folder, PiecesOf(element, folder)))];
}

/// <summary>A picture, item, slot, actor or layer of a painting.</summary>
public sealed record LayoutPiece(XElement Element, string Folder, IReadOnlyList<LayoutPiece> Pieces)
{
    public string Kind => Element.Name.LocalName;
    public string Name => Element.Text("name");

    /// <summary>The text key of an item's name.</summary>
    public string Task => Element.Text("task");

    public Sprite Sprite => Skin.Load($"{Folder}/{Element.Text("image")}");

    /// <summary>In the painting's pixels, from its top left corner with y down.</summary>
    public Rect Box => new(Element.Float("x", 0), Element.Float("y", 0), Element.Float("width", 0), Element.Float("height", 0));
}
