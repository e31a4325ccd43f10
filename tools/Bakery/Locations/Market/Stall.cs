/*
 * Turns a stall's measurements into drawings of its back, table, awning and shade. The artwork is
 * built square-on and then sheared by Slanted, while On shifts a pose by the same amount, so that
 * goods placed separately still meet the sloping boards. Whatever is added to a stall must go
 * through one of the two, once. The painter multiplies Shade into its light map instead of drawing
 * it with the stall.
 */
using KeepersVoyage.Bakery.Kit.Makers;

namespace KeepersVoyage.Bakery.Locations.Market;

/// <summary>
/// A trestle under a striped awning. It is measured as if it stood square to the eye, and then slanted, goods and all,
/// so that it turns towards the middle of the square.
/// </summary>
sealed record Stall(double Left, double Right, double Eaves, double Counter, double Foot, double Slope, Colour Stripe)
{
    double Width => Right - Left;

    double Depth => Width * .15;

    /// <summary>How far its back is shifted sideways from its front.</summary>
    double Lean => -Slope * Width;

    /// <summary>
    /// The back wall reaches out by half the lean on the side it leans to and keeps its inset of 10
    /// on the other. From 2460 to 3180 with a slope of .05 the lean is -36, so the wall runs from
    /// 2452 to 3170.
    /// </summary>
    double WallLeft => Left + 10 + Min(0, Lean) / 2;

    double WallWidth => Width - 20 + Abs(Lean) / 2;

    /// <summary>
    /// Moves the pose up or down by the slope times its distance from the stall's middle, and
    /// leaves the goods themselves unsheared. On a stall from 20 to 760 with a slope of -.05, a
    /// pose at 760 rises by 18.5.
    /// </summary>
    public Pose On(Pose pose) => pose with { Y = pose.Y + Slope * (pose.X - (Left + Right) / 2) };

    public Art Slanted(Art art) => art.Matrix(1, Slope, 0, 1, 0, -Slope * (Left + Right) / 2);

    public Art Back(Colour boards, params double[] shelves) => Slanted(Group(
        Gloom(Polygon((Left, Foot + 14), (Right + 90, Foot + 20), (Right + 130, Foot - Depth), (Left, Foot - Depth)), 12, .5),
        Shape(Polygon((Right - 40, Foot + 6), (Right + Width * .36, Foot - 40), (Right + Width * .3, Foot - 170), (Right - 40, Foot - 130)),
            "#20204c", 0, .42).Blurred(5),
        Timber.Planks(Timber.Facing(WallLeft, Eaves, WallWidth, Foot - Eaves - Depth, upright: true), (int)(Width / 52), boards, Pine, 6),
        Wash(WallLeft, Eaves, WallWidth, 150, Linear(Down, (0, Umbra, .75), (1, Umbra, 0))),
        Each(shelves, y => Carpentry.WallShelf(WallLeft, WallLeft + WallWidth, y, Pine))));

    /// <summary>
    /// In the table top, b runs from 0 at the back edge, raised by Depth and shifted by Lean, to 1
    /// at the front. The posts come first so that the top and the cloth cover them.
    /// </summary>
    public Art Table(Colour cloth) => Slanted(Group(
        Each([Left + 10, Right - 10], x => Carpentry.Spar((x, Eaves), (x, Foot), Width * .028, Oak)),
        Timber.Planks((a, b) => (Lerp(Left + 20, Right - 20, a) + (1 - b) * Lean, Counter - Depth * (1 - b)), 3, Pine.Shade(.2)),
        Goods.Pleats(Left + 18, Counter, Width - 36, Foot - Counter - 16, cloth),
        Timber.Planks(Timber.Facing(Left + 8, Counter, Width - 16, Width * .034), 1, Oak).WithShadow(2, 8, 4, .5)));

    /// <summary>The shade that the awning throws on the goods, for the light map.</summary>
    public Art Shade() =>
        Slanted(Shape(Polygon((Left, Eaves + 50), (Right, Eaves + 50), (Right, Counter - Depth), (Left, Eaves + 130)), "#acb0dc", 0))
            .Blurred(9);

    public Art Awning()
    {
        // Doubling and adding one keeps the count odd, so both outer stripes take the Stripe
        // colour. A width of 510 gives 11.
        var stripes = (int)(Width / 100) * 2 + 1;
        Point On(double across, double down) => (
            Lerp(Lerp(Left + 36 + Lean, Right - 36 + Lean, across), Lerp(Left - 26, Right + 26, across), down),
            Eaves - Width * .19 * Pow(1 - down, 1.4) + 7 * Sin(across * PI));

        Art Panel(int index)
        {
            // A panel ends at the fraction where its neighbour begins, so no gap opens between
            // stripes. In the local On, down is 0 at the raised back edge and 1 at the eaves.
            double from = (double)index / stripes, to = (index + 1.0) / stripes, drop = Width * .05;
            var canvas = index % 2 == 0 ? Stripe : Hex("#f8ecd4");
            Point a = On(from, 1), b = On(to, 1);
            return Shape(Polygon([.. Trace(8, t => On(from, t)), .. Trace(8, t => On(to, 1 - t))]),
                Shades(canvas, Down, (0, -.2), (.7, .16), (1, .05)), .6)
                + Shape($"M{a}v{drop:0.#}C{a + (2, drop * 1.8)} {b + (-2, drop * 1.8)} {b + (0, drop)}L{b}Z",
                    Flat(canvas.Shade(-.12), Down), .8);
        }
        var seam = Stroke(Line(Trace(12, t => On(t, 1))), Cream, 2, .6) + Tube(Line(Trace(12, t => On(t, 0))), Oak, Width * .014);
        var sag = Each([.25, .5, .75], rib => Stroke(Line(Trace(8, t => On(rib - .11, t * .9 + .05))), Ink, Width * .07, .13)
            + Stroke(Line(Trace(8, t => On(rib, t))), Cream, 8, .4)).Blurred(7);
        var patch = Rect(-22, -17, 44, 34, Flat(Stripe.Mix(Paper, .5)), 2) + Stroke(Oblong(-18, -13, 36, 26), Walnut, 1.2, .8, "4 3");
        var wear = sag + patch.At(On(Rand(.15, .4), .55), Width / 620, Jitter(14))
            + Many(9, _ => Ornaments.Leaf(Pick(Ochre, Copper, Moss)).At(On(Rand(0, 1), Rand(.5, .95)), .5, Rand(0, 360)));
        return Slanted((Many(stripes, Panel).Painted(wear).Grained(.02, .4, .05) + seam).WithShadow(5, 9, 5, .4));
    }
}
