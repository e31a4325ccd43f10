/*
 * Paints the upper part of the observatory: the frescoed dome, its metal ribs, the wall below, and
 * what stands on or hangs from them. Places on the dome are given as a bearing and an altitude and
 * go through Vault, while those on the wall are a bearing and a height and go through Round.
 * Meridian, Parallel and WallLine trace curves through these, and the patch methods join the
 * curves into closed outlines. Dome and Ribs share the constants for the slit and the levels, so
 * that the girders fall on the joints between painted bays.
 */
using KeepersVoyage.Bakery.Kit.Makers;
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.Observatory;

public sealed partial class ObservatoryPainter
{
    /// <summary>
    /// The opening lies between the two slit bearings. Frieze, Purlin and Crown are altitudes that
    /// Bay and Ribs both use, so a change moves the paint and the girders together.
    /// </summary>
    const double SlitLeft = -11, SlitRight = 53, Frieze = 5, Purlin = 27, Crown = 74;

    /// <summary>
    /// Four of these, -72, -52, -32 and 74, are the joints between bays in Dome and must move with
    /// them. The ones at -98 and 98 cross the wide outer bays.
    /// </summary>
    static readonly double[] RibBearings = [-98, -72, -52, -32, 74, 98];

    void Dome()
    {
        // The bays meet edge to edge from -125 to the slit and from the slit to 125. A bearing
        // left out here would show as a bare strip.
        Bay(-32, SlitLeft, "#3838b0", "#146c88");
        Bay(-52, -32, "#7c2c78", "#2444b8");
        Bay(-72, -52, "#16609c", "#5c2c9c");
        Bay(-125, -72, "#203c98", "#1c6c68");
        Bay(SlitRight, 74, "#1c7470", "#8c2c54");
        Bay(74, 125, "#4c2c98", "#2040a8");

        // A figure stands at or near the middle of its bay, in a lower row between frieze and
        // purlin or an upper row above the purlin. The Lyre's -21.5 is half way from -32 to -11.
        // In the broad outer bays the figures keep towards the inner edge instead.
        Fresco(Constellations.Lyre(), Vault(-21.5, 16.5), 1.02, 4);
        Fresco(Constellations.Swan(), Vault(-42, 15.5), 1.13, 2);
        Fresco(Constellations.Whale(), Vault(-62.5, 14.5), 1.3, 4);
        Fresco(Constellations.Crescent(), Vault(-76.5, 16), 1.1, 0);
        Fresco(Constellations.Fishes(), Vault(-22, 38), 1.02, 12);
        Fresco(Constellations.Bear(), Vault(-42, 36.5), 1.05, 16);
        Fresco(Constellations.Dragon(), Vault(-62, 35.5), 1.2, 18);
        Fresco(Constellations.Hare(), Vault(-82, 32.5), 1.2, 18);
        Fresco(Constellations.Ship(), Vault(64.5, 13.5), 1.2, -4);
        Fresco(Constellations.Sun(), Vault(63.5, 36), 1.15, -14);
        Fresco(Constellations.Crab(), Vault(83, 33), 1.2, -20);
        Fresco(Constellations.Scales(), Vault(80, 16), .95, -8);
    }

    void Fresco(Art figure, Point place, double scale, double turn) =>
        Add((Pool(0, 0, 140, 130, "#a8d0ff", .3) + figure.Tinted(Gold, .14).Grained(.07, .4)).At(place, scale, turn));

    /// <summary>
    /// Expects from to be the lesser bearing, since the moons are stepped upwards from it and Panel
    /// takes its number of stars from the difference.
    /// </summary>
    void Bay(double from, double to, Colour lower, Colour upper)
    {
        Add(Panel(from, to, 0, Purlin, lower) + Panel(from, to, Purlin, 50, upper) + Panel(from, to, 50, Crown, Ultramarine));
        // The frieze covers the foot of the lowest panel, so it has to follow the panels. Moons
        // are kept between -90 and 89: in the bay from -125 the first one left is at -89.8. The
        // phase is the bearing over 40, which makes the moon full at 0, 40 and 80 and new at 20
        // and 60.
        Add(Shape(VaultPatch(from, to, 0, Frieze), Flat(Crimson.Mix(Walnut, .35), Down)).Grained(.05, .4)
            + Each(Steps(from + 2.2, Min(to, 90) - 1, 3.3).Where(bearing => bearing > -90), bearing =>
                MoonPhase(bearing / 40).At(Vault(bearing, Frieze / 2), 11 + Abs(bearing) / 14)));
    }

