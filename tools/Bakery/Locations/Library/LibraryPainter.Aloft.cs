/*
 * Paints what hangs or stands in the upper part of the library, along with the spiral stair and
 * the rolling ladder. Whale, VotiveShip, SpiralStair and RollingLadder assemble large pieces from
 * local functions or small drawing methods, add a finish or grain and a shadow, and put them into
 * the picture. GalleryThings and StairThings set smaller objects about them, reusing the drawings
 * of props. Within each piece the order of parts is what shows which is nearer.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Galleons;
using static KeepersVoyage.Bakery.Kit.Makers.Greenery;

namespace KeepersVoyage.Bakery.Locations.Library;

public sealed partial class LibraryPainter
{
    void Whale()
    {
        // Ribs, vertebrae and chains are all found by index into this curve. Ribs go up to 28, so
        // it must yield at least 29 points, and changing the points or the 6 shifts everything
        // hung on it.
        var spine = Spline([(330, 168), (420, 226), (540, 232), (680, 206), (780, 210), (850, 226)], 6);
        // Vertebrae grow from half size at the tail to 1.15 at index 18 and then stay there; 18.0
        // keeps the division from truncating. The tilt falls from 30 degrees to 9 at index 7, then
        // holds at -5.
        Art Vertebra(int index) => Group(
            Shape("M-5 -6L-13 -34L-3 -36L5 -6Z", Flat(Bone), 1), Rect(-8, -11, 16, 22, Cylinder(Bone, Down), 5, 1.1))
            .At(spine[index], Lerp(.5, 1.15, Min(1, index / 18.0)), index < 8 ? 30 - index * 3 : -5);
        Art Rib(int index, double shade, double shift)
        {
            // The sine swells the rib cage in the middle: about 76 long at index 14, 128 at 20 and
            // 96 at 28. The curve's bends scale with the length.
            var length = 50 + 82 * Sin((index - 12) / 17.0 * PI * .86);
            var bone = $"M{spine[index] + (shift, 6)}c-34 {length * .25} -44 {length * .7} -18 {length}";
            return Tube(bone, Bone.Shade(shade), 7.5);
        }
        int[] ribbed = [14, 15, 16, 17, 18, 19, 20, 22, 24, 26, 28];

        // Added before the skeleton so the lower ends go behind the bones. Two chains hang
        // straight above their vertebrae; the third, at a fixed point, holds the skull.
        Add(Each([8, 19], index => Chain([(spine[index].X, -10), spine[index]], 11, Brass)) + Chain([(930, -10), (930, 220)], 11, Brass));
        // The far ribs are the same bones, darker and shifted by 12, and go in before the near
        // ones. The vertebrae follow to cover the tops of both sets.
        Add(Group(
            Shape("M338 174Q300 176 258 140Q290 142 304 146Q296 120 304 92Q336 126 338 174Z", Flat(Bone), 1.2),
            Each(ribbed, index => Rib(index, -.45, 12)), Each(ribbed, index => Rib(index, 0, 0)),
            Many(spine.Length, Vertebra), Flipper().At(822, 262), WhaleSkull().At(846, 226)).Finished(1).WithShadow(-12, 18, 8, .6));
    }

    /// <summary>
    /// Finger bones start 19 apart and are 13 long, which leaves gaps for the joints, and they thin
    /// toward the tip. The four fingers fan out at 18, 33, 48 and 63 degrees.
    /// </summary>
    static Art Flipper() => Group(
        Shape("M-2 6L-26 -26Q0 -42 24 -24L10 6Z", Flat(Bone), 1.2), Tube("M4 6L-4 40", Bone, 15),
        Tube("M-10 46L-26 76M0 50L-14 82", Bone, 8),
        Many(4, finger =>
            Each(Steps(0, 2, 1), joint => Tube($"M0 {8 + joint * 19}v13", Bone, 6 - joint)).At(-22, 82, 1, 18 + finger * 15)));

    /// <summary>
    /// The plates come first so that jaw and skull cover their ends. They shorten from 44 at the
    /// front to 12.5 at the back.
    /// </summary>
    static Art WhaleSkull() => Group(
        Stroke(Paths(22, plate => $"M{62 + plate * 7.4} {12 + plate * .6}l-7 {44 - plate * 1.5}"), "#8c7858", 3.5),
        Shape("M12 44Q110 110 236 56Q242 48 232 46Q120 84 30 30Z", Cylinder(Bone, Down), 1.4),
        Shape("M0 -10Q10 -44 52 -34Q150 -34 232 26Q236 34 224 32Q140 2 74 20Q62 46 30 44Q-4 36 0 -10Z", Ball(Bone.Shade(.2)), 1.4),
        Ellipse(44, 12, 13, 11, Ink, 0, .85), Stroke("M62 -22Q140 -18 208 18M18 -22q10 12 4 30", Oak, 1.6, .7));

    void VotiveShip()
    {
        Add(Chain([(1580, -10), (1580, 350)], 11, Brass) + Chain([(1790, -10), (1790, 320)], 11, Brass));
        Add(Galleon("#96542c", "#f4e8cc", Oxblood.Shade(.1)).At(1680, 420, 1.22, 0, -1.08).Finished(-1, 1.4).WithShadow(14, 18, 9, .65));
    }

    void GalleryThings()
    {
        Put(Banner(Oxblood, Seashore.Anchor.Drawing), Hanging(812, 492));
        Put(Banner(Navy, ShoreLife.Seahorse.Drawing), Hanging(1522, 494, .74));
        Put(Banner(Emerald, Instruments.Key.Drawing), Hanging(130, 440, 1.2));
        Put(Garden.Owl.Drawing, Standing(1908, 290, 1.1));
        Put(Bust(), Standing(915, 498, .72));
        Put(BookStack(3, 74, 14), Standing(712, 498));

        // The keeper did put some of it back upside down.
        var seascape = Wash(-90, -70, 180, 100, Flat("#9cc4cc")) + Galleon(Oak, Bone, Red).At(0, 34, .36)
            + Wash(-90, 32, 180, 40, Flat(Teal));
        // The seascape reaches past the frame's half-size of 85 by 70 on all sides, so it still
        // fills it when turned over.
        Put(Framed(170, 140, seascape.Turned(180), Gilt), Hanging(2210, 720, 1, 4));
        foreach (var x in (double[])[2080, 2330])
            Add(Vine([Wall(x, 500), Wall(x + 14, 550), Wall(x - 6, 600), Wall(x + 8, 660)], 1).Finished().WithShadow(4, 5, 3, .5));
    }

    static Art Banner(Colour field, Art device)
    {
        const string cloth = "M-58 0H58V140L0 182L-58 140Z";
        // Scales by height alone: a device 208 high is halved to 104. Its drawing must have some
        // height, and a very wide one could overrun the cloth, which is 116 across.
        var fit = 104 / device.Bounds.Height;
        return Group(
            Stroke("M-58 142L0 185L58 142", Gilt, 16, 1, "2 2"),
            Shape(cloth, Shades(field, Across, (0, -.2), (.2, .15), (.4, -.12), (.62, .15), (.85, -.25), (1, 0))),
            Stroke("M-49 10H49V135L0 171L-49 135Z", Gilt, 3),
            device.At(-device.Bounds.MidX, -device.Bounds.MidY).Tinted(Gilt.Shade(.3), .7).At(0, 80, fit),
            Tube("M-66 0H66", Gilt, 7), Stud(68, 0, 7, Gilt).WithMirror());
    }

    static Art Bust() => Group(
        Shape(Lathe([(30, 0), (26, -10), (14, -18), (16, -32)]), Cylinder(Marble)),
        Shape("M-22 -28Q-58 -50 -52 -76Q-30 -90 -14 -94H14Q34 -88 52 -76Q58 -50 22 -28Z", Ball(Marble)),
        Stroke("M-42 -78Q-10 -44 44 -62M-32 -84Q-4 -58 46 -72", Steel, 2),
        Shape("M-14 -90L-16 -108Q-34 -128 -24 -150Q-8 -170 16 -158Q26 -150 25 -138L34 -122L25 -119Q32 -98 20 -86Q6 -86 -2 -94Z",
            Ball(Marble)),
        Many(9, curl => Stud(Polar(24, 30 - curl * 20) + (-2, -138), 7, Bone)),
        Stroke("M12 -138q6 -3 11 0M15 -133h5M25 -112l-10 2M8 -112q2 14 10 20M2 -114q0 12 6 20", Iron, 1.6, .7));

    void SpiralStair()
    {
        // Fifteen steps of 24 degrees make a full turn. The 26 treads climb 559 in about one and
        // three quarter turns, from y 1085 to 526.
        const double x = 540, foot = 1085, radius = 142, rise = 21.5, turn = 24, railHeight = 84;
        const int treads = 26;
        // A point on the outer edge, where step may be fractional. The circle is flattened by how
        // far y lies below eye level, so lower turns look rounder and higher ones closer to
        // edge-on.
        Point Rim(double step, double reach = radius)
        {
            var (angle, y) = ((step * turn - 50) * PI / 180, foot - step * rise);
            return (x + reach * Sin(angle), y + reach * Cos(angle) * (y - EyeLevel + 160) / 2200);
        }
        // Tests the middle of the tread, where a positive cosine is the near side. Treads 0 to 5
        // and 13 to 20 are in front, the others behind.
        bool InFront(int step) => Cos(((step + .5) * turn - 50) * PI / 180) > 0;
        Art Tread(int step)
        {
            // Rim(step + 1) is already one rise higher, so adding rise brings the far corner back
            // level with this tread. As up points upward, subtracting it draws the riser down to
            // the step below.
            Point from = Rim(step), to = Rim(step + 1) + (0, rise), hub = (x, foot - step * rise), up = (0, -rise);
            return Group(
                Shape(Polygon(hub, from, from - up, hub - up), Flat(Oxblood.Shade(InFront(step) ? .05 : -.25))),
                Shape(Polygon(hub, from, to), Flat(Pine)), Tube(Line(hub, from), Pine, 6));
        }
        Art Side(int step)
        {
            // The edge is sampled so that stringer and rail curve with the stair. Index 2 is used
            // for a post and a stud, so keep at least three samples.
            var (edge, shade) = (Trace(4, t => Rim(step + t)), InFront(step) ? 0 : -.3);
            var stringer = Polygon([.. edge, .. edge.Reverse().Select(point => point + (0, 32))]);
            return Group(
                Each([edge[0], edge[2]], post => Tube($"M{post}v{-railHeight}", Gilt.Shade(shade), 3.6) + Stud(post + (0, -40), 4, Gilt)),
                Shape(stringer, Emerald.Shade(shade + .14), 0), Stud(edge[2] + (0, 16), 5, Gilt.Shade(shade)),
                Stroke(Line(edge) + Line(edge.Select(point => point + (0, 32))), Gilt.Shade(shade), 3.4));
        }
        Art Flight(IEnumerable<int> steps, bool front)
        {
            int[] flight = [.. steps.Where(step => InFront(step) == front)];
            var rail = Paths(flight, step => Line(Trace(4, t => Rim(step + t) + (0, -railHeight))));
            var sides = Each(flight, Side) + Tube(rail, Mahogany.Shade(front ? .3 : 0), 10);
            // In front the stringer and rail are nearer than the treads and go on last; behind the
            // newel they are farther away and go on first.
            return front ? Each(flight, Tread) + sides : sides + Each(flight, Tread);
        }

        var all = Enumerable.Range(0, treads);
        // The height of foot - 390 from y 420 ends the post at foot + 30, the centre of the floor
        // shadow.
        var newel = Rect(x - 13, 420, 26, foot - 390, Cylinder(Emerald.Shade(.1)), 4) + Stud(x, 410, 21, Gilt);
        Add(Pool(x, foot + 30, 220, 50, Umbra, .8) + Pool(x, 780, 210, 400, Umbra, .55));
        // The newel goes between the halves, so the stair passes behind it and comes round in
        // front.
        Add((Flight(all, front: false) + newel + Flight(all, front: true)).Grained(.1, .3).WithShadow(-14, 10, 9, .7));
    }

    /// <summary>One turn of the stair is much like the next, so each is given something of its own.</summary>
    void StairThings()
    {
        Put(Seashore.Puffin.Drawing, Loose(590, 650, 1.1));
        Put(StormLantern(), Loose(StairLantern.X, StairLantern.Y + 122, .9));
    }

    void RollingLadder()
    {
        // The left rail from foot, t 0, to top, t 1, leaning 80 to the right. The right rail and
        // the rungs' other ends are this plus across.
        Point Left(double t) => new Point(1500, 1015).Towards((1580, 640), t);
        Point across = (74, -2);
        // Rungs fall at .1, .215 and so on to .905, eight in all, about 43 apart in height.
        var ladder = Group(
            Each(Steps(.1, .92, .115), t => Tube(Line(Left(t), Left(t) + across), Pine, 9)),
            Each<Point>([(0, 0), across], side => Tube(Line(Left(0) + side, Left(1) + side), Pine.Shade(.1), 13)
                + Stud(Left(0) + side, 12, Gilt) + Tube($"M{Left(1) + side}q2 -20 12 -12", Gilt, 6)));
        Add(Tube(Line(Course(1460, 1690, 634)), Gilt, 6) + ladder.Finished().WithShadow(16, 4, 6, .7));
        // At y 750 the rails are at about 1556 and 1630, so x 1592 centres the cat between them.
        // Move it if the ladder moves.
        Put(HarbourLife.Cat.Drawing, Loose(1592, 750, .95));
    }
}
