/*
 * Composes a framed seascape in the sheet's own coordinates, from the top left corner. Draw stacks
 * sky, sea, headland and boat, cuts them to a rounded frame and adds the brass rim last, outside
 * the mask, so that the tube keeps its full thickness. Sky and sea meet at Horizon, and the places
 * of the other parts are fixed numbers chosen to suit it.
 */
namespace KeepersVoyage.Bakery.Pictures.Hud;

/// <summary>The framed view behind the end screen's stars: a calm sea at dusk, a sail and a far light.</summary>
static class NightSea
{
    public const int Width = 1120, Height = 400;

    const double Horizon = 318;

    public static Art Draw()
    {
        // Insets the picture by 6 with corners of 22. Rim traces the same edge, so the two must
        // change together.
        var frame = Rect(6, 6, Width - 12, Height - 12, White, 22, 0);
        return Group(Sky(), Sea(), Headland(), Boat().At(96, 340)).Grained(.05, .1).MaskedBy(frame)
            .Edged(0, 6, 8, Umbra, .6) + Rim();
    }

    /// <summary>
    /// Stars stay above y 220 and cloud streaks are centred between 245 and 305, which keeps both
    /// clear of the horizon at 318.
    /// </summary>
    static Art Sky() => Group(
        Wash(0, 0, Width, Horizon, Linear(Down, (0, "#1a2350"), (.5, "#2f5080"), (.82, "#8a7f98"), (1, "#f0b078"))),
        Many(110, _ => Circle(Rand(0, Width), Rand(0, 220), Rand(.7, 2.1), White, 0, Rand(.3, 1))),
        Pool(Width / 2.0, 190, 430, 220, "#7fc8d0", .35),
        Many(16, _ => Ellipse(Rand(0, Width), Rand(245, 305), Rand(60, 150), Rand(3, 8), Pick<Colour>("#f5c8a0", "#655a86"), 0, .5))
            .Ragged(.03, 12).Blurred(2));

    static Art Sea() => Group(
        Wash(0, Horizon, Width, Height - Horizon, Linear(Down, (0, "#5f7f98"), (.35, "#25546e"), (1, "#16304e"))),
        Many(170, _ =>
            Stroke($"M{Rand(0, Width):0} {Rand(Horizon + 2, Height):0}h{Rand(10, 46):0}", "#ffd9a8", Rand(1, 2), Rand(.08, .45))));

    /// <summary>
    /// The beam fades in from nothing at x 600 to its strongest at 1032, 170, where the glow also
    /// sits; the glow comes last so that it lies over the tower.
    /// </summary>
    static Art Headland() => Group(
        Shape("M1032 170L600 100V210Z", Linear(Across, (0, Cream, 0), (1, Cream, .6)), 0).Blurred(5),
        Shape("M900 352L940 326L968 320L986 288L1030 276L1120 282V400H960Z", Flat("#2c2c48"), 0).Ragged(.05, 9).Embossed(.04),
        Rewards.Keepsakes.Lighthouse().Tinted("#2a2f5c", .35).At(1032, 213, .74),
        Pool(1032, 170, 56, 56, "#ffe6a0"));

    static Art Boat() => Group(
        Pool(0, 12, 50, 8, Umbra, .5),
        Shape("M-34 -4H38L26 8H-26Z", "#231c38", 0),
        Shape("M2 -84Q30 -44 34 -9H2ZM-3 -72L-32 -9H-3Z", Flat("#e8cdb4"), 0));

    static Art Rim()
    {
        // Corners begin at 28, the inset of 6 plus the radius of 22. On the right the line runs to
        // 1092 and the arc carries it to 1114, 6 short of the width.
        var edge = $"M28 6H{Width - 28}a22 22 0 0 1 22 22V{Height - 28}a22 22 0 0 1 -22 22H28a22 22 0 0 1 -22 -22V28a22 22 0 0 1 22 -22Z";
        return Tube(edge, Brass, 8);
    }
}
