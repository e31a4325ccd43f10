using System.Xml.Linq;

namespace KeepersVoyage.Scenes;

/// <summary>Where the painter put things on the chart, measured from its middle.</summary>
sealed class ChartPlaces
{
    static readonly Vector2 PreviewSize = new(640, 360);
    static readonly Vector2 FirstSparePlace = new(-200, 500), SpareStep = new(300, 0);

    readonly XElement? places = XmlResource.Load("Images/Map/places")?.Root;

    public Vector2 Size => new(places.Float("width", 0), places.Float("height", 0));

    public IEnumerable<string> Names => places.All("place").Select(place => place.Text("name"));

    public static Sprite Piece(string name) => Skin.Load($"Images/Map/{name}");

    /// <summary>A location's small picture. One that has none shows its corner of the chart.</summary>
    public static Sprite Preview(string location) =>
        Resources.Sprite($"Images/{AppController.GetFolderNameForLevel(location)}/preview") ?? new ChartPlaces().Surroundings(location);

    /// <summary>A location that has no stop on the chart yet waits in a row at the foot of the mountains.</summary>
    public Vector2 Of(string name) => Place(name) is { } place
        ? PositionOf(place)
        : FirstSparePlace + SpareStep * AppController.Instance.GetEachLocationsName().Except(Names).ToList().IndexOf(name);

    /// <summary>The footsteps that lead to a place from the one before it.</summary>
    public IEnumerable<Vector2> WayTo(string name) => Place(name).All("step").Select(PositionOf);

    Sprite Surroundings(string name)
    {
        var around = Rect.Around(Size / 2 + Of(name), PreviewSize);
        return Piece("chart") with { Rect = around.Intersect(new Rect(Vector2.Zero, Size)) };
    }

    XElement? Place(string name) => places.All("place").FirstOrDefault(place => place.Text("name") == name);

    Vector2 PositionOf(XElement? element) => new(element.Float("x", 0) - Size.X / 2, Size.Y / 2 - element.Float("y", 0));
}
