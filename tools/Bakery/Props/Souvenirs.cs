/*
 * Draws the keepsakes as props from bold outlines with few details, since the shape has to carry
 * the likeness. Most are single expressions that list their parts from back to front; the coral
 * instead grows its path by recursion, and the pagoda and lizard place one repeated part by
 * formula. Two colours are shared by several pieces, while the rest are written where they are
 * used. Where two sides match, one is drawn and WithMirror supplies the other.
 */
namespace KeepersVoyage.Bakery.Props;

/// <summary>What a captain brings home from long voyages. Each is drawn to be known by its outline alone.</summary>
public static class Souvenirs
{
    /// <summary>
    /// Shared on purpose: Jade colours the elephant and the pagoda, and Gilt those two, the lamp
    /// and the lyre, so a change here alters the whole set.
    /// </summary>
    static readonly Colour Jade = "#5aa484", Gilt = "#dcac48";

    /// <summary>
    /// The tail feathers come first, behind legs and body, and hang down to y 52, well below the
    /// feet at y -1.
    /// </summary>
    public static Prop Parrot => Prop.Standing("Parrot", () => Group(
        Shape("M2 -22L34 44L26 42L26 52L-6 -14Z", Flat("#3468b0")), Shape("M6 -20L40 32L22 22L0 -10Z", Flat(Red)),
        Tube("M-8 -14V-1M0 -14V-1", Steel, 3),
        Shape("M-24 -74Q-40 -74 -37 -54L-31 -61L-22 -57Z", Ball(Bone)),
        Shape("M-26 -72C-22 -88 2 -88 4 -66C20 -50 22 -26 14 -8C-6 -6 -26 -26 -20 -54Q-27 -60 -26 -72Z", Ball("#d8402c")),
        Shape("M-4 -56C14 -60 26 -30 27 -2C6 -12 -10 -34 -4 -56Z", Linear(Down, (0, Red), (.3, "#f0c038"), (.55, "#48a058"), (.8, Navy))),
        Stroke("M2 -34l14 22M9 -36l12 22M-2 -42q4 5 8 0q4 5 8 0", Ink, .8, .5),
        Ellipse(-18, -70, 6, 7, White), Circle(-17, -71, 2, Ink)));

    /// <summary>
    /// The two far legs are a separate, differently shaded shape painted before the body. They stop
    /// at y -1, one unit above the near feet, which adds depth. The ear comes after the blanket and
    /// may lap over its front edge.
    /// </summary>
    public static Prop Elephant => Prop.Standing("Elephant", () => Group(
        Tube("M42 -44Q52 -36 50 -20", Jade, 2.5), Shape("M-10 -24h12V-1h-12ZM14 -24h11V-1H14Z", Jade.Shade(-.45)),
        Shape("M-24 0V-30Q-34 -32 -38 -38C-54 -30 -68 -42 -64 -70L-56 -70C-58 -50 -50 -44 -46 -52C-46 -74 -24 -78 -12 -66"
            + "C20 -74 46 -64 44 -34L42 0H29L26 -22Q8 -17 -9 -22L-11 0Z", Ball(Jade)),
        Shape("M0 -68Q14 -70 28 -65V-38H0Z", Flat(Red)), Stroke("M1 -40H27", Gilt, 3, 1, "2 1"),
        Shape("M-26 -64C-6 -78 2 -50 -14 -34Q-28 -40 -26 -64Z", Ball(Jade.Shade(.15))),
        Shape("M-36 -40Q-42 -28 -54 -26Q-38 -24 -31 -36Z", Bone), Circle(-35, -56, 1.8, Ink)));