    Art Panel(double from, double to, double low, double high, Colour colour)
    {
        var outline = VaultPatch(from, to, low, high);
        colour = colour.Mix(Navy, .22);
        var seams = Paths(Steps(low, high, 2.75), altitude => Line(Parallel(from, to, altitude)));
        // The number of stars follows the width alone, so a bay 21 wide gets 50 in each of its
        // panels, however tall.
        var stars = Many((int)((to - from) * 2.4), _ =>
            Shape(StarOutline(Rand(2.5, 7)), Gold, 0, Rand(.6, 1)).At(Vault(Rand(from, to), Rand(low, high)), 1, Jitter(40)));
        // The dark stroke is 54 wide, but clipping it to the outline leaves the inner 27 as a soft
        // shadow round the edge. The clip applies to that stroke and not to the stars. The gold
        // line starts above the frieze, at 6.3 in the lowest panel, or the frieze would hide its
        // lower edge.
        return (Shape(outline, Radial((0, colour.Shade(.1)), (.6, colour), (1, colour.Shade(-.25))), 0) + Stroke(seams, Ink, 1.3, .25))
            .Grained(.02, .5) + stars + Stroke(outline, Umbra, 54, .45).Blurred(10).ClippedTo(outline)
            + Stroke(VaultPatch(from + 1.7, to - 1.7, Max(low, Frieze) + 1.3, high - 1.3), Gold, 2, .8);
    }

    /// <summary>A moon of radius 1, full at whole numbers and new half way between.</summary>
    static Art MoonPhase(double age) => Circle(0, 0, 1, "#fff0b8")
        .Painted(Circle((age - Floor(age) - .5) * 4, 0, 1.05, "#282868")) + Stroke(Ring(0, 0, 1), Gold, .14);

    /// <summary>
    /// Level girders go in first, the upright ribs cross over them, and the slit's heavier edges
    /// come last.
    /// </summary>
    void Ribs()
    {
        foreach (var (from, to) in new[] { (-125.0, SlitLeft), (SlitRight, 125) })
        {
            Add(Girder(Parallel(from, to, Purlin), 13, Brass) + Girder(Parallel(from, to, 50), 12, Brass));
            Add(Girder(Parallel(Max(from, -95), Min(to, 95), Frieze), 8, Brass));
        }
        foreach (var bearing in RibBearings) Add(Girder(Meridian(bearing, 0, Crown), 18 + Abs(bearing) / 7, "#b87838"));
        // A second loop sets the star bosses, so that they sit on finished ribs where these cross
        // the purlin.
        foreach (var bearing in RibBearings)
            Put(Shape(StarOutline(27, 8, .6), Metal(Gold, Diagonal)) + Stud(0, 0, 10, Crimson),
                Hanging(Vault(bearing, Purlin).X, Vault(bearing, Purlin).Y));
        foreach (var bearing in new[] { SlitLeft, SlitRight })
        {
            var edge = Meridian(bearing, 0, Crown);
            // The dashed brass is 56 wide under a girder of 40, so teeth 8 long show on both
            // sides. The pale line is moved 18 towards the opening, which is to the right of the
            // left edge and to the left of the right one.
            Add(Stroke(Line(edge), Brass, 56, 1, "8 9") + Girder(edge, 40, Copper)
                + Stroke(Line(edge), "#c8e8ff", 3, .7).At(bearing < 0 ? 18 : -18, 0));
        }
    }

    /// <summary>
    /// A rivet sits on each point of the course, so the number of traced points sets the spacing as
    /// well as the smoothness of the curve.
    /// </summary>
    static Art Girder(Point[] course, double width, Colour colour) =>
        Tube(Line(course), colour, width).Grained(.08, .4).WithShadow(3, 6, 5, .5)
            + Each(course, rivet => Stud(rivet, 1.5 + width * .09, Gold));

    Point[] Meridian(double bearing, double low, double high) => Trace(30, share => Vault(bearing, Lerp(low, high, share)));

    Point[] Parallel(double from, double to, double altitude) => Trace(36, share => Vault(Lerp(from, to, share), altitude));

