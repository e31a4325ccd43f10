/*
 * Bakes the chart and writes places.xml from the same Geography data, so the positions in the file
 * match the picture. Chart stacks its layers from the sea upwards and lets one Scatter collect the
 * standing things before they are painted. Layout lists the voyage stops with a trail of
 * footsteps, then the detours and the lamp without one.
 */
using System.Xml.Linq;
using static KeepersVoyage.Bakery.Pictures.Map.Geography;

namespace KeepersVoyage.Bakery.Pictures.Map;

/// <summary>The chart of the coast, and the file that says where each location stands.</summary>
public sealed class MapPictures : PictureSet
{
    const double FootstepSpacing = 30;

    public override void Bake(bool draft)
    {
        base.Bake(draft);
        // A draft bake leaves places.xml as it was, so moved stops reach the file only in a full
        // bake.
        if (!draft) Layout().Save(Folders.Content("Images/Map/places.xml"));
    }

    protected override IEnumerable<Sprite> Sprites() => [new("Images/Map/chart", Width, Height, Chart) { Quality = 88 }];

    static Art Chart()
    {
        var scatter = new Scatter();
        var fields = Seeded("fields", () => Countryside.Fields(scatter, (20, 665), 3, 3) + Countryside.Fields(scatter, (330, 520), 2, 1));
        // Has to run before the layers are grouped below, because scatter.Painting shows only what
        // has been put by then.
        Settlement.Populate(scatter);
        return Group(
            Waters.Sea(), Cliffs.Below(Mainland), Countryside.Land(), Cliffs.Fringe(Mainland), Countryside.Beach(), fields,
            Each(Islets, islet => Cliffs.Below(islet) + Countryside.IsletTop(islet) + Cliffs.Fringe(islet)),
            Countryside.Lanes(), Countryside.Quay(), Landmarks.MarketSquare().At(Settlement.Square), Waters.Fresh(),
            scatter.Painting, Cartouche.Rose(), Cartouche.Weather(), Cartouche.Light(), Cartouche.Border()).Grained(.45, .14);
    }

    /// <summary>
    /// The first stop has no predecessor and so no footsteps; each later one holds the trail that
    /// leads to it from the stop before.
    /// </summary>
    static XElement Layout() => new("places", new XAttribute("width", Width), new XAttribute("height", Height),
        Voyage.Select((stop, index) => Place(stop, index == 0 ? [] : Footsteps(Voyage[index - 1].Place, stop))),
        Detours.Append(new("Lamp", Lamp)).Select(stop => Place(stop, [])));

    static XElement Place(Geography.Stop stop, IEnumerable<Point> footsteps) =>
        new("place", new XAttribute("name", stop.Name), Position(stop.Place),
            footsteps.Select(step => new XElement("step", Position(step))));

    static XAttribute[] Position(Point place) => [new("x", Round(place.X)), new("y", Round(place.Y))];

    /// <summary>
    /// Samples the curve finely and keeps a point once it lies at least 30 from the last one kept.
    /// Samples 12 apart on a straight stretch would give steps every 36. The start itself is never
    /// returned.
    /// </summary>
    static IEnumerable<Point> Footsteps(Point from, Geography.Stop to)
    {
        var last = from;
        foreach (var point in Spline([from, .. to.Way, to.Place], 80))
        {
            if ((point - last).Length < FootstepSpacing) continue;

            last = point;
            yield return point;
        }
    }
}
