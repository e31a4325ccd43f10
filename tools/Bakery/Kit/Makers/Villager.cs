/*
 * Draws one villager in layers, in a frame with the ground near y = 0 and heights negative. Draw
 * picks the lower body by stance, then lays over it an upper body of torso, head, sleeves, held
 * object and forearms, tilted about the waist. Girth stretches the torso and the standing legs but
 * moves the arm joints, while Gaze slides the features of the head by different amounts, so that
 * it seems to turn.
 */
namespace KeepersVoyage.Bakery.Kit.Makers;

public enum Stance { InTrousers, InSkirt, Seated }

public enum Headwear { Bun, Kerchief, FlatCap, Bald }

/// <summary>Where an arm bends and ends, for the arm on the right of the picture; the other is given the same way and mirrored.</summary>
public sealed record Arm(Point Elbow, Point Hand)
{
    /// <summary>
    /// Measured on a standing villager of Girth 1: Hanging puts the hand 46 to the right of the
    /// middle and 148 above the ground.
    /// </summary>
    public static readonly Arm OnHip = new((62, -192), (36, -164)), Carrying = new((50, -184), (26, -170)),
        Waving = new((62, -206), (70, -250)), Hanging = new((48, -188), (46, -148)), Working = new((52, -186), (16, -186));
}

/// <summary>Someone from the village, 300 tall, facing the eye and wearing an apron.</summary>
public sealed record Villager(Stance Stance, Headwear Headwear, Colour Shirt, Colour Below, Colour Hair)
{
    const double SeatDrop = 58;

    public Colour Skin { get; init; } = "#eab890";

    public Colour Apron { get; init; } = Bone;

    /// <summary>The colour of the neckerchief and of whatever is on the head.</summary>
    public Colour Accent { get; init; } = Red;

    public Arm Left { get; init; } = Arm.Hanging;

    public Arm Right { get; init; } = Arm.Hanging;

    /// <summary>Drawn in front of the body and behind the hands.</summary>
    public Art Holds { get; init; } = Art.None;

    public double Girth { get; init; } = 1;

    /// <summary>From -1 (to the left) to 1: the face turns that way, and the body sways with it.</summary>
    public double Gaze { get; init; }

    public bool IsBearded { get; init; }

    public Art Draw()
    {
        // The order is the layering: what is held covers the torso and sleeves, and the forearms
        // cover it. It shares the arms' standing coordinates, so it sinks and sways with the hands
        // when the villager sits or turns.
        var upper = Group(
            Torso().At(0, 0, scaleX: Girth),
            Head().At(Gaze * 3, -266, 1.08, Gaze * 7),
            Sleeve(Left).Mirrored() + Sleeve(Right),
            Holds,
            Forearm(Left).Mirrored() + Forearm(Right));
        // Turning works about the origin, so the waist at y = -160 is brought there first and put
        // back afterwards. Seated, it goes to 58 - 160 = -102 instead, just inside the lap, whose
        // top edge is at -112.
        var swayed = upper.At(0, 160).Turned(Gaze * 3).At(0, Stance == Stance.Seated ? SeatDrop - 160 : -160);
        return Stance switch
        {
            Stance.InTrousers => Trousers(),
            Stance.InSkirt => Skirt(),
            _ => Lap(),
        } + swayed;
    }

    static Art Shoe(double x, double y, double facing) =>
        Shape("M-10 -16H9Q12 -10 22 -7Q27 0 20 2H-11Z", Ball(Walnut)).At(x, y, scaleX: facing);

    Art Trousers() => Group(
        Shoe(-20, -2, -1) + Shoe(24, 1, 1),
        Shape("M-34 -168Q-42 -110 -33 -70L-32 -14H-9L-6 -74L1 -120L10 -72L13 -11H36L37 -72Q42 -120 34 -168Z", Cylinder(Below))
            + Stroke("M-30 -58q10 5 20 0M14 -54q10 4 20 -2M-31 -22h21M14 -19h21", Ink, 1.4, .4),
        ApronSkirt("M-33 -166H33Q44 -120 40 -74Q2 -62 -39 -76Q-43 -120 -33 -166Z", -128)).At(0, 0, scaleX: Girth);

