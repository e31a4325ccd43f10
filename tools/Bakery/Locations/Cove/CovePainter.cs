/*
 * Paints the cove as one picture 4800 wide whose right edge meets its left. Compose lays down the
 * sky and sea stacks, then the areas from water and cliff to the near rocks, and last the front
 * grasses. Light and Glow build their art over the same coordinates, one with lamps and multiplied
 * shadows, the other with glows, shafts and dust. Sun and CampFire are shared anchors, but other
 * lights have their own numbers, so a thing moved in its area needs its light moved by hand.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Heath;
using static KeepersVoyage.Bakery.Kit.Makers.Rocks;
using static KeepersVoyage.Bakery.Kit.Makers.Skies;
using static KeepersVoyage.Bakery.Kit.Makers.Strand;

namespace KeepersVoyage.Bakery.Locations.Cove;

/// <summary>The cove on a calm, pale-gold afternoon, all the way round: mooring, wreck, hut, waterfall, ledges and rock pools.</summary>
public sealed partial class CovePainter : LocationPainter
{
    const int FullTurn = 4800, Horizon = 520;

    /// <summary>What the wreck, the hut and its roof keep from the sun.</summary>
    const string LongShadows =
        "M1330 1000L2000 960L2230 1010L2150 1075L1620 1090ZM2860 860L3180 880L3260 975L2870 985ZM2240 615H2860V700L2240 665Z";

    /// <summary>
    /// Moving Sun shifts its lamp, the horizon glow and one limit of LightSide together, but not
    /// LongShadows or the shafts, which hold their own coordinates.
    /// </summary>
    static readonly Point Sun = (330, 250), CampFire = (2990, 1085);
    static readonly Colour Sand = "#dcb87c", Sandstone = "#b08664", WetRock = "#6f6c78", Marram = "#93a050", Mist = "#fbe8c4";

    protected override int Width => FullTurn;

    protected override bool Wraps => true;

    protected override int FewestTasks => 50;

    protected override Colour Ambient => "#6c687a";

    /// <summary>
    /// The calls run from far to near, so a new area belongs after whatever it should cover and
    /// before whatever should cover it.
    /// </summary>
    protected override void Compose()
    {
        // The two layers behind the areas take negative numbers, larger for the farther sky, and
        // the grasses in front take a positive one.
        Layer("sky", -.6, behind: true, Clouds);
        Layer("stacks", -.3, behind: true, SeaStacks);
        Area(Water);
        Area(Beach);
        Area(Cliff);
        Area(Waterfall);
        Area(Stair);
        Area(NestingLedges);
        Area(CliffFoot);
        Area(Dunes);
        Area(Skerries);
        Area(Jetty);
        Area(WreckRigging);
        Area(WreckDeck);
        Area(WreckHull);
        Area(WreckFittings);
        Area(SpiltCargo);
        Area(HutWalls);
        Area(HutRoof);
        Area(WashingLine);
        Area(Porch);
        Area(Salvage);
        Area(Camp);
        Area(RockPools);
        Area(TideLine);
        Area(NearRocks);
        Layer("grasses", .2, behind: false, NearGrasses);
    }

    /// <summary>
    /// Gives -1 where the sun lies to the left and 1 where it lies to the right, whatever y is.
    /// Because the picture wraps, x 4000 gets 1: going right across the seam the sun is 1130 away,
    /// going left 3670.
    /// </summary>
    protected override double LightSide(double x, double y) => x > Sun.X && x < 3050 ? -1 : 1;

    /// <summary>
    /// Multiplied entries can only darken, and white leaves what is under it unchanged, so the
    /// closing wash starts without effect at y 1120 and deepens towards 1350. The small lamps
    /// listed after LongShadows come later than that shadow and are not dimmed by it.
    /// </summary>
    protected override Art Light() => Group(
        Lamp(Sun.X, 700, 1500, 800, "#805818", .8),
        Lamp(1400, 700, 900, 620, "#785018", .7),
        Lamp(2560, 780, 760, 520, "#885818", .85),
        Lamp(4000, 420, 900, 560, "#885818", .85),
        Lamp(4300, 1050, 700, 320, "#484028", .7),
        Lamp(CampFire.X, CampFire.Y - 40, 420, 260, "#a05014", .7),
        Pool(2060, 960, 300, 170, "#8484b4", .7).Multiplied(),
        Pool(3200, 900, 420, 120, "#9090bc", .7).Multiplied(),
        Shape(Breach, "#a098b4", 0).Blurred(10).Multiplied(),
        Shape(LongShadows, "#9894c0", 0).Blurred(14).Multiplied(),
        Lamp(3090, 885, 110, 80, "#705030", .9),
        Lamp(1800, 1095, 220, 60, "#604820", .8),
        Lamp(1650, 820, 150, 60, "#604820", .7),
        Lamp(1630, 915, 130, 90, "#a06820", .8),
        Pool(3560, 480, 260, 520, "#8898c0", .6).Multiplied(),
        Pool(2950, 620, 320, 300, "#9c9cc4", .6).Multiplied(),
        Wash(0, 1120, FullTurn, 230, Linear(Down, (0, "#ffffff"), (1, "#aca4c0"))).Multiplied());

    protected override Art Glow() => Group(
        Pool(Sun.X, Horizon, 900, 300, "#ffd890", .3),
        Pool(4560, 560, 420, 380, "#ffd890", .2),
        Pool(CampFire.X, CampFire.Y - 40, 150, 140, "#ff7820", .36),
        Pool(2545, 790, 90, 130, "#ff9c38", .2),
        Shaft((4500, -60), (3500, 900), 90, 260, "#ffd898", .2),
        Shaft((4150, -60), (3250, 820), 50, 160, "#ffd898", .17),
        Shaft((700, 250), (1700, 900), 60, 240, "#ffd898", .12),
        Dust(CampFire.X, CampFire.Y - 130, 22, 50, 30));

    /// <summary>
    /// Each of the four clumps is blurred as one piece, after its five tufts have been scattered
    /// about x.
    /// </summary>
    void NearGrasses()
    {
        foreach (var x in new[] { 760, 1900, 2760, 3700 })
            Add(Many(5, _ => Tuft(Rand(110, 175), Marram.Shade(-.25), .15, 28).At(x + Jitter(110), 1365)).Blurred(.8), Exposure.Raw);
    }

    /// <summary>Sets a rock on the ground, with its shadow, and its bright side to the sun.</summary>
    void Rock(double x, double y, double width, double height, Colour stone, double weed = 0)
    {
        // The shadow slides away from the sun and the boulder is mirrored to match. At x 1000 with
        // width 100, side is -1, so the shadow centres on 1016 and the boulder is unflipped; at x
        // 4000 it centres on 3984 and the boulder is flipped.
        var side = LightSide(x, y);
        var rock = Boulder(width, height, stone.Shade(Jitter(.1)), Pick(Ochre, Bone));
        // Here weed is a share of the height: .5 on a rock 100 high gives a fringe 50 high, set 35
        // up. It is painted on before placing, so it flips with the rock.
        if (weed > 0) rock = rock.Painted(WeedFringe(width, height * weed).At(0, -height * weed * .7));
        Add(Pool(x - side * width * .16, y, width * .8, height * .22 + 4, Umbra, .7) + rock.At(x, y, scaleX: -side));
    }

    void Grass(double x, double y, double height) =>
        Add(Pool(x, y, height * .5, height * .1, Umbra, .5) + Tuft(height, Marram, .15, 36).At(x, y));

    /// <summary>Strews weed, pebbles and splinters of wood about a place.</summary>
    void Litter(double x, double y, double spread)
    {
        // Amounts grow with spread, and the scatter is much flatter than it is wide, to lie along
        // the ground.
        Add(Shingle((x, y), spread * .45, spread * .07, (int)(spread * .4), 10));
        // The bound is not rounded, so a part step counts as a whole one: spread 300 gives five
        // pieces of weed, 310 gives six, and 0 gives none.
        for (var piece = 0; piece < spread / 60; piece++)
        {
            Add(Wrack(Rand(60, 110)).At(x + Jitter(spread * .7), y + Jitter(spread * .12)));
            if (Chance(.5)) Put(Driftwood(Rand(60, 120), 11), Lying(x + Jitter(spread * .7), y + Jitter(spread * .12), 1, Jitter(25), 1));
        }
    }

    /// <summary>A slatted box standing on the origin, with its top and one side showing.</summary>
    static Art FishBox(double width, double height, Colour wood) => Group(
        Timber.Planks((along, across) => ((along - .5) * width + across * 22, -height - across * 20), 3, wood.Shade(.25), null, 3, false),
        Timber.Planks((along, across) => (width / 2 + along * 22, -height * across - along * 20), 3, wood.Shade(-.4), null, 2, false),
        Timber.Planks(Timber.Facing(-width / 2, -height, width, height), 3, wood, Bone, 4),
        Timber.Planks(Timber.Facing(width / 2 - 11, -height, 11, height, upright: true), 1, wood.Shade(.1), null, 2, false).WithMirror());

    void SeaPinks(double x, double y, double height) => Add(Flowers(height, "#f090b0").At(x, y));
}
