/*
 * Paints the water of the postcard and what stands in or beside it: the headland with its
 * lighthouse, the pleasure pier, a paddle steamer and small boats. The void methods place things
 * on the picture, and the static ones draw a single object around its own origin. Within a method,
 * what is added later covers what came earlier, so shadows go in first and surf last. Flags
 * dresses both pier and steamer, and Hull serves the dinghies and the rowing boat.
 */
using KeepersVoyage.Bakery.Kit.Makers;
using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.Postcard;

public sealed partial class PostcardPainter
{
    void Bay()
    {
        Add(Shape("M760 504Q850 462 920 480Q990 452 1080 504Z", Linear(Down, (0, "#88b8b8"), (1, "#b0d0e0")), 0));
        Add(Sea(0, Horizon, 2400, 600, "#2060c8", "#20b4d8", "#d0f8ff"));
        // Two strokes follow the same shoreline, the narrow pale one over the wide green one, so
        // the shallows brighten towards the beach.
        Add(Stroke(Curve(Shoreline), "#58e8d0", 190, .75).Blurred(30) + Stroke(Curve(Shoreline), "#c0f8e0", 60, .8).Blurred(12));
        Add(Glitter(Sun.X + 90, Horizon, 200, 60, "#fff8d0"));
    }

    void Headland()
    {
        // Goes from right to left while the cliff rises: before the random factor, x 640 gives 74,
        // x 572 gives about 122, and from x 436 on the cap of 170 holds.
        foreach (var x in Steps(640, -40, -68))
            Add(Rocks.Boulder(Rand(120, 160), Min(170, 60 + (660 - x) * .7) * Rand(.85, 1), Hex("#d09868").Shade(Jitter(.1)))
                .At(x, 640 - x * .07));
        // These smaller rocks climb 5 for each 62 to the right, close to the line of the surf
        // below, which is added later and washes over their feet.
        Add(Many(12, rock => Rocks.Boulder(Rand(50, 100), Rand(30, 70), "#b88060").At(rock * 62 + Jitter(20), 660 - rock * 5)));
        Add(Shape("M-10 430Q200 390 400 432Q560 440 612 506Q520 530 400 506Q180 540 -10 516Z", Flat(Grass, Down))
            .Ragged(.06, 14).Grained(.08, .5).WithShadow(2, 8, 4, .5));
        Add(Strand.Surf([(-10, 664), (200, 650), (480, 626), (730, 606)], 13));
        Add(Each([60, 110, 170, 290], x => Tree(Rand(30, 44), Rose).At(x, 456)));
        Stand(new House(Cladding.Plaster, White, 3, 1) { Roof = Poppy, Doors = Cobalt }.Draw(), 310, 478, .34);
        Stand(Lighthouse(), 515, 486);
        Add(Many(26, _ => Heath.Flowers(26, Pick(Rose, Lemon, White), 7).At(Rand(10, 580), Rand(492, 510))));
    }

    /// <summary>
    /// The red bands are wider than the tower, 42 against a half-width of about 38 at that height,
    /// so they reach both edges of the shape they are painted on.
    /// </summary>
    static Art Lighthouse() => Group(
        Shape("M-46 0L-27 -196H27L46 0Q0 12 -46 0Z", Cylinder(White))
            .Painted(Band(42, -82, 40, Cylinder(Poppy), .15, 0) + Band(35, -162, 40, Cylinder(Poppy), .15, 0)),
        Shape("M-10 5V-22a10 10 0 0 1 20 0V5Z", Flat(Cobalt)) + Each([-106, -184], y => Rect(-5, y, 10, 16, Navy, 5)),
        Rect(-22, -244, 44, 44, Cylinder("#fff0a0")) + Stroke("M-8 -244v44M8 -244v44", Navy, 2),
        Rect(-38, -204, 76, 10, Cylinder(Navy)) + Stroke("M-37 -220H37", Navy, 2) + Stripes(36, -220, -204, 6, Navy),
        Shape("M-28 -244Q-22 -268 0 -272Q22 -268 28 -244Z", Ball(Poppy)) + Stud(0, -277, 6));

