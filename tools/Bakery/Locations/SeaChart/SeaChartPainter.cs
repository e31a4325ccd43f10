using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Locations.SeaChart.Engraving;

namespace KeepersVoyage.Bakery.Locations.SeaChart;

/// <summary>
/// An engraved, hand-coloured chart of seas that never were, spread on a table. The puzzle turns six by four discs of it, so
/// an upright figure stands near the middle of each: x from 555 and y from 288, in steps of 258.
/// </summary>
public sealed partial class SeaChartPainter : ReadyMadePainter
{
    static readonly string Neatline = Oblong(92, 70, 2216, 1210);

    protected override Colour Ambient => "#6c6866";

    protected override void Compose()
    {
        Area(Sheet);
        Area(Waters);
        Area(Coasts);
        Area(Kingdom);
        Area(IceAndSand);
        Area(Islands);
        Area(Rose);
        Area(Fleet);
        Area(Monsters);
        Area(Winds);
        Area(Cartouche);
        Area(Age);
        Area(Paperweights);
    }

    protected override Art Light() => Lamp(1150, 600, 1700, 1100, "#584428") + Vignette("#b4a49c");

    void Sheet()
    {
        Add(Timber.Planks(Timber.Facing(-10, -10, Width + 20, Height + 20), 7, Walnut));
        var edge = Polygon([
            .. Trace(60, t => (Lerp(50, 2350, t), 30 + Jitter(3))), .. Trace(36, t => (2350 + Jitter(4), Lerp(30, 1320, t))),
            .. Trace(60, t => (Lerp(2350, 50, t), 1320 + Jitter(3))), .. Trace(36, t => (50 + Jitter(4), Lerp(1320, 30, t)))]);
        Add(Shape(edge, Vellum).Edged(0, 0, 16, Oak, .9).WithShadow(4, 7, 7, .8));
        var border = Oblong(81, 59, 2238, 1232);
        Add(Stroke(border, Sepia, 24) + Stroke(border, Gamboge, 19) + Stroke(border, Madder, 11, 1, "46 46") + Stroke(border, Sepia, 1.2));
    }

    /// <summary>Draws a figure on the chart, its colour laid on unevenly and its shaded side hatched.</summary>
    void Engrave(Art figure, double x, double y, double scale = 1, double turn = 0, bool mirrored = false) =>
        Add(Printed(figure.At(x, y, scale, turn, mirrored ? -1 : 1)));

    /// <summary>Draws a figure in the water, with the sea breaking along its waterline.</summary>
    void Launch(Art figure, double x, double y, double scale = 1, double turn = 0, bool mirrored = false)
    {
        var afloat = figure.At(x, y, scale, turn, mirrored ? -1 : 1);
        Add(Printed(afloat) + Surf(afloat.Bounds.Width * .94, Clamp(scale, .6, 1)).At(afloat.Bounds.MidX, y + 6 * scale));
    }

    void Age()
    {
        var folds = "M625 32V1318M1200 32V1318M1775 32V1318M52 675H2348";
        Add(Stroke(folds, Oak, 9, .09) + Stroke(folds, Walnut, 1.4, .25, "90 8 30 14") + Stroke(folds, White, 2, .25).At(3, 3));
        Add(Many(70, _ => Pool(Rand(90, 2310), Rand(70, 1280), Rand(5, 22), Rand(5, 18), Oak, .25)));
        Add(Stroke(Ring(2110, 700, 62) + Ring(2122, 712, 62), Walnut, 5, .22, "150 20 60 30").Ragged(.05, 5));
    }

    void Paperweights()
    {
        var dividers = (Tube("M0 0L34 150", Brass, 13) + Tube("M34 150L56 250", Steel, 6)).WithMirror() + Stud(0, 0, 19)
            + Stud(0, 0, 7, Steel);
        Put(dividers, Lying(70, 850, 1.15, -24, 1));
        Put(Instruments.Spyglass.Drawing, Lying(2110, 1286, 3.1, -9, 1));
        Put(Instruments.Key.Drawing, Lying(2338, 1090, 2.1, 14, 1));
        Put(Seashore.Seashell.Drawing, Lying(92, 130, 1.4, -24, 1));
        Put(Instruments.Compass.Drawing, Lying(2326, 92, 1.7, 24, 1));
        Put(PinnedNote(130, 150), Lying(96, 1190, 1.15, -14, 1));
        Put(Household.SmokingPipe.Drawing, Lying(290, 1310, 2, 6, 1));
    }
}
