/*
 * Decides where everything that stands on the chart goes, and puts it into the Scatter it is
 * given. Populate first reserves the roads, river and stops, then runs its steps in a fixed order.
 * Put places a thing without checking for room, while Sow tries random places and respects the
 * clearings made so far. Hand-placed things must therefore reserve their ground before the sowing
 * that should avoid them, and Woods comes last to fill what is left.
 */
using static KeepersVoyage.Bakery.Pictures.Map.Geography;

namespace KeepersVoyage.Bakery.Pictures.Map;

/// <summary>Stands everything on the chart: landmarks first, then the houses, herds and woods that fill the room between them.</summary>
static class Settlement
{
    public static readonly Point Square = (945, 775);

    public static void Populate(Scatter scatter)
    {
        // Clearings hold back only what is sown afterwards, so this has to come before the steps.
        KeepWaysClear(scatter);
        Action<Scatter>[] steps = [Mountains, Sights, Harbour, Village, Pastures, Shipping, Woods];
        foreach (var step in steps)
        {
            // The method's name is the key handed to Seeded, so renaming a step changes the key
            // for its random choices.
            Seeded(step.Method.Name, () =>
            {
                step(scatter);
                return scatter;
            });
        }
    }

    /// <summary>
    /// Lays overlapping circles along each way. They are shifted down the picture because things
    /// rise from their foot, so one standing just below a road would hide it. A stop's circle of
    /// 100 is flattened to 62 up and down, and with the shift of 30 it covers from 32 above the
    /// stop to 92 below, before the clearance of the sown thing is added.
    /// </summary>
    static void KeepWaysClear(Scatter scatter)
    {
        foreach (var place in Roads.SelectMany(road => Spline(road, 8))) scatter.Clear(place + (0, 8), 20);
        foreach (var place in Spline(River, 6)) scatter.Clear(place + (0, 10), 36);
        foreach (var stop in Voyage) scatter.Clear(stop.Place + (0, 30), 100);
        // Keeps the water that Waters.Fresh paints round (1660, 490) open.
        scatter.Clear((1655, 500), 135);
        // Covers the wreck, which Sights puts down with no clearance of its own.
        scatter.Clear((1900, 970), 150);
    }

    static void Mountains(Scatter scatter)
    {
        (double Y, double Height, double Gap)[] ranges = [(185, 200, 250), (275, 215, 330), (345, 125, 420)];
        foreach (var (y, height, gap) in ranges)
        {
            // The start depends on the range's y, giving -15, 75 and 145, so the peaks of one
            // range do not line up with those of the next.
            foreach (var x in Steps(y - 200, 2850, gap))
            {
                Point foot = (x + Jitter(60), y + Jitter(24) + 26 * Sin(x / 330));
                // Leaves a gap in the nearer ranges for the mountain and waterfall that Sights
                // stands near x 1540.
                if (foot.Y > 260 && Abs(foot.X - 1530) < 170) continue;

                var size = height * Rand(.85, 1.2);
                scatter.Put(Woodland.Mountain(size * Rand(1.05, 1.3), size), foot);
                // These circles cover the mountain's body, not its foot. At size 200 each has
                // radius 100 and lies 70 above the foot, so it spans about 8 to 132 above it, and
                // trees can still grow in front.
                foreach (var side in Steps(-.5, .5, .5)) scatter.Clear(foot + (side * size, -size * .35), size * .5);
            }
        }
    }