    Art Skirt() => Group(
        Shoe(-13, -1, -1) + Shoe(15, 1, 1),
        Cloth.Drape([(-30, -168), (-48, -110), (-56, -16)], [(30, -168), (46, -110), (52, -14)], Below, 5, [.86, .92]),
        ApronSkirt("M-26 -166H26Q42 -110 38 -50Q0 -36 -41 -52Q-42 -110 -26 -166Z", -122)).At(0, 0, scaleX: Girth);

    /// <summary>
    /// Girth does not widen this one. The thighs follow the drape to cover its upper edge.
    /// </summary>
    Art Lap() => Group(
        Each([-1, 1], side => Tube($"M{side * 44} -70L{side * 58} -6", Oak, 9)) + Ellipse(0, -74, 58, 13, Cylinder(Pine), 1),
        Shoe(-18, 4, -1) + Shoe(24, 6, 1),
        Cloth.Drape([(-46, -84), (-47, -50), (-46, -10)], [(50, -84), (52, -50), (54, -8)], Below, 4, [.78, .88]),
        Shape("M-32 -112H32Q58 -96 51 -70Q26 -58 2 -68Q-24 -58 -47 -70Q-56 -96 -32 -112Z", Ball(Below)),
        ApronSkirt("M-27 -108H27Q44 -90 40 -70L36 -42Q2 -32 -33 -42L-37 -70Q-42 -90 -27 -108Z", null));

    Art ApronSkirt(string outline, double? pocket) => Shape(outline, Cylinder(Apron)).Painted(Group(
        Stroke("M-16 -164q-10 50 -10 124M2 -164q2 60 -1 128M18 -164q10 50 9 124", Apron.Shade(-.5), 3, .3).Blurred(1.2),
        pocket is { } y ? Shape($"M4 {y}h24v18q-12 9 -24 0Z", Flat(Apron.Shade(-.14)), .7) : Art.None)).WithShadow(2, 3, 2, .4);

    Art Torso() => Group(
        Rect(-8, -252, 16, 20, Cylinder(Skin.Shade(-.15)), 4),
        Shape("M-10 -240Q-32 -238 -36 -224Q-38 -190 -32 -160H32Q38 -190 36 -224Q32 -238 10 -240Q0 -230 -10 -240Z", Cylinder(Shirt)),
        Stroke("M-17 -212L-20 -237M17 -212L20 -237", Apron.Shade(-.15), 5),
        Shape("M-20 -214Q0 -210 20 -214Q22 -184 29 -162H-29Q-22 -184 -20 -214Z", Cylinder(Apron)),
        Stud(-16, -209, 2.4) + Stud(16, -209, 2.4),
        Shape("M-34 -168Q0 -162 34 -168V-160Q0 -154 -34 -160Z", Cylinder(Apron.Shade(-.2)), .7),
        Shape("M-13 -243Q0 -234 13 -243L14 -236L3 -228L9 -214L0 -219L-7 -213L-3 -228L-14 -236Z", Flat(Accent), .7));

    Point Shoulder => (29 * Girth, -226);

    /// <summary>
    /// Shifts a joint as far outwards as the shoulder goes, so that a stout figure's arms keep
    /// their length and thickness. At Girth 1.2 the shoulder moves from 29 to 34.8 and a hanging
    /// elbow from 48 to 53.8.
    /// </summary>
    Point Widened(Point joint) => joint + (29 * (Girth - 1), 0);

    Art Sleeve(Arm arm) => Limb(Shoulder, Widened(arm.Elbow), 11, 10.5, Shirt)
        + Limb(Shoulder.Towards(Widened(arm.Elbow), .9), Widened(arm.Elbow), 11, 10.5, Shirt.Shade(.3));

    Art Forearm(Arm arm)
    {
        Point hand = Widened(arm.Hand), reach = hand - Widened(arm.Elbow);
        var palm = Shape("M-3 -5Q2 -8 4 -12Q9 -13 7 -6Q18 -6 17 1Q16 8 5 7L-3 5Z", Ball(Skin), .7)
            + Stroke("M9 -1h7M9 3h6", Skin.Shade(-.5), .8, .7);
        // The palm is drawn pointing along +x and turned to follow the forearm. For Hanging, reach
        // is (-2, 40), about 93 degrees, so the fingers point down.
        return Limb(Widened(arm.Elbow).Towards(hand, .12), hand, 7.5, 5, Skin) + palm.At(hand, 1, Atan2(reach.Y, reach.X) * 180 / PI);
    }

