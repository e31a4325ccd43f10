/*
 * Places the market's people, each described as a Villager, drawn, and then set on the ground at a
 * scale that falls with distance. Shoppers are two small hazy figures and a larger dairymaid; the
 * stallholders come in their own method so that they can be layered separately. Whatever a figure
 * holds is drawn in the figure's own coordinates before Draw is called.
 */
using KeepersVoyage.Bakery.Kit.Makers;
using static KeepersVoyage.Bakery.Locations.Market.Goods;

namespace KeepersVoyage.Bakery.Locations.Market;

public sealed partial class MarketPainter
{
    void Shoppers()
    {
        // A positive gaze looks right and a negative one left, so this pair, at x = 1540 and 1700,
        // face each other.
        var gossip = new Villager(Stance.InSkirt, Headwear.Bun, Ochre, "#8858a0", Walnut) { Gaze = 1, Right = Arm.Waving };
        var listener = new Villager(Stance.InTrousers, Headwear.FlatCap, Moss, Walnut, Copper)
        {
            Gaze = -1,
            Left = Arm.OnHip,
            Accent = Slate,
        };
        Put(gossip.Draw().Tinted(Haze, .14), Standing(1540, 760, .42));
        Put(listener.Draw().Tinted(Haze, .14), Standing(1700, 764, .44));

        // Both arms carry, so the cheese is centred at x = 0. Its height of 166 shrinks with her
        // scale of .88 to about 146 in the scene.
        var dairymaid = new Villager(Stance.InSkirt, Headwear.Bun, "#6890c0", Red, Ochre)
        {
            Gaze = -.7,
            Left = Arm.Carrying,
            Right = Arm.Carrying,
            Holds = CheeseWheel(34, Ochre).At(0, -166),
        };
        Put(dairymaid.Draw(), Standing(1846, 890, .88));
    }

    void Stallholders()
    {
        var greengrocer = new Villager(Stance.InSkirt, Headwear.Kerchief, Ochre, Navy, Walnut)
        {
            Skin = "#c88c64",
            Apron = "#a8c098",
            Gaze = -.6,
            Left = Arm.Carrying,
            Right = Arm.OnHip,
            Holds = Heaped(34, 26, () => Tomato().Scaled(.7), 9).At(-14, -150),
        };
        // Only the left arm carries, and the loaves are shifted to that side.
        var baker = new Villager(Stance.InTrousers, Headwear.Bald, White, Slate, Copper)
        {
            Girth = 1.22,
            Gaze = .4,
            IsBearded = true,
            Left = Arm.Carrying,
            Right = Arm.Waving,
            Holds = Baguette().At(-24, -140, .7, -16) + Baguette().At(-20, -140, .66, -3),
        };
        var tinker = new Villager(Stance.InTrousers, Headwear.FlatCap, Red, Slate, Bone)
        {
            Apron = Oak,
            Accent = Teal,
            Gaze = .7,
            IsBearded = true,
            Left = Arm.OnHip,
            Right = Arm.Working,
            Holds = Furnishings.Gear(20, 10, 4, Brass).At(2, -196),
        };
        Put(greengrocer.Draw(), Standing(806, 1040, 1.18));
        Put(baker.Draw(), Standing(1400, 916, .96));
        Put(tinker.Draw(), Standing(2424, 1010, 1.16));
    }
}