    /// <summary>
    /// The number after each position is the clearance. Where it is zero or left out, nothing is
    /// reserved, and later sowing may come right up to the thing unless another clearing covers the
    /// spot.
    /// </summary>
    static void Sights(Scatter scatter)
    {
        scatter.Put(Landmarks.Workshop(), (245, 1160), 150, 1.3);
        scatter.Put(Landmarks.CliffSteps(), (1585, 1178), 50, 1.1);
        scatter.Put(Vessels.Wreck(), (1885, 995), 0, 1.15);
        scatter.Put(Vessels.RowingBoat(Teal), (2015, 1005));
        scatter.Put(Landmarks.Library(), (1925, 635), 150, 1.2);
        scatter.Put(Landmarks.CaveMouth(), (2268, 1335), 0, 1.15);
        scatter.Put(Landmarks.AtticHouse(), (2245, 900), 120, 1.4);
        scatter.Put(Landmarks.Observatory(), (2510, 500), 150, 1.3);
        scatter.Put(Landmarks.Lighthouse(), LighthouseFoot, 140, 1.15);
        // The waterfall has the larger y, 350 against 335, and is therefore painted in front of
        // this mountain.
        scatter.Put(Woodland.Mountain(300, 270), (1535, 335));
        scatter.Put(Waters.Waterfall(), (1545, 350), 60);
        scatter.Put(Farm.Windmill(), (670, 620), 90, 1.1);
        scatter.Put(Farm.StoneCircle(), (2225, 655), 110);
        scatter.Put(Farm.StoneBridge().Turned(-22), (1708, 838));
        scatter.Put(Building.Long(58, 28, Building.Falu, Moss), (290, 1590));
        scatter.Put(Woodland.Spruce(), (225, 1585));
        scatter.Put(Woodland.AutumnTree(), (365, 1580));
    }

    static void Harbour(Scatter scatter)
    {
        Colour[] fronts = [Building.Falu, "#e5b245", Building.Limewash, "#6f9fb5", Building.Falu];
        // The fronts stand 62 apart from x 735 to 983. Adding the index to y gives each its own
        // depth, so each house is painted over its left neighbour.
        foreach (var (index, front) in fronts.Index())
            scatter.Put(Building.Gabled(52, Rand(46, 68), front, index % 2 == 0 ? Building.Slate : Building.Tile),
                (735 + index * 62, 1008 + index), 44);

        scatter.Put(Landmarks.Pier(100), (715, 1076));
        scatter.Put(Landmarks.Pier(78), (885, 1070));
        scatter.Put(Landmarks.Crane(), (810, 1072));
        scatter.Put(Vessels.Sloop(Navy, Copper), (650, 1215), 0, .85);
        scatter.Put(Vessels.Sloop(Red, Paper), (965, 1205), 0, .8);
        scatter.Put(Waters.Wake(28) + Vessels.RowingBoat(Ochre), (815, 1140));
        foreach (var x in new[] { 672, 770, 786, 935, 952 }) scatter.Put(Chance(.5) ? Farm.Barrel() : Farm.Crate(), (x, 1072 + Jitter(4)));
    }

    static void Village(Scatter scatter)
    {
        scatter.Put(Landmarks.ClockTower(), (1120, 650), 95, 1.15);
        scatter.Put(Landmarks.Greenhouse(), (1365, 725), 115, 1.15);
        // Reserves the whole square at once, which is why the stalls and villagers need no
        // clearance. They are put, not sown, so this circle does not stop them.
        scatter.Clear(Square + (0, 20), 130);
        (Point Place, Colour Stripe)[] stalls = [((-86, -8), Red), ((-24, -30), Navy),
            ((44, -26), Ochre), ((-40, 44), Teal), ((62, 42), Red)];
        foreach (var (place, stripe) in stalls) scatter.Put(Landmarks.Stall(stripe), Square + place, 0, 1.15);
        for (var count = 0; count < 14; count++) scatter.Put(Farm.Villager(), Square + (Jitter(105), Rand(-14, 26)));

        // The 900 is a number of tries, not of cottages. Both feet count their clearance, so two
        // cottages need more than 72 between them across, or about 45 up and down. The trees
        // follow with smaller clearances and fit into the gaps.
        scatter.Sow((1080, 760), 370, 215, 900, 36, Building.Cottage);
        scatter.Sow((1440, 610), 110, 70, 60, 19, Woodland.AppleTree);
        scatter.Sow((1080, 780), 420, 260, 160, 14, Woodland.AnyTree);
    }

