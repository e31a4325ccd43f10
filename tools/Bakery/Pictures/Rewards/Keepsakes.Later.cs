using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Pictures.Rewards;

static partial class Keepsakes
{
    public static Art Logbook() => Group(
        Rect(-62, -80, 140, 178, Flat(Teal.Shade(-.5)), 7, 1.5),
        Shape("M24 70h18v42l-9 -9l-9 9Z", Flat(Red)),
        Rect(-62, -84, 135, 174, Flat(Paper), 3, 1),
        Rect(-74, -94, 140, 176, Flat(Teal), 7, 1.5).Grained(.2, .3),
        Rect(-76, -94, 24, 176, Cylinder(Walnut), 7, 1.5),
        Each([-68, -24, 20, 56], y => Rect(-77, y, 26, 6, Metal(Brass), 2)),
        Stroke(Oblong(-40, -80, 94, 148), Brass.Shade(.3), 2.5),
        CompassRose(38, Ochre).At(7, -6),
        Shape("M66 -94v30l-30 -30ZM66 82v-30l-30 30Z", Flat(Brass))).Turned(-7);

    public static Art Crystals()
    {
        Colour violet = "#8f78e0";
        var prism = Group(
            Shape("M-20 0V-118L0 -152L20 -118V0Z", Flat(violet), 1.5),
            Shape("M-20 0V-118L-6 -112V0Z", violet.Shade(.5), 0, .8),
            Shape("M9 0V-112L20 -118V0Z", violet.Shade(-.45), 0, .8),
            Shape("M-20 -118L0 -152L9 -112H-6Z", "#e6ddff", .6));
        return Group(
            prism.At(-26, 72, .78, -30), prism.At(30, 72, .85, 26), prism.At(0, 72, 1.15, -3),
            prism.At(-34, 84, .48, -52), prism.At(30, 86, .52, 48),
            Shape(Blob((-76, 92), (-50, 68), (0, 72), (52, 68), (78, 92), (0, 102)), Ball(Iron.Shade(.2)), 1.5).Embossed(.06));
    }

    public static Art Bear()
    {
        Colour fur = "#bd8446", muzzle = "#efd3a0";
        return Group(
            (Circle(38, -80, 20, Ball(fur), 1.5) + Circle(38, -80, 10, muzzle)).WithMirror(),
            Ellipse(0, 0, 18, 38, Ball(fur), 1.5).At(52, 22, turn: -34).WithMirror(),
            Ellipse(0, 40, 48, 54, Ball(fur), 1.5),
            Ellipse(0, 48, 28, 32, muzzle, 0, .7),
            (Circle(48, 78, 27, Ball(fur), 1.5) + Circle(50, 80, 15, muzzle)).WithMirror(),
            Shape("M14 -2l22 6l4 46l-22 2Z", Flat(Red), 1.2),
            Tube("M-36 -8Q0 12 36 -8", Red, 17),
            Ellipse(0, -48, 49, 44, Ball(fur), 1.5),
            Ellipse(0, -32, 21, 17, Ball(muzzle), 1),
            (Stud(19, -56, 5, Ink) + Stroke("M0 -36V-28Q5 -22 10 -27", Ink, 2)).WithMirror(),
            Ellipse(0, -39, 8, 5.5, Ink)).Grained(.4, .3);
    }

    public static Art Armillary() => Group(
        Shape(Lathe([(48, 100), (44, 88), (14, 78), (8, 52)]), Metal(Brass), 1.5),
        Group(
            Tube("M0 -92V88", Brass, 4),
            Shape("M0 -104L8 -86H-8Z", Flat(Brass)),
            Tube(Ring(0, 0, 38, 72), Copper, 5),
            Stud(0, 0, 24, "#4f96c8"),
            Tube(Ring(0, 0, 72, 24), Brass.Shade(.2), 9),
            Tube(Ring(0, 0, 74), Brass, 7)).At(0, -18, turn: 22));

    public static Art Lighthouse() => Group(
        Shape(Lathe([(40, 84), (25, -36)]), Cylinder(Bone.Shade(.4)), 1.5)
            .Painted(Band(38, 30, 26, Cylinder(Red)) + Band(32, -20, 25, Cylinder(Red))),
        Shape("M-9 92V72a9 9 0 0 1 18 0V92Z", Walnut),
        Shape(Blob((-70, 98), (-46, 82), (0, 92), (48, 80), (70, 98), (0, 108)), Ball(Iron.Shade(.25)), 1.5).Embossed(.06),
        Rect(-19, -76, 38, 38, Radial((0, White), (1, "#ffc94d")), 1, 1.5),
        Stroke("M-7 -76V-40M7 -76V-40", Iron, 2),
        Rect(-34, -42, 68, 9, Cylinder(Iron), 3, 1.2),
        Shape("M-27 -74Q-18 -94 0 -100Q18 -94 27 -74Z", Cylinder(Red), 1.5),
        Stud(0, -103, 5));

    public static Art Compass() => Props.Instruments.Compass.Drawing.At(0, 12, 2);

    public static Art Letter() => Group(
        Rect(-98, -62, 196, 128, Flat(Paper.Shade(.3)), 5, 1.5).Grained(.03, .25),
        Stroke("M-97 64L-18 0M97 64L18 0", Walnut, 1.5, .6),
        Shape("M-97 -61H97L8 18Q0 24 -8 18Z", Flat(Paper.Shade(.55)), 1.3).WithShadow(0, 3, 3, .3),
        Shape("M-6 20l-20 56l13 -5l6 12l14 -60ZM6 20l22 52l-13 -3l-6 12l-14 -58Z", Flat(Navy)),
        Circle(0, 14, 27, Ball(Red), 1.2).Ragged(.08, 7),
        Stroke(Ring(0, 14, 18) + "M0 2V26M-6 8H6M-10 18Q0 32 10 18", Red.Shade(-.55), 2.4)).Turned(-9);
}