    /// <summary>
    /// Goes round the patch in one direction: along the low edge, up the far side, back along the
    /// high edge and down the near side. The reversed arguments matter, as the outline would cross
    /// itself without them.
    /// </summary>
    string VaultPatch(double from, double to, double low, double high) =>
        Polygon([.. Parallel(from, to, low), .. Meridian(to, low, high), .. Parallel(to, from, high), .. Meridian(from, high, low)]);

    Point[] WallLine(double from, double to, double height) => Trace(70, share => Round(Lerp(from, to, share), height));

    /// <summary>
    /// The ends are closed by straight lines, so only the long edges are traced.
    /// </summary>
    string WallPatch(double from, double to, double low, double high) => Polygon([.. WallLine(from, to, low), .. WallLine(to, from, high)]);

    void Wall()
    {
        Add(Stroke(Line(WallLine(-88, 88, 0)), Umbra, 60, .6).Blurred(14));
        foreach (var bearing in Steps(-88, 80, 8))
        {
            // The paint turns bluer with distance from bearing 10: the mix is about .65 at -88 and
            // .47 at 80.
            var paint = Verdigris.Mix(Ultramarine, Abs(bearing - 10) / 150);
            var field = WallPatch(bearing + 1, bearing + 7, .28, 1.2);
            Add((Shape(WallPatch(bearing, bearing + 8, 0, WallHeight), Flat(paint, Down))
                + Shape(field, Flat(paint.Shade(-.15)), 0).Edged(3, 4, 2, Ink, .6) + Stroke(field, Gold, 1.8, .8)).Grained(.2, .45, .015));
        }
        Add(Shape(WallPatch(-88, 88, 0, .14), Mahogany) + Tube(Line(WallLine(-88, 88, .14)), Oak, 6));
        Add(Stroke(Line(WallLine(-88, 88, 1.3)) + Line(WallLine(-88, 88, 0)), Umbra, 50, .45).Blurred(16));
        var track = Line(WallLine(-88, 88, WallHeight - .08));
        Add(Stroke(track, Brass, 26, 1, "7 8").At(0, 10).WithShadow(0, 6, 4, .6)
            + Girder(WallLine(-88, 88, WallHeight - .05), 26, Mahogany));
    }

    void WallFurniture()
    {
        Bookcase(-80, -64);
        Bookcase(62, 78);
        Put(Framed(128, 112, StarChart(128, 112, "#f0dcae", Navy), Brass), Hanging(1350, 822));
        Put(Framed(104, 104, Wash(-52, -52, 104, 104, "#20285c") + Ringed(22), Oak), Hanging(1790, 858, 1, 3));
        Put(Ornaments.Dial(40) + Stroke("M-14 -12L0 0L20 -20", Ink, 3), Hanging(1046, 806));
        Put(Furnishings.Gear(50, 16, 5, Copper), Hanging(1868, 768));
        Put(PinnedNote(58, 74), Hanging(1462, 772, 1, -5));
    }

    void Bookcase(double from, double to)
    {
        Add(Shape(WallPatch(from, to, .05, 1.34), Walnut.Shade(-.45)));
        foreach (var shelf in new[] { .1, .52, .93 })
        {
            Add(Each(Steps(from + .4, to - .6, .85), bearing =>
            {
                // A book's width is the distance on the picture between its foot and the next
                // one's, so books touch and narrow as the wall turns away. The tallest reaches .36
                // above its shelf, to .46, .88 and 1.29, which stays below the next board or the
                // top at 1.34.
                Point foot = Round(bearing, shelf), next = Round(bearing + .85, shelf), head = Round(bearing, shelf + Rand(.26, .36));
                return Spine(next.X - foot.X, foot.Y - head.Y, Binding().Mix(Pick(Crimson, Gold, Verdigris, Paper), .4)).At(foot);
            }));
            Add(Tube(Line(WallLine(from, to, shelf)), Oak, 10));
        }
        Add(Tube(WallPatch(from, to, .05, 1.34), Mahogany, 13).WithShadow(3, 6, 6, .7));
    }