    /// <summary>
    /// Both pairs of legs precede the body, so their tops vanish into it; the far pair is thinner
    /// and in another wood colour. The saddle cloth dips at (5, -62), the same point as the hollow
    /// between the humps, so these must move together.
    /// </summary>
    public static Prop Camel => Prop.Standing("Camel", () => Group(
        Tube("M-6 -38L-3 -18L-5 -2M22 -38L20 -18L21 -2", Oak, 5), Tube("M-15 -40L-17 -18L-16 -2M31 -42L36 -20L35 -2", Pine, 5.5),
        Tube("M38 -52q8 8 6 22", Oak, 2),
        Shape("M-58 -72Q-58 -80 -44 -84L-38 -90L-35 -82C-32 -70 -34 -58 -22 -58C-16 -84 -2 -82 5 -62C12 -82 28 -82 33 -60"
            + "Q44 -50 36 -36Q10 -28 -18 -35C-40 -36 -46 -54 -45 -71Z", Ball("#d0a060")),
        Shape("M-2 -66L5 -62L12 -68L16 -40H-6Z", Flat(Teal)), Stroke("M-6 -40H16", Red, 4, 1, "2 1"), Circle(-45, -79, 1.4, Ink)));

    public static Prop Giraffe => Prop.Standing("Giraffe", () =>
    {
        // Used for the body and again as the clip for its patches, so the coat follows any change
        // of outline.
        const string body = "M-36 -104L-22 -116L-25 -126L-21 -126L-18 -117L-9 -121L-13 -111L3 -68L26 -58Q32 -52 29 -42L32 0H27L21 -40"
            + "L19 0H14L13 -40L2 -42L2 0H-3L-5 -42L-9 0H-14L-12 -60L-21 -102L-33 -98Z";
        // Lays a grid of small rings, 8 apart and shifted by Jitter, over the whole area from neck
        // to belly without testing whether they hit the animal. The clip below removes what falls
        // outside. Rows end at y -40, which leaves the legs plain.
        var patches = Paths(Steps(-104, -40, 8), y => Paths(Steps(-22, 30, 8), x => Ring(x + Jitter(2), y + Jitter(2), 2.9, 2.6)));
        return Group(Tube("M28 -54q9 8 8 24", Walnut, 1.6), Shape(body, Cylinder("#e8b850")), Shape(patches, "#8a4424", 0).ClippedTo(body),
            Circle(-23, -109, 1.3, Ink));
    });

    /// <summary>
    /// Shades takes one base colour with a shade amount at each position, so the dolphin can be
    /// recoloured through a single value.
    /// </summary>
    public static Prop Dolphin => Prop.Hanging("Dolphin", () => Group(
        Shape("M-58 4L-46 -3C-44 -22 -22 -30 -4 -28Q6 -42 20 -42Q13 -34 16 -23C34 -14 44 2 46 18Q58 22 62 34L45 29L32 38Q32 26 38 20"
            + "C28 6 10 0 -10 2Q-8 14 -2 19Q-18 16 -23 3Q-42 6 -57 8Z", Shades("#78a8c0", Down, (0, -.3), (.35, .1), (.55, .7), (1, -.2))),
        Stroke("M-56 6L-38 0", Ink, .8), Circle(-35, -7, 1.7, Ink), Highlight("M-36 -16q14 -11 34 -8", 2, .6)));

    /// <summary>
    /// The spout is one path: a stem from the back up to y -38, then a second start at that same
    /// point for the opposite curl.
    /// </summary>
    public static Prop Whale => Prop.Hanging("Whale", () => Group(
        Shape("M-56 -6C-58 -28 -30 -30 -6 -22C14 -14 32 0 38 -18Q24 -22 22 -36Q36 -36 42 -28Q50 -38 62 -36Q60 -22 47 -18"
            + "C46 10 20 22 -8 22L2 34Q-16 32 -22 22C-44 22 -55 14 -56 -6Z", Ball("#4c7098")),
        Shape("M-54 6Q-36 12 -22 8Q0 18 24 14Q-10 26 -40 18Z", Bone, .5), Circle(-28, 0, 2, White),
        Tube("M-34 -26V-38q-2 -10 -12 -4M-34 -38q2 -10 12 -4", "#b8dce0", 3)));

