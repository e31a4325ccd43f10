/*
 * Paints the sand of the postcard and the people and things on it. Compose runs Beach first, so
 * the ground is down before the huts, paddlers, amusements and picnics are set on it. The static
 * helpers build upright things round an origin at their foot, with up as negative y. The scene
 * methods then place these drawings through Stand, which lays a slanted shade under them, or
 * through Put or Add. Later calls cover earlier ones, so the order within a method is part of the
 * picture.
 */
using KeepersVoyage.Bakery.Kit.Makers;
using KeepersVoyage.Bakery.Props;

namespace KeepersVoyage.Bakery.Locations.Postcard;

public sealed partial class PostcardPainter
{
    /// <summary>
    /// Waterline from left to right, climbing the page as the bay recedes. Beach takes both the
    /// sand's edge and the surf from it, so they move together.
    /// </summary>
    static readonly Point[] Shoreline = [(-20, 1010), (260, 1016), (560, 972), (880, 974), (1180, 916), (1460, 870), (1660, 800),
        (1760, 730)];

    void Beach()
    {
        var shore = Curve(Shoreline);
        var ripples = Paths(420, _ => $"M{Rand(0, 2400):0} {Rand(780, 1350):0}q12 -5 {Rand(18, 44):0} -1");
        // The shore curve ends at (1760, 730); the added commands run right to 2410, down to 1360,
        // back to -20 and close, so the sand overruns both sides of the page.
        Add(Shape(shore + "H2410V1360H-20Z", Linear(Down, (0, Sand.Shade(.4)), (.5, Sand), (1, "#f0b060")), 0).Painted(Group(
            Stroke(shore, "#d09c60", 64, .6).Blurred(8),
            Many(40, _ => Pool(Rand(0, 2400), Rand(820, 1350), 150, 30, Pick(Cream, Hex("#dc9850")), .45)),
            Stroke(ripples, "#c88848", 2, .4) + Stroke(ripples, Cream, 2, .6).At(0, -2))).Grained(.5, .2));
        // The second wave drops the last shore point and shifts the others 20 left and about 46
        // up, farther out, with jitter to keep it from running parallel.
        Add(Strand.Surf(Shoreline, 17) + Strand.Surf(Shoreline[..^1].Select(point => point + (-20, -46 + Jitter(10))), 8));
        Add(Many(16, _ => Rocks.Shingle((Rand(100, 2300), Rand(1080, 1340)), 50, 12, 7, 5)));
    }

    void BathingHuts()
    {
        Colour[] paints = [Poppy, Cobalt, Lemon, Mint, Rose, Violet];
        // The squared term widens the gaps as the row comes nearer: x runs 1700, 1821, 1948, 2081,
        // 2220, 2365 while the scale grows from .86 to 1.11. Going in index order lets a nearer
        // hut overlap the one behind.
        foreach (var (index, paint) in paints.Index())
            Stand(BathingHut(paint), 1700 + index * 118 + index * index * 3, 892 + index * 16, .86 + index * .05);
    }

    /// <summary>
    /// The stripes start at -150, just above the gable's peak at -146, so the front is striped to
    /// the top; the roof is drawn afterwards and hides their upper ends.
    /// </summary>
    static Art BathingHut(Colour paint) => Group(
        Shape("M-46 -10L-68 -20V-116L-46 -110Z", Flat(paint.Shade(-.2))),
        Shape("M-46 -10V-110L0 -146L46 -110V-10Z", Flat(White)).Painted(Stripes(45, -150, 0, 18, paint)),
        Shape("M0 -152L-24 -156L-76 -114L-54 -106Z", Flat(paint.Shade(.2))),
        Tube("M-54 -106L0 -150L54 -106", White, 6) + Stud(0, -156, 5, paint),
        Rect(-20, -94, 40, 82, Flat(paint), 3) + Stroke("M-20 -12V-94H20V-12", White, 4) + Circle(0, -72, 9, Ball("#c0f0ff"), 1)
            + Stud(12, -48, 2.6),
        Rect(-50, -13, 100, 7, Flat(Pine)) + Rect(-26, -6, 52, 8, Flat(Pine)));