    void Pier()
    {
        // Turns a share of the pier's length into a spot on its deck: 0 is the shore end, 1 the
        // far end and .5 is (1345, 674).
        static Point Deck(double share) => (Lerp(930, 1760, share), Lerp(642, 706, share));
        Art Bent(int index)
        {
            // Dividing by 17.0 keeps the fraction, where whole numbers would put each post at
            // share 0. The last index, 16, stands at about .94.
            var (x, y) = Deck(index / 17.0);
            // Posts are 830 / 17, or about 49, apart, which is why both braces run 49 across to
            // meet the next one. Changing the number of posts means changing the braces.
            return Stroke($"M{x:0} {y + 56:0}v34", Navy, 6, .4, "4 3") + Ellipse(x, y + 56, 13, 3.5, White, 0, .8)
                + Stroke($"M{x:0} {y + 30:0}q24 -34 49 4M{x:0} {y + 22:0}l49 30", "#1c585c", 2.6) + Tube($"M{x:0} {y:0}v55", Teal, 7);
        }
        var edge = Line(Deck(0), Deck(1));
        // Shadow and posts go in before the deck, which then hides the tops of the posts.
        Add(Stroke(edge, Navy, 30, .35).At(10, 52).Blurred(5) + Many(17, Bent));
        Add(Stroke(edge, "#e8b878", 22).At(0, -8) + Tube(edge, White, 11).At(0, 4));
        // Both buildings are placed by number about 10 above the deck line, on the planks. They do
        // not follow a change to Deck.
        Put(Pavilion(), Loose(1110, 646));
        Put(HelterSkelter(), Loose(1400, 668));
        // The largest share is 14 / 15.5 + .04, about .94, so nobody stands past the end of the
        // pier.
        Add(Many(15, index => (Chance(.5) ? Holidaymakers.Lady(Pick(Brights), Pick(Brights)) : Holidaymakers.Standing(Pick(Brights)))
            .At(Deck(index / 15.5 + Rand(.01, .04)) + (0, -3), .4)));
        // Added after the people so that the railing passes in front of them. The balusters are
        // the dashes of one wide stroke, and the thin stroke above is the handrail.
        Add((Stroke(edge, White, 14, 1, "2 7") + Stroke(edge, White, 3).At(0, -8)).At(0, -8));
        // The second string starts at .8, where the first one ends, so the two meet at one pole.
        foreach (var share in new[] { .64, .8 })
        {
            // The points are the pole tops, 84 above the deck. The middle point of the string is
            // lowered by 14 to make it sag.
            Point from = Deck(share) + (0, -84), to = Deck(share + .16) + (0, -84);
            Add(Each([from, to], top => Tube($"M{top}v82", White, 3) + Stud(top, 6, Lemon))
                + Flags(from, from.Towards(to, .5) + (0, 14), to));
        }
    }

    /// <summary>
    /// The slice drops both ends of the curve, so no pennant hangs on a pole. Colours are taken in
    /// turn and start over when Brights runs out.
    /// </summary>
    static Art Flags(params Point[] course) => Stroke(Curve(course), White, 1.4) + Each(Spline(course, 4)[1..^1].Index(), flag =>
        Shape("M-8 0H8L0 19Z", Brights[flag.Index % Brights.Length], .5).At(flag.Item, 1, Jitter(12)));

    static Art Pavilion()
    {
        // Splits the width into equal bays with an arch in the middle of each: a half-width of 52
        // and 4 arches gives -39, -13, 13 and 39.
        static Art Hall(double halfWidth, double height, int arches) => Rect(-halfWidth, -height, halfWidth * 2, height, Flat(White))
            + Many(arches, arch => Shape($"M-9 -6V{24 - height}a9 11 0 0 1 18 0V-6Z", Linear(Down, (0, Navy), (1, Aqua)), .7)
                .At((arch + .5) * halfWidth * 2 / arches - halfWidth, 0))
            + Valance(halfWidth + 5, arches * 3, Poppy, White).At(0, -height - 3);
        static Art Onion(Colour colour, Colour flag) => Flag(50, flag).At(0, -88)
            + Shape("M-46 0C-78 -54 -14 -66 0 -98C14 -66 78 -54 46 0Z", Ball(colour))
            + Stroke("M24 0C44 -50 8 -66 0 -98", Cream, 1.8).WithMirror() + Stroke("M0 0V-98", Cream, 1.8) + Stud(0, -98, 5);
        // Upper storey first: its foot at -68 then disappears behind the sloping roof, which spans
        // -78 to -56.
        return Group(
            Onion(Mint, Poppy).At(0, -112, 1.05) + Hall(52, 48, 4).At(0, -68),
            Shape("M-130 -56L-100 -78H100L130 -56Z", Flat(Rose, Down)) + Hall(130, 58, 9),
            Each([-136, 136], x => Onion(Lemon, Cobalt).At(x, -86, .56) + Hall(26, 86, 2).At(x, 0)));
    }

    /// <summary>
    /// Each turn of the slide starts 46 lower and is 13 wider than the one above, to keep pace with
    /// the spreading tower: 56, 69, then 82 across.
    /// </summary>
    static Art HelterSkelter() => Group(
        Shape("M-38 0L-20 -150H20L38 0Z", Cylinder(White)).Painted(Stripes(40, -150, 0, 16, Poppy)),
        Each([0, 1, 2], turn => Tube($"M{26 + turn * 6} {turn * 46 - 136}q4 22 {-56 - turn * 13} 34", Lemon, 11)),
        Flag(30, Lemon).At(0, -184) + Shape("M-30 -150L0 -190L30 -150Z", Cylinder(Cobalt)) + Valance(30, 6, White, Cobalt).At(0, -150));

