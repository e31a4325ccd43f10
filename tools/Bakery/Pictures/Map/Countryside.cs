/*
 * Draws the ground of the chart: turf and hills, the beach, the quay, the roads and the fields.
 * Land paints over the whole sheet and is then clipped to the mainland, while the others follow
 * fixed curves or a corner given by the caller. Fields does two things at once: it returns the
 * plots as art, and puts bushes and haystacks into the caller's Scatter, so they appear only when
 * that scatter is drawn.
 */
using static KeepersVoyage.Bakery.Pictures.Map.Geography;

namespace KeepersVoyage.Bakery.Pictures.Map;

/// <summary>The lie of the land: turf, heather, hills, fields, roads and the beach.</summary>
static class Countryside
{
    static readonly Colour Meadow = "#93b055", Sand = "#f0dba4", Track = "#e2c68a";
    static readonly Colour[] Crops = ["#e6bd4f", "#b9c45a", "#d9a044", "#86a846", "#a9784a", "#efd277", "#9d86bd"];

    /// <summary>
    /// Width is used as the distance from the middle to one side, so an entry of 250 makes a hill
    /// 500 across. Later hills cover earlier ones where they meet.
    /// </summary>
    static readonly (Point Foot, double Width, double Height)[] Hills =
    [
        ((2510, 610), 250, 130), ((2230, 700), 190, 74), ((1330, 1200), 150, 52), ((2270, 1110), 150, 50), ((150, 1060), 170, 60),
        ((690, 690), 190, 80), ((1460, 930), 130, 44), ((2720, 560), 150, 70), ((2050, 560), 150, 60),
    ];

    /// <summary>
    /// Turf, tufts and flowers are strewn without regard to the coast; the clip at the end is what
    /// keeps them off the sea.
    /// </summary>
    public static Art Land() => Group(Turf(), Each(Hills, Hill), Tufts(), Flowers()).ClippedTo(Mainland.Top);

    public static Art IsletTop(Shore islet) => Shape(islet.Top, Flat(Meadow), 0).Grained(.05, .5);

    public static Art Beach()
    {
        var strand = Blob((1722, 1075), (1740, 970), (1850, 905), (1990, 915), (2070, 1000), (2062, 1085), (1990, 1035), (1880, 1020),
            (1790, 1045));
        // Repeats the seaward points of the strand above, so the foam follows the sand; move a
        // point in both places.
        var tideline = Curve((1722, 1075), (1790, 1045), (1880, 1020), (1990, 1035), (2062, 1085));
        var shells = Paths(70, _ => Ring(Rand(1770, 2040), Rand(940, 1015), Rand(1, 2.4), 1.2));
        return Group(
            Stroke(tideline, Waters.Foam, 30, .9).At(0, 4).Ragged(.06, 14), Stroke(tideline, "#c9b283", 15),
            Shape(strand, Linear(Down, (0, Sand.Shade(.2)), (1, Sand.Shade(-.08))), 0).Grained(.03, .2, .12)
                .Edged(0, 12, 7, Meadow, 1).Ragged(.07, 14),
            Shape(shells, Oak, 0, .5));
    }

    public static Art Quay()
    {
        var course = Curve((600, 1112), (650, 1084), (770, 1060), (900, 1062), (1000, 1092), (1040, 1130));
        // The side is the same curve shifted 8 down, with the lighter top laid over it. Four rows
        // of joints run at -14, -5, 4 and 13, inside the half width of 19, and their dashes grow
        // from 9 to 12 so that the joints do not line up.
        return Stroke(course, Ink, 42, .5).At(0, 5) + Stroke(course, "#8a7c78", 39).At(0, 8) + Stroke(course, Building.Stone.Shade(.3), 38)
            + Many(4, row => Stroke(course, Walnut, 6, .2, $"{9 + row} 3").At(0, -14 + row * 9));
    }

    public static Art Lanes()
    {
        // All roads form one path, so each layer is stroked across every junction at once and no
        // road's dark edge cuts through another.
        var all = Paths(Roads, road => Curve(road));
        var pebbles = Paths(Roads.SelectMany(road => Spline(road, 9)), place => Ring(place.X + Jitter(8), place.Y + Jitter(7), 1.7, 1.1));
        return Group(Stroke(all, "#6b6a35", 27, .55), Stroke(all, Track, 21), Stroke(all, Track.Shade(.35), 8, .7)).Ragged(.06, 7)
            + Shape(pebbles, Oak, 0, .55);
    }

