/*
 * Fills the four stalls, each in the same sequence: back wall, shelf goods, hanging goods, table,
 * table goods, awning. The sequence matters, since the table covers the foot of what is behind it
 * and the awning the top of what hangs. Stock takes plain drawings, Sell and Suspend take named
 * props, and BackRow repeats a function along a shelf or table; all four are given the stall.
 * Whatever follows the awning goes through Put or Item and stands on the ground in front.
 */
using KeepersVoyage.Bakery.Kit.Makers;
using KeepersVoyage.Bakery.Locations.LanternRoom;
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Joinery;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;
using static KeepersVoyage.Bakery.Locations.Market.Goods;

namespace KeepersVoyage.Bakery.Locations.Market;

public sealed partial class MarketPainter
{
    void FruitStall()
    {
        // The last number given to Back is the height of the shelf. Goods below repeat it by hand,
        // so moving the shelf means moving them as well.
        var stall = Greengrocer;
        Add(stall.Back("#5c8068", 690));
        Add(stall.Slanted(Cordage.Net([(40, 440), (740, 440)], [(40, 560), (220, 590), (400, 570), (580, 594), (750, 560)], 44, 8)
            .Faded(.7)));
        // The row stands at 686, 4 above the shelf line, and so looks set back behind the goods
        // added next. The function runs anew for each place, giving a jar about six times in ten
        // and a bottle otherwise.
        BackRow(stall, 686, 50, () =>
            Chance(.6) ? Jar(Rand(66, 96), Pick(Red, Ochre, Moss)) : Bottle(Rand(84, 116), Pick(Moss, Ochre, Copper)));
        Sell(stall, MarketFare.Pineapple, Shelved(246, 690, 1.15));
        Sell(stall, Household.Pear, Shelved(330, 690, .8), "pear_a");
        Stock(stall, Heaped(40, 28, Potato, 5), Shelved(208, 698));
        Stock(stall, Cabbage(), Shelved(364, 692, .9));
        // A string of seven bulbs ends about 120 below its hook, and the longest here, with eight,
        // about 135.
        Stock(stall, Garlic(7), Hanging(100, 430));
        Stock(stall, Garlic(8), Hanging(700, 430));
        Stock(stall, Garlic(6), Hanging(300, 430));
        foreach (var x in new[] { 166, 228, 352, 440, 504, 570, 634 })
            Stock(stall, Greenery.Herbs(Moss.Shade(.2), Pick<Colour>(Ochre, Bone, "#a078c8")), Hanging(x, 430, Rand(1, 1.2)));
        Suspend(stall, MarketFare.Grapes, Hanging(392, 524, .9));

        Add(stall.Table("#c8b890"));
        // The array needs its stated type for the method names to become functions, which lets
        // each crate draw 52 different pieces.
        foreach (var (x, fruit) in new (double, Func<Art>)[] { (170, GreenApple), (400, Orange), (630, Tomato) })
            Stock(stall, SlattedBox(190, 76, 130, 10, Pine, fruit, 52), Standing(x, 868));
        Sell(stall, MarketFare.Banana, Lying(176, 764, .95, -12, .9));
        Stock(stall, GreenApple() + GreenApple().At(22, 3) + GreenApple().At(-20, 5), Loose(164, 806));
        Sell(stall, HarbourLife.Lemon, Loose(430, 790, .62, -12), "lemon_a");
        Stock(stall, Orange() + Orange().At(34, -2), Loose(410, 800));
        // Table goods go from rear to front: crates at 868, this row at 900, the wares for sale
        // near 936 and loose fruit at 942.
        BackRow(stall, 900, 92, () => Heaped(46, 26, Pick(Orange, Tomato, GreenApple), 10));
        Stock(stall, Heaped(62, 40, Orange, 14), Standing(110, 936));
        Sell(stall, MarketFare.Watermelon, Standing(270, 936, 1.02, -5));
        Sell(stall, MarketFare.Strawberry, Standing(372, 938, .66, 24), "strawberry_a");
        Stock(stall, Heaped(66, 42, GreenApple, 14), Standing(490, 936));
        Sell(stall, MarketFare.Cherries, Standing(606, 938, .66));
        Sell(stall, MarketWares.Scales, Standing(690, 930, 1.15));
        // These are finished drawings, unlike the functions above, which is enough because each is
        // used once.
        foreach (var (x, fruit) in new[] { (236, Cabbage()), (352, Tomato()), (404, Tomato()), (556, GreenApple()), (634, Tomato()) })
            Stock(stall, fruit, Standing(x, 942));
        Add(stall.Awning());
    }