    void Paddlers()
    {
        // Four times the index, modulo seven, picks entries 0, 4, 1, 5, 2, 6 of Brights, so the
        // six swimmers all differ. The modulus keeps out the last entry, Aqua.
        foreach (var (index, place) in new Point[] { (320, 920), (500, 896), (740, 910), (900, 890), (1170, 868), (1440, 800) }.Index())
            Add(Holidaymakers.Swimmer(Brights[index * 4 % 7]).At(place, .95));
        Put(Beachcombing.BeachBall.Drawing, Loose(610, 880, .5));
        // The waving figures here and on the next line stand under the string ends drawn in Kites,
        // at (1218, 930) and (1478, 918), so move figure and string together.
        Stand(Holidaymakers.Standing(Violet, waves: true), 1198, 1008, .8);
        Stand(Holidaymakers.Standing(Tangerine, waves: true), 1460, 988, .72);
        Stand(Holidaymakers.Standing(Mint), 400, 1022, .9);
        Stand(Holidaymakers.Standing(Poppy, waves: true), 436, 1026, .6);
        Stand(Holidaymakers.Lady(Rose, White), 1560, 900, .8);
        Stand(Holidaymakers.Standing(Cobalt), 1592, 896, .82);
    }

    void Amusements()
    {
        Stand(PuppetBooth(), 1340, 1020);
        Stand(IceCreamCart(), 1860, 1104, .95);
        Stand(Holidaymakers.Lady(Cobalt, Lemon), 1730, 1094, 1.1);
        Stand(Holidaymakers.Standing(Rose, waves: true), 1766, 1112, .76);
        Stand(Donkey(), 1100, 1076, .95);
        Stand(Holidaymakers.Standing(Navy), 996, 1070, 1.05);
        // Brights is indexed without wrapping, so the row can hold at most eight watchers. Their
        // feet are near 1082, in front of the booth at 1020, so they are drawn after it.
        foreach (var (index, x) in Steps(1262, 1420, 38).Index()) Stand(Holidaymakers.Watching(Brights[index]), x, 1082 + Jitter(12));
    }

    /// <summary>
    /// The puppets are whole figures with their feet at about -63, below the opening, which ends at
    /// -96. Clipping them to the same rectangle as the navy backdrop hides their legs, and the
    /// ledge at -98 covers the cut.
    /// </summary>
    static Art PuppetBooth() => Group(
        Rect(-52, -170, 104, 170, Flat(White)).Painted(Stripes(50, -170, 0, 20, Poppy)),
        Rect(-38, -156, 76, 60, Navy),
        (Holidaymakers.Standing(Lemon, waves: true).At(-14, -64, .75) + Holidaymakers.Standing(Mint).At(17, -62, .7))
            .ClippedTo(Oblong(-38, -156, 76, 60)),
        Shape("M-38 -156H-12Q-20 -132 -38 -122Z", Flat(Violet)).WithMirror() + Rect(-58, -98, 116, 9, Flat(Lemon)),
        Flag(30, Mint).At(0, -202) + Shape("M-60 -168Q-26 -174 0 -208Q26 -174 60 -168Z", Cylinder(Cobalt))
            + Valance(60, 8, Lemon, Cobalt).At(0, -169));

    static Art IceCreamCart()
    {
        static Art Cone(Colour scoop) => Shape("M-9 0L0 28L9 0Z", Flat(Ochre)) + Stud(0, -5, 10, scoop);
        return Group(
            Holidaymakers.Standing(Poppy).At(18, -8, 1.4),
            Tube("M-66 -90V-160M66 -90V-160M70 -70l44 -14M58 -30V0", Brass, 5),
            Rect(-74, -90, 148, 62, Flat(Mint.Shade(.3)), 9) + Rect(-80, -95, 160, 9, Flat(White), 4),
            Cone(Rose).At(10, -66) + Cone(Walnut).At(32, -66) + Cone(Lemon).At(54, -66) + Stud(-36, -102, 13, Steel),
            (Ticks(0, 30, 12, White, 3) + Tube(Ring(0, 0, 31), Poppy, 6) + Stud(0, 0, 6)).At(-36, -32),
            Shape("M-88 -158L-60 -190H60L88 -158Z", Flat(White)).Painted(Stripes(77, -190, -158, 44, Rose))
                + Valance(88, 8, Rose, White).At(0, -158));
    }