    void Steamer()
    {
        // The smoke starts at the top of the right-hand funnel and drifts left, growing and
        // fading: the last puff is at x 514 with .2 of its strength. It is placed by number, so it
        // must be moved with the steamer.
        Add(Many(9, puff => Cumulus(706 - puff * 24, 604 - puff * 4 + Jitter(5), 40 + puff * 7, 26 + puff * 3, White, "#c8d0e8")
            .Faded(1 - puff * .1)));
        Add(Pool(700, 830, 270, 36, "#103880", .7) + Strand.Surf([(310, 822), (410, 810), (500, 814)], 20));
        Put(PaddleSteamer(), Loose(700, 812));
        // These points are the steamer's mast tops and bow in picture coordinates: the mast top at
        // (144, -220), for one, lands at (844, 592). Moving the steamer means moving them too.
        Add(Flags((526, 644), (610, 648), (690, 640), (770, 622), (844, 596)) + Flags((844, 596), (888, 682), (940, 746)));
        Add(Strand.Surf([(490, 818), (640, 822), (760, 823), (915, 816)], 6));
    }

    static Art PaddleSteamer()
    {
        var funnel = Rect(-17, -112, 34, 112, Cylinder(Lemon)) + Rect(-17, -112, 34, 20, Cylinder(Ink))
            + Rect(-17, -84, 34, 12, Cylinder(Poppy));
        // Funnels and passengers precede the deck pieces that hide their feet. The paddle wheel is
        // clipped to its upper half, so nothing of it shows below the waterline at y 0.
        return Group(
            Tube("M150 -50L144 -220M-170 -50L-174 -170", Oak, 4),
            funnel.At(-62, -86, 1, -5) + funnel.At(22, -90, 1, -5),
            Each([-136, -112, -22, 62], x => Holidaymakers.Standing(Pick(Brights), Chance(.5)).At(x, -88, .36)),
            Rect(78, -122, 48, 36, Flat(Oak)) + Stroke("M84 -108h38", "#c0f0ff", 13, 1, "10 4") + Rect(72, -127, 60, 7, Poppy),
            Rect(-152, -86, 286, 44, Flat(White, Down)) + Stroke("M-142 -68H128", Cobalt, 15, 1, "13 9")
                + Rect(-160, -91, 302, 7, Flat(Poppy)),
            Each([-200, 168, 192], x => Holidaymakers.Lady(Pick(Brights), White).At(x, -42, .36)),
            Shape("M-226 -52Q0 -34 244 -64Q232 -20 208 0H-200Q-226 -18 -226 -52Z", Flat("#1c3468", Down)).Painted(
                Stroke("M-226 -48Q0 -30 244 -60", White, 9) + Stroke("M-226 -3H244", Poppy, 14)
                    + Stroke("M-200 -28Q0 -18 214 -34", Lemon, 6, 1, "6 16")),
            Shape("M-84 0A70 70 0 0 1 56 0Z", Flat(White)),
            (Ticks(24, 55, 22, Poppy, 7) + Stud(0, 0, 18, Lemon) + Stroke(Ring(0, 0, 63), Brass, 5)).ClippedTo(Oblong(-70, -70, 140, 70))
                .At(-14, 0));
    }

    /// <summary>
    /// The dinghies shrink as they near the horizon, from 1.05 at y 880 to .3 at y 530; keep that
    /// relation when moving one.
    /// </summary>
    void Boats()
    {
        Put(Dinghy(Poppy, Lemon), Loose(150, 880, 1.05));
        Put(Dinghy(White, Rose), Loose(850, 570, .5));
        Put(Dinghy(Tangerine, Cobalt), Loose(1060, 846, .8));
        Put(Dinghy(Violet, White), Loose(1325, 530, .3));
        // The rower is lowered by 26 and cut off at y -10, and the hull drawn over that edge makes
        // him seem to sit inside.
        Put(Holidaymakers.Standing(Poppy).At(0, 26, .7).ClippedTo(Oblong(-40, -80, 80, 70)) + Hull(Lemon) + Tube("M4 -24L-50 14", Pine, 3),
            Loose(1250, 800));
        // The rock has to come before the seal, which is placed 32 above the rock's foot to lie on
        // top of it.
        Add(Rocks.Boulder(130, 40, "#b08868").At(300, 738) + Strand.Surf([(230, 738), (300, 744), (370, 738)], 8));
        Put(Props.ShoreLife.Seal.Drawing, Loose(300, 706, .7));
    }

    static Art Dinghy(Colour sail, Colour jib) => Group(
        Flag(172, jib).At(0, -10),
        Shape("M-4 -160Q-50 -100 -66 -30H-4Z", Flat(sail)).Painted(Stroke("M-70 -60H0M-70 -96H0", White, 11, .9)),
        Shape("M4 -150Q54 -90 60 -28Q30 -38 4 -30Z", Flat(jib)),
        Hull(White));

    /// <summary>
    /// The wave line is drawn last, across the bottom of the hull, so the boat sits in the water.
    /// </summary>
    static Art Hull(Colour colour) => Ellipse(0, 8, 66, 9, Navy, 0, .35)
        + Shape("M-62 -20Q0 -12 68 -24Q56 0 40 4H-50Z", Flat(colour, Down)) + Stroke("M-60 -16Q0 -8 64 -20", Poppy, 4)
        + Stroke("M-84 5q20 -6 40 0t40 0t40 0t34 -3", White, 3.4, .9);
}