    void BakersStall()
    {
        var stall = Baker;
        Add(stall.Back("#8c5c44", 672));
        // A pair at each place: the second loaf is smaller, tilted at random and raised by 26 to
        // lie on the first.
        BackRow(stall, 668, 78, () => Loaf().Scaled(.88) + Loaf().At(Jitter(10), -26, .74, Jitter(12)));
        foreach (var x in new[] { 890, 1020, 1090, 1240, 1300 }) Stock(stall, Greenery.Herbs(Straw, Ochre), Hanging(x, 496, .9));
        Sell(stall, MarketFare.GingerbreadMan, Shelved(1030, 672, .8, 8));
        Sell(stall, Household.Cake, Shelved(1122, 672, .8));
        Stock(stall, Loaf(), Shelved(1170, 676, .7));
        Stock(stall, Loaf(), Shelved(996, 676, .66));
        Suspend(stall, MarketFare.Pretzel, Hanging(950, 570, .8));
        Suspend(stall, MarketWares.Whisk, Hanging(1180, 566, .8));

        Add(stall.Table("#7c98b8"));
        // Four baguettes fan out from x = -21 to 21 and turn from -14 to 13; the basket is added
        // last to hide their lower ends.
        BackRow(stall, 772, 88, () => Many(4, i => Baguette().At(i * 14 - 21, -4, .5, i * 9 - 14)) + Basket(42, 34));
        Stock(stall, Many(5, i => Baguette().At(i * 13 - 26, -6, .72, i * 7 - 14)) + Basket(48, 54), Standing(1300, 806));
        Stock(stall, Heaped(66, 36, () => Loaf().At(0, 4, .6, Jitter(25)), 6), Standing(950, 800));
        Stock(stall, Loaf(), Standing(1076, 798, .9));
        Stock(stall, Loaf(), Standing(1186, 796, .85));
        Sell(stall, MarketFare.Croissant, Standing(1036, 826, .78));
        Sell(stall, MarketFare.CurrantBun, Standing(1134, 826, .8));
        Sell(stall, MarketWares.RollingPin, Lying(1236, 820, .88, 8, .9));
        Stock(stall, Loaf(), Standing(1286, 834, .74));
        Stock(stall, Loaf(), Standing(986, 834, .74));
        Add(stall.Awning());
        Put(Sack(Red).Tinted(White, .3), Standing(900, 1010, .85));
        Item(Seashore.Mouse, Standing(1100, 1004, .7) with { Mirror = true }, "mouse_a");
        Put(Sack().Tinted(White, .3), Standing(1016, 1014, .7));
        // The barrel is 112 high on a foot of 1000, so its top lies at 888. The teacup at 896 and
        // the jar at 900 are placed to stand on it and have to follow if it moves.
        Put(Barrel(52, 112), Standing(1280, 1000));
        Item(Household.Teacup, Standing(1280, 896, .72), "teacup_a");
        Put(Jar(46, White), Standing(1252, 900));
    }

