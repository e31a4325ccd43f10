using System.Xml.Linq;

namespace KeepersVoyage.Scenes;

/// <summary>A findable item: what the bakery measured of it, with whatever the designer noted in play.xml.</summary>
public sealed class PlannedItem(LayoutPiece piece, XElement? note, float pictureHeight)
{
    const float FaintestInTheDark = 0.1f;
    const float MostCoveredSilhouette = 0.7f;

    /// <summary>The share of a picture's height, at its top and at its bottom, that a wide screen shows only after scrolling.</summary>
    const float Fringe = 0.08f;

    public string Name => piece.Name;
    public string Task => piece.Task;
    public GameSettings.ItemType Type =>
        Enum.TryParse<GameSettings.ItemType>(note.Attr("type"), out var type) ? type : GameSettings.ItemType.active;
    public string RouteStep => note.Text("route");
    public string Key => note.Text("key");
    public bool IsEntrance => note.Flag("entrance");
    public bool IsCollectible => note.Flag("collectible");
    public bool IsPrime => note.Flag("prime");
    public int FromPlay => note.Int("from", 0);
    public int UntilPlay => note.Int("until", 0);

    /// <summary>Items of one set are each other's halves in the pairs mode.</summary>
    public string Set => note.Text("pair", Task);

    public bool SuitsTheDark => Switch("dark", Contrast >= FaintestInTheDark);
    public bool SuitsSilhouettes => Switch("silhouette", Visible >= MostCoveredSilhouette);

    /// <summary>Whether the choice may put it on the list by itself. Keys, entrances and the like wait for a rule or a need list.</summary>
    public bool IsCandidate =>
        Switch("listed", Type == GameSettings.ItemType.active && !IsEntrance && Key.Length == 0 && RouteStep.Length == 0);

    /// <summary>One of several places for the same thing, named like "key_a" and "key_b".</summary>
    public bool IsAlternative => Name is [.., '_', >= 'a' and <= 'z'] && !IsCollectible;

    /// <summary>How readily it meets the eye, by size, cover, contrast and place.</summary>
    public float Ease => MathF.Sqrt(piece.Box.Width * piece.Box.Height) * Visible * (0.2f + Contrast) * (IsOnTheFringe ? 0.4f : 1);

    bool IsOnTheFringe => piece.Box.Center.Y / pictureHeight is < Fringe or > 1 - Fringe;
    float Visible => piece.Element.Float("visible", 1);
    float Contrast => piece.Element.Float("contrast", 1);

    bool Switch(string attribute, bool usual) => note.Attr(attribute) is null ? usual : note.Flag(attribute);
}