    /// <summary>
    /// Separate from the lizard in ShoreLife. One leg is drawn pointing right and reused four
    /// times; a Side of -1 flips it through scaleX. The sign of Reach sends the foot up or down and
    /// bends the knee the other way: Reach -13 puts the knee at 2.6 and the foot at -13. The tuple
    /// type is spelled out so that the lambda can use the names and fractional arithmetic.
    /// </summary>
    public static Prop Lizard => Prop.Hanging("Lizard", () => Group(
        Each<(double X, double Y, double Side, double Reach)>([(0, -24, 1, -13), (0, -22, -1, -10), (2, 8, 1, 13), (2, 8, -1, 15)], leg =>
            (Tube($"M0 0L16 {-leg.Reach * .2}L20 {leg.Reach}", Moss, 4.5) + Tube("M0 0V-6", Moss, 2.2).Around(5).At(20, leg.Reach))
            .At(leg.X, leg.Y, scaleX: leg.Side)),
        Shape("M0 -54Q12 -46 6 -33C14 -14 12 4 6 18C0 36 4 52 24 52C0 64 -10 40 -4 16C-10 0 -8 -18 -5 -33Q-12 -46 0 -54Z",
            Cylinder("#88b848")),
        Stroke("M0 -32Q4 -4 1 20", Ochre, 3, 1, "3 3"), Circle(4, -44, 1.6, Ink).WithMirror()));

    /// <summary>
    /// Storeys are stacked from the bottom at scales 1, .84 and .68. The squared term closes the
    /// gaps as they shrink: their bases are at y -6, -33.8 and -59.2. The top roof then peaks near
    /// -83, where the mast begins, so a change in count or spacing means moving the mast too.
    /// </summary>
    public static Prop Pagoda => Prop.Standing("Pagoda", () => Group(
        Tube("M0 -84V-108", Gilt, 3), Stud(0, -97, 4, Gilt), Rect(-26, -6, 52, 6, Flat(Bone)),
        Many(3, storey => Group(
            Rect(-17, -20, 34, 21, Cylinder(Red)), Rect(-5, -15, 10, 14, Ink, 4),
            Shape("M-40 -27Q-22 -22 -11 -35H11Q22 -22 40 -27Q34 -17 22 -18H-22Q-34 -17 -40 -27Z", Cylinder(Jade)))
            .At(0, -6 - storey * 29 + storey * storey * 1.2, 1 - storey * .16))));

    /// <summary>
    /// The brackets gather the markings so that WithMirror copies them alone; the outline already
    /// spans both sides.
    /// </summary>
    public static Prop Boomerang => Prop.Hanging("Boomerang", () =>
        Shape("M-54 24C-36 0 -16 -28 0 -28S36 0 54 24Q56 36 44 32C28 18 12 -6 0 -6S-28 18 -44 32Q-56 36 -54 24Z", Flat("#d89048"))
        + (Stroke("M4 -16Q18 -10 44 24", White, 2.4, 1, "2 3") + Stroke("M19 7l11 -11M33 23l10 -10", Red, 4)).WithMirror());

    /// <summary>
    /// Handle and foot come before the bowl, which hides the ends that run into it.
    /// </summary>
    public static Prop GenieLamp => Prop.Standing("Genie's lamp", () => Group(
        Tube("M26 -36C52 -60 62 -24 28 -22", Gilt, 4), Shape(Lathe([(18, -2), (6, -8), (6, -16)]), Metal(Gilt)),
        Shape("M-60 -50Q-50 -52 -44 -44Q-34 -34 -18 -40H24Q36 -36 30 -24Q20 -12 0 -13C-30 -13 -44 -28 -60 -50Z", Metal(Gilt, Down)),
        Shape("M-12 -40Q2 -60 17 -40Z", Metal(Gilt)), Stud(2.5, -54, 4), Stud(2, -27, 3.5, Red)));