    static void Pastures(Scatter scatter)
    {
        scatter.Put(Building.Long(74, 32, Building.Falu, Building.Slate), (215, 620), 60);
        scatter.Put(Building.Long(56, 26, Building.Limewash, Moss), (1150, 1150), 46);
        scatter.Put(Building.Long(50, 24, Building.Stone, Moss), (2800, 800), 40);
        scatter.Put(Farm.Fence((-90, -4), (0, 10), (100, 2), (170, -22)), (290, 1316));
        scatter.Put(Farm.Fence((-110, -14), (-40, 4), (40, 2), (130, -44)), (1265, 1248));
        scatter.Put(Farm.Fence((-90, -18), (-10, 4), (90, -12), (150, -60)), (2270, 1158));
        foreach (var pasture in new Point[] { (1255, 1165), (2280, 1075), (130, 1270), (2660, 830) })
        {
            // The sheep must come before the clearing that keeps the woods out. In the other order
            // each sheep would need to be over 115 + 13 = 128 from the centre, but the oval is
            // only 105 wide, so none would find a place.
            scatter.Sow(pasture, 105, 52, 16, 13, Farm.Sheep);
            scatter.Clear(pasture, 115);
        }
        scatter.Sow((2780, 950), 280, 420, 110, 16, () => Woodland.Shade(12) + Cliffs.Boulder(Rand(6, 15)));
    }

    /// <summary>
    /// Put is used throughout because Sow accepts only places on the mainland.
    /// </summary>
    static void Shipping(Scatter scatter)
    {
        scatter.Put(Vessels.TallShip(), (765, 1480), 0, 1.05);
        scatter.Put(Vessels.Sloop(Teal, Red), (1530, 1450), 0, .8);
        scatter.Put(Vessels.Sloop(Oak, Ochre), (110, 1520), 0, .7);
        scatter.Put(Vessels.Sloop(Red, Paper), (3100, 720), 0, .7);
        scatter.Put(Vessels.Whale(), (2290, 1665));
        scatter.Put(Vessels.Serpent(), (1010, 1710), 0, .85);
        scatter.Put(Waters.Wake(20) + Vessels.RowingBoat(Red).Scaled(.7), (1690, 490));
        foreach (var rock in new Point[] { (3070, 1545), (3102, 1552), (2895, 1602), (3050, 852) }) scatter.Put(Vessels.Seal(), rock);
    }

    /// <summary>
    /// Local stands come first and the two wide sweeps last, so the sweeps only fill what is still
    /// free. Their ovals may reach over the sea, since places off the mainland are refused and
    /// merely use up tries.
    /// </summary>
    static void Woods(Scatter scatter)
    {
        foreach (var x in Steps(0, 2900, 290)) scatter.Sow((x, 410 + 45 * Sin(x / 170)), 190, Rand(70, 150), 150, 14, Woodland.UplandTree);
        scatter.Sow((1500, 200), 1700, 130, 500, 12, () => Woodland.Spruce().Scaled(.6));
        scatter.Sow((2780, 560), 190, 190, 150, 14, Woodland.Spruce);
        scatter.Sow((3050, 130), 200, 130, 140, 14, Woodland.Spruce);
        scatter.Sow((1760, 690), 130, 120, 90, 17, Woodland.AutumnTree);
        scatter.Sow((2110, 700), 130, 150, 80, 17, () => Chance(.7) ? Woodland.AutumnTree() : Woodland.Spruce());
        scatter.Sow((1540, 900), 120, 100, 40, 17, Woodland.AnyTree);
        scatter.Sow((60, 1020), 170, 130, 90, 16, Woodland.AnyTree);
        scatter.Sow((440, 850), 110, 120, 26, 18, Woodland.AppleTree);
        scatter.Sow((2620, 780), 90, 60, 16, 16, Woodland.UplandTree);
        scatter.Sow((1300, 850), 1400, 480, 190, 22, Woodland.AnyTree);
        scatter.Sow((1500, 900), 1600, 520, 520, 14, Woodland.Bush);
    }
}
