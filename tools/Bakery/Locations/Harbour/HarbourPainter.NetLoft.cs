/*
 * Paints the net loft at the left of the quay, with its outer wall, the bench before it and the
 * nets drying beside it. Compose runs DryingNets first, then NetLoft, LoftWall and MendersBench,
 * so the building overlaps the end of the drying pole and the later layers lie on the boards. The
 * methods share no variables, only matching pixel numbers: the shelf, window and nails are drawn
 * in one place and the things on them are placed in another.
 */
using KeepersVoyage.Bakery.Kit.Makers;
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Carpentry;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Fishery;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Joinery;

namespace KeepersVoyage.Bakery.Locations.Harbour;

public sealed partial class HarbourPainter
{
    void NetLoft()
    {
        const string gable = "M0 950V150L240 -20L620 270V950Z";
        Add(Gloom("M0 930H620L720 870L760 900L650 985H0Z", 12, .55));
        // The side wall goes back from the corner at x 620 to x 696. Its height shrinks from 680
        // px (270 to 950) to 588 px (292 to 880), which gives the perspective.
        Add(Timber.Planks((a, b) => (620 + a * 76, Lerp(Lerp(270, 950, b), Lerp(292, 880, b), a)), 17, Barn.Shade(-.45), Oak, 3, false));
        // Here b runs down the slope and a runs back from the gable. The depth narrows from (150,
        // 70) at the ridge to (74, 22) at the eaves.
        Add(Tiles((a, b) => new Point(240, -36).Towards((650, 274), b)
            + new Point(Lerp(150, 74, b), Lerp(70, 22, b)) * a, 4, 14, "#6c7890"));
        // The boards fill a plain rectangle, and the shade under the eaves is a stroke 110 px
        // wide; the clip cuts both to the gable's slopes.
        Add((Timber.Planks(Timber.Facing(0, -20, 620, 970), 24, Barn, Pine) + Stroke("M0 150L240 -20L620 270", Umbra, 110, .5).Blurred(12))
            .ClippedTo(gable));
        Add(Masonry.Courses(Timber.Facing(-10, 880, 634, 72), 8, 2, "#504848", "#a89c88", "#8c8884"));
        Add(Spar((610, 270), (610, 884), 24, Bone));
        Add(Spar((-20, 160), (244, -28), 32, Bone) + Spar((236, -28), (652, 286), 32, Bone));
        Add(Door(160, 400, SeaGreen, Bone).At(490, 940));
        Add(Casement(150, 180, Bone, SeaGreen).At(180, 570));
        // The shelf's top is at y 312. LoftWall stands its jar, tins and nest at about 313, so the
        // two must be moved together.
        Add(Timber.Planks(Timber.Facing(0, 312, 598, 22), 1, Bone, Oak).WithShadow(4, 9, 4, .5));
    }

    void LoftWall()
    {
        Item(Quayside.ShipsWheel, Hanging(246, 168, 1.45, 12));
        Add(Net([(110, 110), (200, 190), (330, 216), (440, 160)], [(120, 200), (220, 280), (350, 286), (470, 210)], 26, 7));
        Put(Buoy(Navy), Hanging(100, 170, .9, 4));
        Put(Hank(80), Hanging(392, 190));
        // The nails repeat the hanging points of the hank and the buoy, and come after them so
        // that the heads stay on top.
        Add(Nail(392, 190) + Nail(100, 170));
        Add(Greenery.Vine([(0, 170), (26, 250), (10, 340), (30, 440)]) + Greenery.Vine([(10, 150), (70, 110), (130, 66)], .7));
        Put(Vessels.Jar(52, Ochre), Shelved(76, 313));
        Put(Coil(30, 3, 7), Shelved(556, 306));
        Item(Tools.OilCan, Shelved(480, 313, .72));
        Item(Seashore.Mouse, Shelved(170, 313, .66), "mouse_a");
        Put(Vessels.Tin(44, SeaGreen, 20), Shelved(204, 314));
        Put(Vessels.Bottle(70, Red), Shelved(512, 314));
        Item(Garden.Nest, Shelved(360, 314, .7));
        Put(Coil(28, 3, 7), Shelved(312, 308));
        Item(HarbourLife.Seahorse, Hanging(420, 400, .78, -10));
        Item(Quayside.GlassFloat("Green", "#38b868"), Hanging(530, 400, .95));
        Add(Net([(330, 336), (460, 340), (600, 336)], [(338, 420), (450, 478), (604, 430)], 16, 7));
        // These are the points of the net's lower edge once more; change one list without the
        // other and the corks leave the net.
        Add(Corks([(338, 420), (450, 478), (604, 430)], 7));
        Item(Tools.Horseshoe, Hanging(492, 512, .58, 6), "horseshoe_a");
        Add(Tube("M620 360H742M620 420Q650 366 710 362M736 360v16", Iron, 6));
        Item(Quayside.Lantern, Loose(736, 480, 1.02));
        Put(Oilskin(), Hanging(470, 626));
        Item(Quayside.RainHat, Hanging(470, 622, .85, -12));
        Item(Instruments.Padlock, Hanging(550, 784, .58, 8));
        Add(Nail(366, 504) + Nail(76, 618) + Nail(655, 520));
        Item(Quayside.FishHook, Hanging(360, 530, .6));
        Add(Chain([(384, 478), (386, 530), (378, 580)], 10, Steel));
        Item(Instruments.Key, Hanging(76, 645, .66));
        Add(Chain([(76, 618), (56, 660), (44, 720)], 10, Brass) + Chain([(76, 618), (98, 650), (92, 700)], 10, Brass));
        Put(Buoy(Ochre), Hanging(655, 520, .85));
        Put(Vessels.FlowerPot() + Greenery.Plant(16, 44, Red).At(0, -46), Shelved(144, 574, .8));
        Put(Vessels.FlowerPot() + Greenery.Plant(12, 36, White).At(0, -46), Shelved(242, 574, .66));
        Item(Pastimes.Harmonica, Shelved(192, 580, .56));
        Item(Tools.Handsaw, Hanging(226, 640, 1.1, 4));
        Put(Hank(70), Hanging(350, 610, .9));
        Put(Buoy(SeaGreen), Hanging(168, 590, .7, 5));
        Add(Stroke("M100 676Q200 700 310 680", Hemp, 2.4));
        // Seven fish, from x 126 to 288. The line sags to about y 689 in the middle, and the turn
        // of -90 with a little jitter hangs them upright and slightly uneven.
        foreach (var x in Steps(126, 290, 27)) Put(Herring().Tinted(Ochre, .4), Hanging(x, 712, .62, -90 + Jitter(6)));
        Put(Books.PinnedNote(40, 52), Hanging(546, 640, 1, 5));
        Item(Quayside.Oar, Shelved(640, 960, 2.1, -4));
    }

