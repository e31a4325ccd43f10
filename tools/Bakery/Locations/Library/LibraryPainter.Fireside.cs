/*
 * Paints the chimney breast with its fire, and the corner before it with logs, hound and wing
 * chair. Fireplace works from the wall forwards: damask, picture, hearth, bricks, flames, marble
 * surround, fender, then the things on the mantel. Fireside comes last in Compose, so its
 * furniture stands in front of everything else. The static methods build single pieces around
 * their own origin, and AutumnBranches also serves the map chest. Fire positions the flames and
 * their light, but the masonry has its own numbers centred on the same 1850.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Greenery;
using static KeepersVoyage.Bakery.Kit.Makers.Masonry;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Locations.Library;

public sealed partial class LibraryPainter
{
    void Fireplace()
    {
        // The outline of the opening is used twice, to clip the bricks and to cut the hole in the
        // marble, so the two edges cannot drift apart.
        const string mouth = "M1756 1030V900Q1760 846 1850 842Q1940 846 1944 900V1030Z";
        // Odd rows shift by 18, half of the 36 between blooms, to make a staggered damask.
        var damask = Many(14, row => Many(8, column => Bloom(1716 + column * 36 + row % 2 * 18, 430 + row * 26, .8, Oxblood.Shade(.22))));
        Add((Rect(1702, 410, 296, 400, Flat(Oxblood)) + damask + Stroke(Oblong(1708, 416, 284, 380), Gilt, 4)).Grained(.04, .35)
            .WithShadow(8, 0, 10, .8));
        Add(Rect(1690, 396, 320, 20, Cylinder(Gilt, Down), 4).WithShadow(0, 6, 4, .6));
        Put(Framed(208, 196, WhaleAtDusk(), Gilt) + Stroke(Oblong(-104, -98, 208, 196), Gilt, 9, 1, "9 3"), Hanging(1850, 552));

        Add(Shape("M1690 1024H2010L2050 1066H1680Z", Flat(Marble.Shade(-.2))) + Rect(1680, 1064, 370, 12, Flat(Marble.Shade(-.4))));
        // The brickwork is a little larger than the mouth on all sides, so clipping leaves no bare
        // rim.
        Add(Bricks(1750, 836, 200, 196).Tinted(Ink, .6).ClippedTo(mouth));
        // The flames need an Add of their own, since the exposure applies to the whole call. They
        // must come before the marble, which covers the parts of the glow that spread past the
        // mouth.
        Add(Blaze().At(Fire.X, 1016), Exposure.Unlit);
        Add(Group(
            Rect(1700, 792, 300, 238, Flat(Marble)).Without(mouth), Arch((1850, 900), 94, 58, 26, 9, Marble.Shade(-.1)),
            Each([1722, 1978], x => Column().At(x, 1034)), Rect(1680, 772, 340, 24, Cylinder(Marble, Down), 5).WithShadow(0, 7, 4, .5))
            .Grained(.03, .35));
        // The uprights rise 28, from the lower rail at 1050 to the upper one at 1022.
        Add(Tube("M1760 1050H1950M1760 1022H1950" + Paths(Steps(1760, 1950, 19), x => $"M{x} 1050v-28"), Gilt, 4).WithShadow(0, 4, 2, .6));

        // Things on the mantel stand at 774, 2 below the top edge of the slab, so they sit on it
        // rather than float.
        Put(MantelClock(), Shelved(1850, 774));
        Put(Household.Candle.Drawing, Shelved(1954, 774, .9));
        Put(AutumnBranches() + Jug(66, Navy), Shelved(1742, 774));
    }

    /// <summary>
    /// The origin is the foot and the capital ends at -238. Placed at 1034, the column reaches 796,
    /// exactly the underside of the mantel slab.
    /// </summary>
    static Art Column() => Rect(-17, -230, 34, 220, Cylinder(Emerald.Shade(.1))) + Rect(-23, -238, 46, 20, Metal(Gilt), 5)
        + Rect(-23, -18, 46, 18, Metal(Gilt), 4);

    static Art Blaze()
    {
        Art Tongues(Colour colour, double height, double spread) => Each(Steps(-spread, spread, 17), x =>
        {
            // Tongues shorten away from the middle. With a height of 160 a tongue at 0 stands 120
            // to 176 tall, and one at 60 about 65 to 95. The factor reaches zero at 130, so spread
            // has to stay below that or the flames would turn upside down.
            var tall = height * Rand(.75, 1.1) * (1 - Abs(x) / 130);
            return Shape($"M{x - 17} 0C{x - 30} {-tall * .5} {x + 6} {-tall * .6} {x + Jitter(12)} {-tall}"
                + $"C{x + 24} {-tall * .55} {x + 22} {-tall * .3} {x + 17} 0Z", colour, 0, .92);
        });
        // Three layers, each lower, narrower and paler than the one behind it, make the hot core.
        // The logs and their embers go on top.
        return Group(
            Pool(0, -50, 110, 110, "#e85818", .8), Tongues("#e8501c", 160, 60), Tongues("#ffa028", 118, 51), Tongues("#fff0a0", 70, 34),
            Tube("M-66 2L40 -14M-20 -12L68 4", Walnut.Shade(-.3), 19), Stroke("M-56 2L30 -11M0 -6L58 4", "#ff9030", 2.5, .9, "9 7"));
    }

    static Art WhaleAtDusk() => Group(
        Wash(-110, -100, 220, 140, Linear(Down, (0, "#486ca0"), (.6, "#e8b088"), (1, "#ffe0a0"))),
        Circle(-52, 8, 18, Cream), Wash(-110, 26, 220, 80, Flat(Teal, Down)),
        Shape("M-64 60Q-66 14 -10 14Q34 18 50 48Q66 44 66 20L50 2L70 8L86 -2L80 22Q82 66 40 72H-50Z", Ball("#3c5078")),
        Circle(-38, 44, 3, Cream), Stroke("M-63 54Q-40 62 -22 54", Cream, 2),
        Stroke("M-24 12Q-24 -40 -52 -30M-22 12V-50M-20 12Q-18 -42 8 -32", White, 4, .9),
        Shape("M-110 72" + Paths(8, _ => "q16 2 22 -12q0 12 8 12") + "V110H-110Z", Flat(Teal.Shade(.15)), .8));

    static Art MantelClock() => Group(
        Shape("M-66 0V-12Q-44 -16 -42 -52A42 42 0 0 1 42 -52Q44 -16 66 -12V0Z", Cylinder(Mahogany), 1.2),
        (Dial(33) + Stroke("M15 10L0 0V-24", Ink, 2.6)).At(0, -52), Stud(0, -100, 7, Gilt));

    /// <summary>
    /// Each branch is turned about its lower end and then raised by 52, so all four spread from one
    /// point. Callers add the jug after them to hide the stems.
    /// </summary>
    static Art AutumnBranches() => Each([-34, -12, 12, 32], angle => Group(
        Stroke("M0 0V-70", Walnut, 2),
        Many(6, leaf => Leaf(Pick<Colour>("#e88428", Ochre, "#d04c24")).At(0, -24 - leaf * 9, .8, leaf % 2 == 0 ? 120 : -120)))
            .At(0, -52, 1, angle));

    void Fireside()
    {
        // Six logs in two rows of three: log 4 gives column 1 and row 1, so x 0 and y -96 before
        // the jitter. The basket then covers the lower ones.
        Put(Many(6, log => LogEnd(17).At(log % 3 * 32 - 32 + Jitter(5), -72 - log / 3 * 24)) + Basket(58, 72), Standing(2070, 1080));
        Put(SleepingHound(), Standing(1862, 1178) with { Mirror = false, Footprint = 100 });
        Put(WingChair(), Standing(2200, 1340, 1.12) with { Mirror = false, Footprint = 170 });
        Put(BookStack(4, 150, 24), Standing(1930, 1340));
        // The spectacles lie on top of the book stack and must be put down after it.
        Put(Instruments.Spectacles.Drawing, Lying(1930, 1232, .8, -8, .7));
    }

    static Art SleepingHound()
    {
        Colour coat = "#ecdcc0", patch = "#9c5428";
        // Kept as a name because the coat patches are clipped to it; the patch on the back would
        // otherwise stick out above the hound's outline.
        const string body = "M-60 -4Q-70 -74 10 -80Q96 -84 104 -24Q104 2 70 2Z";
        return Group(
            Tube("M96 -14Q132 -8 124 -42", patch, 12),
            Shape(body, Ball(coat), 1.2) + (Ellipse(22, -74, 38, 30, Ball(patch)) + Ellipse(98, -50, 22, 22, Ball(patch))).ClippedTo(body),
            Shape("M92 -20Q86 -56 54 -46Q34 -34 46 -14Q14 -16 16 2Q60 10 92 -20Z", Ball(coat), 1.1),
            Tube("M-40 -6L-112 -2M-20 0L-70 8", coat, 17), Stroke("M-36 -62Q-20 -36 -36 -12", Emerald, 9),
            Shape("M-38 -50Q-62 -76 -88 -50Q-96 -38 -122 -32Q-132 -12 -110 -10L-56 -12Q-30 -22 -38 -50Z", Ball(coat), 1.2),
            Shape("M-60 -62Q-30 -66 -32 -28Q-34 0 -52 -2Q-70 -14 -60 -62Z", Ball(patch), 1.1),
            Ellipse(-123, -27, 8, 7, Ball(Iron)), Stroke("M-88 -40q7 7 15 0M-116 -16q14 4 24 -2", Ink, 2));
    }

    static Art WingChair()
    {
        var hide = Emerald.Shade(.08);
        // Built from the back forwards. Legs, wings and arms are drawn for the right and mirrored,
        // while cushion and shawl belong to one side and must stay outside the mirrored parts.
        return Group(
            Shape(Lathe([(8, 0), (14, -24), (16, -46)]), Cylinder(Mahogany)).At(112, 0).WithMirror(),
            Shape("M-104 -110L-116 -330Q-100 -386 0 -388T116 -330L104 -110Z", Ball(hide), 1.4), Buttons(-72, -340, 5, 7),
            Shape("M100 -170Q94 -270 108 -346Q150 -350 150 -296Q146 -240 128 -170Z", Cylinder(hide), 1.4).WithMirror(),
            Rect(-62, -244, 116, 110, Ball(Gilt), 26).Turned(-5), Bloom(-20, -190, 3.6, Oxblood),
            Rect(-130, -98, 260, 60, Flat(hide.Shade(-.1)), 10), Rect(-104, -144, 208, 56, Cylinder(hide.Shade(.1), Down), 24),
            (Rect(98, -170, 46, 130, Cylinder(hide), 10) + Circle(126, -172, 34, Ball(hide), 1.2) + Stud(126, -172, 7, Gilt)).WithMirror(),
            Each(Steps(-130, 130, 13), x => Stud(x, -48, 3.6, Gilt)),
            Drape([(20, -390), (26, -330), (22, -250)], [(96, -368), (110, -320), (104, -226)], Oxblood.Shade(.12), 3, [.7, .82], Gilt));
    }
}