    public static Prop Coral => Prop.Standing("Coral", () =>
    {
        // Returns the path text for one segment and everything growing from it. A fork count of 3
        // gives 1 + 2 + 4 + 8 = 15 segments, each generation .8 as long as the last: 28, 22.4,
        // 17.9, 14.3. The recursion ends only at exactly 0, so the first call must pass zero or
        // more.
        static string Branch(Point from, double angle, double length, int forks)
        {
            // Both children start from this end point, which keeps the branches joined; Jitter is
            // called for each, so the two sides differ.
            var to = from + Polar(length, angle);
            return Line(from, to) + (forks == 0 ? "" : Paths([-27, 27], turn =>
                Branch(to, angle + turn + Jitter(9), length * .8, forks - 1)));
        }
        // The stem starts at y -6, inside the base block that is painted after it, so its cut end
        // does not show.
        return Tube(Branch((0, -6), 0, 28, 3), "#f07860", 5.5) + Rect(-18, -9, 36, 9, Cylinder(Bone), 3);
    });

    /// <summary>
    /// The strings end on the crossbar at y -82 and run down behind the base, which is painted last
    /// and hides their lower ends.
    /// </summary>
    public static Prop Lyre => Prop.Standing("Lyre", () => Group(
        Stroke(Paths([-9, -3, 3, 9], x => $"M{x} -20V-82"), Cream, 1.6), Tube("M-26 -82H26", Walnut, 4),
        Tube("M8 -16C44 -24 30 -56 19 -72C12 -90 28 -100 32 -90", Gilt, 7).WithMirror(),
        Shape(Lathe([(20, -2), (9, -9), (20, -18), (18, -27)]), Metal(Gilt))));

    /// <summary>
    /// The trunk is thicker than the arms and follows them, covering their joint at x 0. The pot
    /// goes last to hide the trunk's foot at y -24, so that point has to stay below the pot's rim.
    /// </summary>
    public static Prop Cactus => Prop.Standing("Cactus", () => Group(
        Tube("M0 -46H-14Q-22 -46 -22 -56V-72M0 -56H14Q22 -56 22 -66V-84", "#5c9c50", 12), Tube("M0 -24V-94", "#5c9c50", 17),
        Stroke("M-3 -28V-96M4 -28V-96M-22 -52V-74M22 -62V-86", Cream, 1.4, .8, "1 4"), Kit.Makers.Vessels.FlowerPot().Scaled(.6)));

    /// <summary>
    /// The coil comes first and its upper end runs in behind the hood, which has the same colour,
    /// so the two read as one body.
    /// </summary>
    public static Prop Snake => Prop.Standing("Cobra", () => Group(
        Tube("M44 -16Q40 -4 16 -6H-18C-36 -8 -30 -20 -12 -19H12C30 -22 14 -36 4 -46", "#b09840", 11),
        Shape("M0 -40C-24 -58 -20 -80 -8 -86L-24 -86Q-26 -98 -6 -99C22 -98 28 -64 11 -42Z", Ball("#b09840")),
        Stroke("M5 -42Q-2 -60 0 -82", Cream, 8, .9, "3 1.5"), Stroke("M-24 -88h-9l-4 -3m4 3l-4 3", Red, 1.8), Circle(-13, -93, 1.7, Ink)));

    /// <summary>
    /// The neck starts at (-24, -16), inside the body outline, and is painted first so that the
    /// body covers its root; the wing lines go on top of the body.
    /// </summary>
    public static Prop Swan => Prop.Standing("Swan", () => Group(
        Tube("M-24 -16C-44 -34 -8 -52 -14 -70C-18 -82 -32 -78 -33 -70", White, 9), Shape("M-36 -73L-47 -58L-31 -66Z", Flat("#e88030")),
        Shape("M-20 0C-40 -6 -34 -30 -14 -28C-4 -48 16 -52 34 -50L28 -42L40 -41L33 -32L50 -34C46 -12 34 0 20 0Z", Ball(White)),
        Stroke("M-8 -18Q14 -8 30 -28M0 -26q14 2 24 -12", Navy, 1.2, .6), Circle(-30, -74, 1.4, Ink)));
}