    void DairyStall()
    {
        var stall = Dairy;
        Add(stall.Back("#6c7c98", 672));
        BackRow(stall, 668, 84, () => CheeseStack(RandInt(2, 3), 40));
        foreach (var x in new[] { 1930, 2070, 2150, 2220, 2350 }) Stock(stall, Greenery.Herbs(Moss.Shade(.2), Bone), Hanging(x, 496, .85));
        Sell(stall, MarketFare.HoneyPot, Shelved(2040, 672, .85));
        Stock(stall, Bottle(84, White), Shelved(2070, 676));
        Stock(stall, Bottle(76, White), Shelved(2136, 672));
        Suspend(stall, MarketFare.Sausages, Hanging(2296, 590, .92));
        Suspend(stall, Instruments.Bell, Hanging(1990, 562, .58));

        Add(stall.Table("#c87058"));
        // All three drawings are made before Pick keeps one, so the discarded ones use up random
        // numbers too.
        BackRow(stall, 772, 62, () => Pick(Jug(Rand(64, 80), Bone), Jar(66, Cream), CheeseStack(3, 32)));
        Stock(stall, CheeseStack(3, 60), Standing(1970, 804));
        Stock(stall, CheeseStack(2, 54), Standing(2290, 796));
        Stock(stall, Heaped(58, 38, Egg, 14), Standing(2150, 790));
        // Stands on the two cheeses placed at (2290, 796). The second wheel has a radius of 48.6
        // and is lifted by 28, which puts its top about 61 up, near 735.
        Sell(stall, Seashore.Mouse, Standing(2290, 738, .66), "mouse_b");
        Sell(stall, Quayside.Knife, Lying(2080, 820, .85, -6, .85));
        Sell(stall, MarketFare.Strawberry, Standing(2216, 830, .64, -20), "strawberry_b");
        Stock(stall, CheeseWheel(36, Red), Standing(2256, 836));
        Stock(stall, CheeseWheel(34, Ochre), Standing(2134, 836));
        Add(stall.Awning());
        Item(MarketWares.MilkChurn, Standing(1930, 1010, 1.4));
        Put(SlattedBox(170, 76, 100, -16, Pine), Standing(2030, 1036));
        // Rests on the box before it, whose foot is at 1036 and whose height is 76, so its upper
        // edge is at 960.
        Put(CheeseStack(1, 52), Standing(2030, 962));
        Item(MarketFare.Hen, Standing(2290, 1020, 1.05), "hen_b");
        Put(Sack(Red), Standing(2350, 1040, .66));
    }

    /// <summary>
    /// The only stall with two shelves, at 640 and 780, and so split into two helpers. Shelves must
    /// run before the counter, which covers the lower part of the back, and the awning comes after
    /// both.
    /// </summary>
    void TinkersStall()
    {
        Add(Tinker.Back("#884848", 640, 780));
        TinkersShelves(Tinker);
        TinkersCounter(Tinker);
        Add(Tinker.Awning());
        Item(MarketWares.Drum, Standing(2500, 1130, 1.25));
        Put(Saucepot(40), Standing(2556, 1146));
    }

