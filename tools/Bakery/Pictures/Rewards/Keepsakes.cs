using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Pictures.Rewards;

/// <summary>What the first visit to each location leaves on the stand. Each fits a square of 220 units about the origin.</summary>
static partial class Keepsakes
{
    public static Art Cap() => Group(
        Shape("M-72 30Q0 52 72 30Q84 70 0 78Q-84 70 -72 30Z", Ball("#33303f"), 1.5),
        Highlight("M-52 54Q-30 66 0 67", 3, .5),
        Shape("M-74 -14H74L72 32Q0 52 -72 32Z", Cylinder(Navy.Shade(-.2)), 1.5),
        Shape("M-104 -26Q-90 -66 0 -72Q90 -66 104 -26Q96 -2 74 0Q0 -18 -74 0Q-96 -2 -104 -26Z", Ball(Bone.Shade(.4)), 1.5),
        Rope([(-68, 24), (0, 37), (68, 24)], 6, Ochre),
        Stud(-68, 24, 6), Stud(68, 24, 6),
        Circle(0, -6, 21, Ball(Brass), 1.5),
        Stroke("M0 -17V8M-7 -10H7M-12 0Q0 16 12 0", Navy.Shade(-.4), 3.2));

    public static Art ToyBoat() => Group(
        Tube("M-4 -104V50", Pine, 5),
        Shape("M0 -90Q56 -36 76 30H0Z", Flat(Bone.Shade(.4)), 1.5).Painted(Stroke("M0 -22H80M0 6H90", Red, 12)),
        Shape("M-10 -78Q-52 -26 -84 32Q-44 22 -10 32Z", Flat(Paper), 1.5),
        Shape("M-2 -106L30 -99L-2 -91Z", Flat(Red)),
        Rect(-46, 84, 96, 14, Cylinder(Walnut, Down), 4, 1.5),
        Shape("M-104 36Q0 52 96 42Q86 88 44 88H-40Q-82 82 -104 36Z", Shades(Teal, Down, (0, .3), (1, -.5)), 1.5),
        Tube("M-102 38Q0 53 95 43", Pine, 6),
        Each([-34, 2, 38], x => Circle(x, 66, 7, Ball(Brass), 1) + Circle(x, 66, 4, Ink)));

    public static Art Spyglass() => Group(
        Rect(-13, 62, 26, 62, Metal(Brass), 2, 1.5),
        Rect(-18, 6, 36, 62, Metal(Brass), 2, 1.5),
        Rect(-24, -92, 48, 104, Cylinder(Red.Shade(-.2)), 2, 1.5).Grained(.3, .3),
        Rect(-29, -122, 58, 36, Metal(Brass), 3, 1.5),
        Each([(26, 4), (20, 62), (16, 118)], ring => Rect(-ring.Item1, ring.Item2, ring.Item1 * 2, 10, Metal(Brass.Shade(.15)), 3, 1.5)),
        Ellipse(0, -122, 29, 10, Flat(Brass), 1.5),
        Ellipse(0, -122, 22, 6.5, Ball("#9fdbe6"), 1)).Turned(48);

    public static Art Honey() => Group(
        Shape(Lathe([(48, 92), (68, 62), (72, 0), (56, -40), (50, -60)]), Ball("#eda322"), 1.5),
        Highlight("M-54 -6Q-60 30 -50 62", 7, .6),
        Ellipse(4, 34, 38, 30, Flat(Paper.Shade(.4)), 1.2),
        Ellipse(-2, 22, 8, 11, "#cfe6ee", .8) + Ellipse(11, 22, 8, 11, "#cfe6ee", .8),
        Ellipse(4, 38, 18, 11, Ochre, 1).Painted(Stroke("M-4 24V52M5 24V52M14 24V52", Ink, 4)),
        Shape("M-54 -78Q0 -100 54 -78V-56L76 -24Q56 -30 42 -14Q20 -26 0 -10Q-20 -26 -42 -14Q-56 -30 -76 -24L-54 -56Z", Cylinder(Bone), 1.5)
            .Painted(Stroke(Paths(7, i => $"M{-66 + i * 22} -100V0"), Red, 11, .55)
                + Stroke("M-80 -78H80M-80 -56H80M-80 -34H80", Red, 11, .55)),
        Rope([(-55, -57), (0, -48), (55, -57)], 6));

    public static Art PottedFlowers() => Group(
        Each<Point>([(-48, -46), (2, -78), (50, -38)], top => Tube($"M0 30Q{top.X * .2} -10 {top}", Moss, 4)),
        Each([70, 120, 235, 290], turn => Leaf(Moss.Shade(Rand(0, .25))).At(0, 12, 2.3, turn)),
        Bloom(-48, -46, 3.2, "#f2d9e6"), Bloom(50, -38, 3, "#f0b441"), Bloom(2, -76, 3.5, "#dc5f78"),
        Shape(Lathe([(32, 98), (44, 40)]), Cylinder(Copper), 1.5),
        Band(50, 22, 20, Cylinder(Copper.Shade(.12)), outline: 1.5));

    public static Art Watch() => Group(
        Tube(Ring(0, -88, 17), Brass, 6),
        Rect(-11, -76, 22, 22, Metal(Brass), 5, 1.5),
        Dial(40).At(0, 22, 2.05),
        Stroke("M0 22L-26 0M0 22L36 -14", Ink, 4.5),
        Stud(0, 22, 6),
        Shape("M-58 12A60 60 0 0 1 14 -36Q-36 -26 -58 12Z", White, 0, .6));

    public static Art PearlShell()
    {
        Colour pink = "#eeb09c";
        var rib = Shape("M0 0L-14 -104Q0 -126 14 -104Z", Cylinder(pink), 1.2);
        var fan = Each([-66, 66, -52, 52, -39, 39, -26, 26, -13, 13, 0], turn => rib.Turned(turn));
        return Group(
            fan.Painted(Pool(0, 0, 90, 90, White, .8)).At(0, 30),
            fan.Painted(Pool(0, -40, 100, 70, "#fbe6ea", .9)).At(0, 28, scaleY: -.55),
            Pool(2, 66, 34, 11, Umbra, .6),
            Circle(0, 38, 29, Ball("#eef0f4"), 1.2),
            Pool(-10, 27, 11, 11, "#ffffff"));
    }
}