    /// <summary>A patchwork bent over the land, with hedges between the plots.</summary>
    public static Art Fields(Scatter scatter, Point corner, int columns, int rows)
    {
        // Maps plot numbers to the sheet: one column goes about 132 right and 15 up, one row 78
        // down and 30 right, and the sines bend both. 0, 0 is the corner itself, and 1, 0 lands
        // about 142 to the right of it.
        Point Ground(double u, double v) =>
            corner + (u * 132 + v * 30 + 12 * Sin(v * 1.9 + u), v * 78 - u * 15 + 15 * Sin(u * 1.5 + v * .7));

        // Each plot clears two places in the scatter before adding to it, so the clearing comes
        // ahead of that plot's own bushes and haystack.
        return Many(columns * rows, plot =>
        {
            // The crop index moves by 2 to 4 between neighbours in a row and by 1 to 3 between
            // rows, random part included. With seven crops, plots that share a side therefore
            // never get the same one.
            int column = plot % columns, row = plot / columns;
            // Goes through the shared grid, so the right side of one plot is exactly the left side
            // of the next and no gap opens between them.
            Point Within(double u, double v) => Ground(column + u, row + v);
            foreach (var u in Steps(.25, .75, .5)) scatter.Clear(Within(u, .5), 46);
            foreach (var u in Steps(0, .9, .14).Where(_ => Chance(.5))) scatter.Put(Woodland.Bush(), Within(u, 1), scale: Rand(.5, .8));
            if (Chance(.3)) scatter.Put(Farm.Haystack(), Within(Rand(.3, .7), .6));
            return Plot(Within, Crops[(column * 3 + row * 2 + RandInt(0, 1)) % Crops.Length]);
        });
    }

    static Art Plot(Func<double, double, Point> within, Colour crop)
    {
        // Walks round the plot: along the top, down the right, back along the bottom and up the
        // left. Several points on each side are needed to follow the bend of the ground.
        var outline = Polygon([.. Trace(6, t => within(t, 0)), .. Trace(6, t => within(1, t)), .. Trace(6, t => within(1 - t, 1)),
            .. Trace(6, t => within(0, 1 - t))]);
        var across = Chance(.5);
        // Furrows run either along the rows or across them, and use the same mapping, so they bend
        // with the plot.
        var furrows = Paths(Steps(.08, .94, across ? .11 : .07), row => Line(Trace(6, t => across ? within(t, row) : within(row, t))));
        return Group(
            Shape(outline, Flat(crop), 0), Stroke(furrows, crop.Shade(-.45), 2.4, .45), Stroke(furrows, Cream, 1.4, .35).At(-1.5, -2),
            Stroke(outline, "#55753a", 6).Ragged(.15, 6));
    }

    static Art Turf()
    {
        // The starting x lets the second call keep its heather colours to the east, from 2050 on;
        // Flowers changes its colours at the same line.
        Art Patches(int count, double fromX, params Colour[] colours) => Many(count,
            _ => Pool(Rand(fromX, Width), Rand(430, 1400), Rand(70, 210), Rand(30, 80), Pick(colours), Rand(.35, .7)));

        return Group(
            Wash(0, 0, Width, Height,
                Between((0, 150), (0, 1250), (0, "#6a7c86"), (.2, "#4f7a58"), (.45, "#7ba04e"), (1, Meadow.Shade(.12)))),
            Patches(230, 0, "#d8d06e", "#5c8a45", "#bcc25c", "#4c7a48"),
            Patches(80, 2050, "#9a6f9c", "#b08a62", "#84628f")).Ragged(.02, 40).Grained(.03, .25, .07);
    }

    static Art Hill((Point Foot, double Width, double Height) hill)
    {
        var (foot, half, height) = hill;
        // A sine raised to 1.5 gives a rounded top and a foot that flattens into the land. A
        // quarter of the way along, a hill 80 high stands at about 48.
        Point Brow(double t) => (Lerp(-half, half, t), -height * Pow(Sin(t * PI), 1.5));
        // Stops just short of 1, since a sine that slipped below zero would make Pow return NaN
        // and spoil the outline.
        var brow = Trace(30, t => Brow(Clamp(t, 0, .999)));
        // Hatching covers only the right-hand slope, from .56 to .92 of the way, on the same side
        // as the dark pool.
        var hatching = Paths(Steps(.56, .92, .03), t => $"M{Brow(t) + (-2, 5)}q-2 12 {-Rand(8, 14):0} {Rand(16, 30):0}");
        var mound = Shape(Polygon(brow), Linear(Down, (0, "#cdd478", .95), (1, Meadow, 0)), 0)
            .Painted(Pool(half * .55, -height * .3, half * .6, height, "#3f6248", .9));
        return Group(Stroke(Line(brow[3..^3]), "#33553c", 16, .4).At(4, -5).Blurred(7), mound,
            Stroke(Line(brow[4..^4]), "#3f5a34", 1.8, .65), Stroke(hatching, "#33503a", 1.4, .4)).At(foot);
    }

    /// <summary>
    /// Each colour is a single stroke of 2200 tufts, with the light set laid over the dark one.
    /// </summary>
    static Art Tufts() => Each<Colour>(["#436a38", "#dde08c"], colour =>
        Stroke(Paths(2200, _ => $"M{Rand(0, Width):0} {Rand(300, 1380):0}l-3 -5m5 5v-7m2 7l4 -5"), colour, 1.3, .5));

    static Art Flowers() => Many(190, _ =>
    {
        // Sixteen blooms gather round each bed, spread wider across than down so that the patch
        // seems to lie flat.
        Point bed = (Rand(0, Width), Rand(550, 1350));
        var petals = bed.X > 2050 ? Pick<Colour>("#c48fd0", "#e0a6d4") : Pick<Colour>(White, "#ffdf62", "#ec6a50");
        return Shape(Paths(16, _ => Ring(Gauss(bed.X, 20), Gauss(bed.Y, 8), Rand(1.3, 2.3))), petals, 0, .9);
    });
}