    /// <summary>A planisphere, centred.</summary>
    static Art StarChart(double width, double height, Colour paper, Colour sky)
    {
        var radius = Min(width, height) * .42;
        Art Asterism(int index)
        {
            var middle = Polar(radius * .58, index * 60);
            // The points are stored in an array because the lines and the dots both read them. A
            // lazy sequence would roll the jitter again, and the dots would miss the lines.
            Point[] stars = [.. Enumerable.Range(0, 4).Select(_ => middle + (Jitter(radius * .27), Jitter(radius * .27)))];
            return Stroke(Line(stars), Gold, radius / 70) + Each(stars, star => Circle(star.X, star.Y, radius / 30, White));
        }
        return Group(
            Wash(-width / 2, -height / 2, width, height, Flat(paper)),
            Circle(0, 0, radius, Radial((0, sky.Shade(.15)), (1, sky)), 1),
            Ticks(radius, radius * 1.1, 48, Red) + Ticks(radius * .2, radius, 12, sky.Shade(.4), .7),
            Stroke(Ring(0, 0, radius * 1.1) + Ring(0, 0, radius * .2) + Ring(radius * .14, 0, radius * .66), Copper, 1.3),
            Many(6, Asterism));
    }

    void Sill()
    {
        Put(Owl(), Standing(1762, 748, 1.12) with { Mirror = false });
        // The plant is lifted by 44 and drawn before the pot, which then covers the foot of its
        // stems.
        Put(Greenery.Plant(16, 44, "#f06888").At(0, -44) + FlowerPot(), Standing(1660, 736, .72));
        Put(Instruments.Hourglass.Drawing, Standing(1420, 716, .7));
    }

    static Art Owl()
    {
        Colour tawny = "#c88c48";
        // Five marks to a row and six rows, with alternate rows pushed 5 to the right. Mark 7 is
        // third in the second row, at (1, -69).
        var speckles = Paths(30, index => $"M{index % 5 * 11 - 26 + index / 5 % 2 * 5} {index / 5 * 11 - 80}l3 5l3 -5");
        var wing = Shape("M30 -98Q58 -70 42 -20L32 4Q18 -50 30 -98Z", Ball(tawny.Shade(-.25)))
            .Painted(Stroke(Paths(6, row => $"M24 {row * 14 - 80}q6 9 11 0q6 9 12 0"), Cream, 1.6, .7));
        var eye = Circle(17, -112, 20, Radial((.5, White), (1, Paper)), 1) + Circle(16, -112, 11.5, Ball("#ffb020"), 1.4)
            + Circle(15, -112, 6.5, Ink);
        // Wings and eyes are mirrored, but the two glints are placed by hand. Both sit 3 to the
        // left of their pupil, as if lit from one side, where mirroring would have set them
        // opposite.
        return Group(
            Ellipse(0, -56, 41, 55, Ball(tawny), 1).Painted(Ellipse(0, -46, 28, 44, Ball(Cream)) + Stroke(speckles, Walnut, 1.6)),
            wing.WithMirror(),
            Shape("M-38 -152L-18 -140Q0 -146 18 -140L38 -152Q36 -136 40 -120Q42 -84 0 -84T-40 -120Q-36 -136 -38 -152Z", Ball(tawny)),
            (eye + Stroke("M2 -118Q12 -136 36 -144", Walnut, 3.4) + Stroke("M9 -5v8M15 -6v10M21 -5v8", Ochre, 4.4)).WithMirror(),
            Circle(12, -115, 2.2, White) + Circle(-18, -115, 2.2, White),
            Shape("M-5 -106Q0 -112 5 -106L0 -91Z", Flat(Ochre)));
    }

    void Lamps()
    {
        // Pairs lamps with colours in order and stops at the shorter list, so a further lamp needs
        // a colour of its own to be drawn. The type arguments make the strings into colours.
        foreach (var (lamp, glass) in HangingLamps.Zip<Point, Colour>(["#ffc050", "#ff9870"]))
        {
            Add(Cordage.Chain([(lamp.X, -10), (lamp.X, lamp.Y - 58)], 11, Brass));
            var ray = Shape("M0 0L-17 -24L0 -62Z", Flat(glass.Shade(.6))) + Shape("M0 0L17 -24L0 -62Z", Flat(glass))
                + Stroke("M0 0V-62L17 -24ZM0 -62L-17 -24", "#9c5c1c", 1.8);
            // Five smaller rays, turned by 36, fill the gaps between the five large ones, which
            // are 72 apart and drawn over them. The chain stops 58 above the middle, just inside
            // the reach of a ray.
            Add((ray.Scaled(.72).Around(5, 36) + ray.Around(5)).At(lamp), Exposure.Unlit);
        }
    }
}