    /// <summary>
    /// Lays the limb along +x from the origin, tapering from half-width thick to thin with rounded
    /// ends, then moves it to its start and turns it. The shading runs across the limb and turns
    /// with it.
    /// </summary>
    static Art Limb(Point from, Point to, double thick, double thin, Colour colour)
    {
        var way = to - from;
        var outline = $"M0 {-thick}L{way.Length:0.#} {-thin}a{thin * .7:0.#} {thin} 0 0 1 0 {thin * 2}L0 {thick}"
            + $"a{thick} {thick} 0 0 1 0 {-thick * 2}Z";
        return Shape(outline, Shades(colour, Down, (0, .12), (.4, .05), (1, -.3)), .8).At(from, 1, Atan2(way.Y, way.X) * 180 / PI);
    }

    /// <summary>
    /// At Gaze 1 the bun slides 8 to the left and the ears 2, while the face goes 4 to the right
    /// and the nose 6, as Face adds its own shift. A bald head's hair reaches up to y = -18, below
    /// the skull's top at -24, and so shows at the sides but not above.
    /// </summary>
    Art Head() => Group(
        Headwear is Headwear.Bun ? Circle(-Gaze * 8, -30, 12, Ball(Hair), .8) : Art.None,
        Ellipse(0, -4, 23, Headwear is Headwear.Bald ? 14 : 22, Ball(Hair), .8),
        Each([-20, 20], x => Ellipse(x - Gaze * 2, 2, 4, 6, Skin.Shade(-.08), .6)),
        Shape("M-19 -6C-20 -30 20 -30 19 -6C21 14 10 24 0 24S-21 14 -19 -6Z", Shades(Skin, Across, (0, .12), (.6, 0), (1, -.2)), .8),
        Face().At(Gaze * 4, 0),
        Crown());

    /// <summary>
    /// The beard comes before the mouth, which it would otherwise hide. The moustache is one half
    /// plus its mirror image.
    /// </summary>
    Art Face() => Group(
        IsBearded ? Shape("M-18 4Q-12 12 0 8Q12 12 18 4Q20 30 0 33Q-20 30 -18 4Z", Ball(Hair), .7) : Art.None,
        Each([-11, 11], x => Pool(x, 6, 8, 6, "#e0584c", .6)),
        Each([-7.5, 7.5], x => Ellipse(x + Gaze, -2, 2.1, 2.8, Ink) + Circle(x + Gaze - .6, -3, .8, White)),
        Stroke("M-12 -8q4 -3.5 8 -1M12 -8q-4 -3.5 -8 -1", Hair.Shade(-.35), 1.8),
        Shape("M-6 12Q0 14 6 12Q4 18 0 18T-6 12Z", "#983838", .5) + Stroke("M-4 13.4h8", White, 1.4),
        IsBearded ? Shape("M0 7Q10 6 13 14Q5 14 0 11Z", Flat(Hair.Shade(.1)), .6).WithMirror() : Art.None,
        Ellipse(Gaze * 2, 5, 4, 3.4, Ball(Skin.Mix(Red, .18)), .4));

    Art Crown()
    {
        var fringe = Shape("M-21 2C-27 -34 27 -34 21 2Q16 -12 3 -17Q-12 -10 -21 2Z", Ball(Hair), .7)
            + Stroke("M2 -21q-13 3 -19 14M5 -21q10 3 13 13", Hair.Shade(-.4), 1, .6);
        // The kerchief's dots fill 9 columns and 4 rows, with alternate rows shifted by 4: i = 10
        // lands at (-18, -20). Bald takes the last case, a shine without a fringe.
        return Headwear switch
        {
            Headwear.Bun => fringe,
            Headwear.Kerchief => fringe + Shape("M-23 0C-31 -40 31 -40 23 0L36 8L27 13L30 23L20 6Q19 -19 0 -19T-23 0Z", Ball(Accent))
                .Painted(Many(36, i => Circle(i % 9 * 8 - 30 + i / 9 % 2 * 4, i / 9 * 8 - 28, 1.3, White))),
            Headwear.FlatCap => Shape("M-22 -11C-34 -36 30 -38 23 -11Z", Ball(Accent))
                + Shape("M-21 -13Q0 -21 22 -13Q2 -7 -21 -13Z", Flat(Accent.Shade(-.35))).At(Gaze * 5, 0),
            _ => Highlight("M-10 -18q5 -4 11 -3", 2.4, .5),
        };
    }
}