    void TinkersShelves(Stall stall)
    {
        // Builds five candidates on every call and returns one. The gear is drawn around its
        // centre, so it is lifted by its radius of 36 to stand on the shelf.
        Art Oddment() => Pick(
            Books.BookRow(3, Rand(70, 92), lastLeans: false).At(-30, 0), Bottle(Rand(76, 100), Pick(Teal, Ochre, Moss)),
            Saucepot(Rand(28, 36)), Furnishings.Gear(36, 14, 5, Pick(Brass, Steel)).At(0, -36), Tin(Rand(56, 76), Pick(Navy, Ochre, Teal)));

        BackRow(stall, 636, 60, Oddment);
        BackRow(stall, 776, 60, Oddment);
        // Chain points are relative to the first hook, so this one hangs from 2610 to 2800.
        Stock(stall, Cordage.Chain([(0, 0), (50, 74), (130, 50), (190, 0)], 13, Brass), Hanging(2610, 420));
        Stock(stall, Cordage.Chain([(0, 0), (70, 110), (190, 116), (260, 0)], 13, Steel), Hanging(2860, 420));
        foreach (var (x, y) in new[] { (2500, 490), (2736, 520), (2884, 478), (3020, 480) })
            Stock(stall, Furnishings.Gear(Rand(22, 30), 12, 4, Pick(Brass, Copper)), Hanging(x, y));
        // Laid before the hourglass, which stands at almost the same place and has this framed
        // panel as its backdrop.
        Stock(stall, Rect(-38, -92, 76, 92, Flat(Navy), 3) + Stroke(Oblong(-31, -85, 62, 78), Brass, 1.5), Shelved(2640, 638));
        Sell(stall, Instruments.Hourglass, Shelved(2636, 641, .75));
        Stock(stall, Plate(38, Navy), Shelved(2720, 640));
        Sell(stall, MarketWares.Crown, Shelved(2812, 640, .85));
        Stock(stall, Bottle(86, Teal), Shelved(2884, 640));
        Sell(stall, Instruments.AlarmClock, Shelved(2950, 640, .75));
        Stock(stall, Tin(54, Ochre), Shelved(3016, 640));
        Sell(stall, MarketWares.TeddyBear, Shelved(2580, 780, .98, -5));
        Stock(stall, Tin(44, Teal), Shelved(2534, 784));
        Stock(stall, Books.BookStack(3, 96), Shelved(2690, 780));
        // Stands on the three books placed just before, 56 above their shelf; a different number
        // of books calls for a new height.
        Sell(stall, Pastimes.ChessKnight, Shelved(2690, 724, .6));
        Stock(stall, Jar(66, Brass), Shelved(2786, 780));
        Sell(stall, MarketWares.FlatIron, Shelved(2876, 780, .88));
        Sell(stall, Household.Candle, Shelved(2976, 780, .8));
        Stock(stall, Plate(40, Red), Shelved(3076, 780));
        // Lifted by their radius to stand on the shelf, while the gears hung higher up stay
        // centred on their hooks.
        foreach (var (x, y) in new[] { (2846, 644), (2924, 644), (2678, 644), (2916, 784) })
            Stock(stall, Furnishings.Gear(22, 12, 4, Brass).At(0, -22), Shelved(x, y));
        Suspend(stall, MarketWares.FryingPan, Hanging(2570, 494, .95));
        Suspend(stall, Instruments.Key, Hanging(2680, 490, .68));
        Suspend(stall, MarketWares.Mask, Hanging(2800, 492, .92, 8));
        // The sky uses the same 76 by 60 size as the frame and starts at (-38, -30), which centres
        // it in the opening.
        Stock(stall, Books.Framed(76, 60, Skies.Sky(-38, -30, 76, 60, (0, "#88b8d8"), (.55, Cream), (.6, Moss), (1, Teal))),
            Hanging(2950, 490));
        Suspend(stall, Pastimes.Violin, Hanging(3084, 540, 1.25, 4));
    }

    void TinkersCounter(Stall stall)
    {
        Add(stall.Table("#487878"));
        BackRow(stall, 846, 96, () => Saucepot(Rand(30, 38)));
        Stock(stall, Books.BookStack(2, 120), Standing(2560, 866));
        // Sits on the two books laid before it, 34 above their foot.
        Sell(stall, MarketWares.TopHat, Standing(2560, 832, .9, -4));
        Stock(stall, SlattedBox(150, 40, 80, -10, Oak, () => Furnishings.Gear(Rand(20, 28), 10, 4, Pick(Brass, Steel)), 6),
            Standing(2730, 866));
        Sell(stall, Quayside.Kettle, Standing(2900, 872, .85));
        Sell(stall, LanternRoomProps.Burner, Standing(3010, 884, .85));
        Stock(stall, Tin(66, Red), Standing(3106, 880));
        Stock(stall, Tin(40, Ochre), Standing(2926, 886));
        Stock(stall, Tin(46, Navy), Standing(2600, 880));
        Sell(stall, MarketWares.Trumpet, Lying(2690, 902, 1.1, -5, .85));
        Sell(stall, Instruments.PocketWatch, Lying(2850, 902, .72, 70, .8));
        Sell(stall, Instruments.Spectacles, Lying(2550, 904, .7, -8, .85), "spectacles_a");
        // Hung at 962, lower than everything on the counter, so it shows against the table's
        // front; it therefore has to come after the table.
        Sell(stall, Tools.Horseshoe, Hanging(3040, 962, .66, -8), "horseshoe_b");
        // The loose gears are laid last, along the front at 912, and overlap the wares behind
        // them.
        foreach (var x in new[] { 2590, 2660, 2790, 2880, 3040 })
            Stock(stall, Furnishings.Gear(Rand(18, 26), 11, 4, Pick(Brass, Steel)), Lying(x, 912));
    }
}