    static Art Donkey()
    {
        Colour coat = "#a08c80";
        return Group(
            Tube("M-24 -44L-30 -2M-14 -44L-12 -2M26 -44L20 -2M34 -46L42 -22L40 -2", coat, 8) + Tube("M42 -66q14 8 12 34", Walnut, 4),
            Tube("M-52 -100L-56 -126M-44 -100L-38 -124", coat, 7),
            Shape("M-34 -44L-48 -74L-72 -66Q-84 -72 -76 -82L-54 -104Q-36 -104 -22 -76Q10 -70 34 -78Q56 -62 40 -38Q0 -28 -34 -44Z",
                Ball(coat))
                .Painted(Circle(-76, -72, 12, Bone)),
            Circle(-57, -90, 2.2, Ink) + Stroke("M-68 -88l7 18L-4 -88", Poppy, 2) + Stroke("M-42 -102Q-30 -96 -22 -78", Walnut, 5),
            Rect(-14, -76, 42, 32, Flat(Poppy), 6) + Stroke("M-12 -48h38", Lemon, 4, 1, "4 3"),
            Holidaymakers.Standing(Aqua, waves: true).At(6, -50, .72));
    }

    void Picnics()
    {
        Put(Towel(Cobalt), Lying(590, 1112, 1, -12, .42));
        Stand(Deckchair(Poppy), 510, 1100);
        Stand(Parasol(Lemon, Tangerine), 610, 1096, .9, -8);
        Stand(Parasol(Aqua, White), 250, 1150, .9, 10);
        Stand(Deckchair(Mint), 340, 1170);
        Stand(Parasol(Violet, White), 2150, 1190, 1.05, 8);
        Stand(Deckchair(Tangerine).Mirrored(), 2090, 1210, 1.1);

        Put(Sandcastle(), Loose(836, 1090, .8));
        Stand(Windbreak(), 900, 1240);
        Put(Towel(Rose), Lying(900, 1282, 1.1, 6, .4));
        // Shifting the figure down by 50 puts the turning point 50 above its feet, so the turn of
        // -84 lays it along the towel instead of swinging it about its soles.
        Put(Holidaymakers.Standing(Cobalt).At(0, 50), Lying(900, 1276, 1.7, -84, .9));
        Stand(Holidaymakers.Standing(Poppy, waves: true), 712, 1104, .85);
        Stand(Vessels.Pail(Sand).Tinted(Cobalt, .55), 1100, 1300, .7);
        Put(Beachcombing.Spade.Drawing, Lying(1150, 1318, .8, 70));
        Stand(Seashore.Crab.Drawing, 1160, 1170, .75);
        Put(Seashore.Starfish.Drawing, Lying(640, 1250, .85, 14, .75));
        Put(Seashore.Seashell.Drawing, Lying(1230, 1240, .6, -20, .9));
        Stand(Fishery.Gull(), 690, 1200, .7);

        Put(Towel(Poppy).Painted(Stripes(110, -80, 80, 36, Poppy).Turned(90).Faded(.5)), Lying(1450, 1262, 1.6, 10, .42));
        Stand(Vessels.Bottle(84, Mint).At(12, -14, 1, 12) + Vessels.Basket(44, 48), 1390, 1250);
        Stand(Melon(), 1480, 1290);
        Stand(Beachcombing.StrawHat.Drawing, 1330, 1290, .8);
        Stand(Deckchair(Violet).Mirrored(), 1620, 1100, .9);
        Stand(Parasol(Mint, White), 1580, 1106, .88, -5);
        Stand(Parasol(Poppy, Lemon), 1630, 1310, .95, 6);
        Stand(Beachcombing.BeachBall.Drawing, 1780, 1262, 1);
        Put(Cordage.LifeRing(), Lying(1910, 1250, .9, 0, .55));
    }

    static Art Towel(Colour colour) => Rect(-110, -70, 220, 140, White, 4).Painted(Stripes(108, -70, 70, 36, colour));