    /// <summary>
    /// Hangs down from its collar at the origin, so it can share a peg with the rain hat, which is
    /// placed 4 px higher and painted over it.
    /// </summary>
    static Art Oilskin() => Group(
        Shape("M-14 0Q-40 6 -44 30L-54 176Q0 190 52 176L44 30Q40 6 14 0Z", Cylinder(Ochre)),
        Shape("M-38 14Q-58 60 -58 134L-38 138Q-34 80 -28 44Z", Cylinder(Ochre.Shade(-.1))).WithMirror(),
        Stroke("M2 20V182M-22 90q-4 44 -6 88M24 96q4 40 4 82", Ink, 1.6, .4),
        Each([56, 90, 124], y => Tube($"M-5 {y}h14", Walnut, 4))).Grained(.05, .5);

    void MendersBench()
    {
        Add(Gloom("M0 860H400V1010H0Z", 14, .6));
        Put(Vessels.Sack(), Standing(90, 1000, .8));
        Item(Household.Boot, Standing(200, 1000, 1), "boot_b");
        Put(Coil(60, 4), Standing(268, 1008));
        Add(Each([30, 385], x => Spar((x, 850), (x, 1026), 26, Oak)));
        // The top is 450 px long at the back (y 770) and 420 at the front (y 846), as b takes 30
        // px off the right end. The front board below starts from that same edge, -10 to 410 at y
        // 846.
        Add(Timber.Planks((a, b) => (Lerp(-10, 440 - b * 30, a), 770 + b * 76), 3, Pine.Shade(.15), Bone));
        Add(Timber.Planks(Timber.Facing(-10, 846, 420, 28), 1, Oak));
        Put(Vessels.Jar(76, Hemp), Shelved(36, 790));
        Item(Quayside.Kettle, Shelved(136, 796, .95));
        Item(Quayside.Mug, Standing(312, 792, .7), "mug_b");
        foreach (var (x, thread) in new[] { (166, Tanbark), (240, SeaGreen), (284, Navy), (400, Hemp) })
            Put(Spool(thread), Shelved(x, 802, 1.2));
        Item(Tools.Scissors, Lying(110, 822, .8, 75, .75));
        Item(Quayside.Wick, Lying(238, 818, .96, -6, .92));
        Item(Household.SmokingPipe, Standing(350, 838, .7));
        Put(NetHeap(100, 50, SeaGreen), Lying(26, 832, 1, 0, 1));
        Add(Corks([(296, 838), (330, 842), (400, 836)], 4));
        Item(Household.Umbrella, Shelved(432, 968, 1.25, -7));
    }

    void DryingNets()
    {
        Add(Pool(850, 880, 190, 30, Umbra, .5));
        Add(Spar((716, 860), (712, 560), 15, Driftwood) + Spar((972, 890), (980, 590), 16, Driftwood));
        Add(Tube("M690 584L1004 612", Driftwood, 11));
        // Drape is given its left and right edges, while Net below is given its top and foot. They
        // describe one panel and share its four corners, such as (730, 586) and (870, 866), so
        // both calls must change together.
        Add(Cloth.Drape([(730, 586), (724, 720), (716, 850)], [(850, 598), (846, 740), (870, 866)], Tanbark.Shade(-.1), 4).Faded(.85));
        Item(Seashore.Feather, Hanging(776, 668, .76, 30), "feather_a");
        Add(Net([(730, 586), (850, 598)], [(716, 850), (790, 872), (870, 866)], 8, 16, Tanbark.Shade(.3)));
        Add(Cloth.Drape([(850, 598), (830, 740), (780, 900)], [(966, 608), (964, 760), (940, 900)], SeaGreen, 3).Faded(.7));
        // Placed between the cloth and its mesh, so that the net comes after the float.
        Item(Quayside.GlassFloat("Yellow", "#f8b020"), Hanging(912, 690, .92));
        Add(Net([(850, 598), (966, 608)], [(780, 900), (860, 920), (940, 900)], 8, 16, SeaGreen.Shade(.35)));
        Add(Corks([(724, 590), (850, 602), (972, 612)], 9) + Corks([(780, 900), (860, 920), (940, 900)], 5));
        Put(Gull(), Loose(981, 592, .72));
    }
}