    /// <summary>
    /// Four panels hang between five poles whose feet lie at 18, 9, 0, 9, 18, a shallow zigzag in
    /// depth. A panel's two sides repeat the formula of the poles it joins: panel 0 runs from 18 to
    /// 9, panel 2 from 0 to 9. Change both or the cloth leaves its poles.
    /// </summary>
    static Art Windbreak() => Many(4, panel =>
    {
        double x = panel * 70 - 140, from = Abs(panel - 2) * 9, to = Abs(panel - 1) * 9;
        return Many(5, band => Shape($"M{x} {from - 90 + band * 17}L{x + 70} {to - 90 + band * 17}v17L{x} {from - 73 + band * 17}Z",
            Flat(Brights[band], Across), 0));
    }) + Many(5, pole => Tube($"M{pole * 70 - 140} {Abs(pole - 2) * 9}v-102", Pine, 6));

    static Art Melon() => Shape("M-40 -34A40 34 0 0 0 40 -34Z", Flat(Grass)) + Shape("M-34 -34A34 27 0 0 0 34 -34Z", "#f84858", 0)
        + Stroke("M-22 -28Q0 -8 22 -28", Ink, 4, 1, "2 7");

    static Art Parasol(Colour first, Colour second)
    {
        double[] ribs = [-112, -92, -56, 0, 56, 92, 112];
        // The hem is a flat arc, -134 at the middle and about -149 at the outer ribs. The divisor
        // 12600 must stay above the square of the widest rib, 112 * 112 = 12544, or the root is
        // not a number.
        static double Hem(double x) => -150 + 16 * Sqrt(1 - x * x / 12600);
        return Tube("M0 0V-214", White, 5) + Many(ribs.Length - 1, gore =>
        {
            double from = ribs[gore], to = ribs[gore + 1];
            return Shape($"M0 -206Q{from * .8} -202 {from} {Hem(from):0}Q{(from + to) / 2} {Hem((from + to) / 2) + 18:0} {to} {Hem(to):0}"
                + $"Q{to * .8} -202 0 -206Z", Flat((gore % 2 == 0 ? first : second).Shade(.1 - gore * .04), Down));
        }) + Stud(0, -212, 6, first);
    }

    /// <summary>
    /// The rear frame goes before the canvas and the front frame after it, so the cloth appears
    /// slung between them.
    /// </summary>
    static Art Deckchair(Colour canvas) => Group(
        Tube("M-4 -104L84 -8M6 -10L88 -46M4 -90L-14 -10", Pine.Shade(-.2), 5),
        Shape("M-50 -98L-4 -104Q16 -24 86 -46L42 -36Q-26 -10 -50 -98Z", Flat(White))
            .Painted(Each([0, 16, 32], x => Stroke("M-44 -100Q-22 -16 50 -38", canvas, 9).At(x, -x * .15))),
        Tube("M-50 -98L40 2M-40 0L42 -36L88 -46M-42 -86L-60 0M-50 -98L-4 -104", Pine, 5));

    static Art Sandcastle()
    {
        Colour damp = "#e0a458";
        // The flag is drawn first, with its foot at -76, so the middle battlement, which rises to
        // -82, hides where the pole ends.
        Art Tower(double x, double y, double scale, Colour flag) => (Flag(46, flag).At(0, -76)
            + Shape("M-28 0L-22 -62H-27V-82h11v9h10v-9h12v9h10v-9h11V-62H22L28 0Q0 9 -28 0Z", Cylinder(damp))
            + Rect(-5, -50, 10, 18, Walnut, 5) + Each([-14, 0, 14], shell => Stud(shell, -14, 3.6, White))).At(x, y, scale);
        // Ground, rear towers, wall, gate and front towers follow from back to front. The wall's
        // eight battlements are 20 wide each, which carries the path from -80 to exactly 80 before
        // it drops; another count would need another starting point.
        return Group(
            Ellipse(0, -6, 150, 34, Flat(Aqua, Down), 1) + Ellipse(0, -12, 124, 26, Ball(damp), 1),
            Tower(0, -72, 1.1, Poppy) + Tower(-48, -50, .8, Lemon) + Tower(50, -50, .8, Mint),
            Shape("M-80 0V-62" + Paths(8, _ => "h10v9h10v-9") + "V0Q0 12 -80 0Z", Flat(damp)),
            Shape("M-18 6V-22a18 18 0 0 1 36 0V6Z", Walnut) + Shape("M-18 4H18L26 34H-26Z", Flat(Pine)),
            Tower(-88, 0, .95, Cobalt) + Tower(88, 0, .95, Rose)).Grained(.5, .3);
    }
}
