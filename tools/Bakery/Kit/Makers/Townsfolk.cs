/*
 * Assembles standing and seated figures from layered shapes in one shared frame: the ground is at
 * y = 0, the spine at x = 0 and the waist near -174. The private helpers draw at fixed heights in
 * that frame, apart from ApronBow, which is drawn round its knot and moved to the waist.
 * SeatedWoman lowers her whole upper body by 62 so that the same shawl and bow fit her. Layers go
 * from the clothes below up to the head, and later ones cover the joins.
 */
namespace KeepersVoyage.Bakery.Kit.Makers;

/// <summary>People seen from behind, about 300 tall, each with an apron tied at the back.</summary>
public static class Townsfolk
{
    static readonly Colour Skin = "#e8b48c";

    /// <summary>
    /// The white apron goes under the skirt but is wider, about 49 against 43 to each side at y =
    /// -110, so only its edges show. The bow hides the hem of the bodice, and the bun must follow
    /// Head to lie on the hair.
    /// </summary>
    public static Art Woman(Colour skirt, Colour shawl, Colour hair) => Group(
        Each([-15, 15], x => Ellipse(x, -5, 11, 7, Ball(Walnut), .8)),
        Shape("M-28 -176Q-56 -110 -58 -40H58Q56 -110 28 -176Z", Cylinder(White)),
        Cloth.Drape([(-25, -178), (-43, -110), (-49, -16)], [(25, -178), (43, -110), (49, -16)], skirt, 4, [.88, .93]),
        Back(skirt.Shade(.2)),
        ApronBow().At(0, -174),
        Shawl(shawl),
        Head(hair) + Circle(0, -268, 11, Ball(hair.Shade(-.1)), .9) + Stroke("M-6 -270q6 -7 11 1q-4 7 -8 2", hair.Shade(-.5)));

    /// <summary>
    /// One leg with its shoe is mirrored; it reaches 2 past the spine so that the halves overlap.
    /// The coat ends at -172 and the trousers begin at -170, a gap that the bow's band, from -176
    /// to -168, covers.
    /// </summary>
    public static Art Man(Colour coat, Colour trousers, Colour hair) => Group(
        Shape("M-32 -170L-40 -62H40L32 -170Z", Cylinder(White)),
        (Shape("M-30 -170Q-33 -90 -26 -12H-6L2 -130V-170Z", Cylinder(trousers)) + Ellipse(-17, -7, 14, 8, Ball(Walnut), .8)).WithMirror(),
        Stroke("M-24 -84l12 4M10 -80l13 -5M-22 -26l12 3M10 -24l12 -3", Ink, 1.4, .4),
        Back(coat).At(0, 0, scaleX: 1.16),
        Stroke("M-16 -246L22 -176M16 -246L-22 -176", Bone, 5),
        ApronBow().At(0, -172),
        Head(hair),
        Shape("M-24 -280Q-28 -304 0 -303Q28 -304 24 -280Q0 -273 -24 -280Z", Ball(trousers)));

    /// <summary>A woman in a headscarf who sits with her hands raised to her work; her seat is 80 above the ground.</summary>
    public static Art SeatedWoman(Colour skirt, Colour shawl, Colour scarf) => Group(
        Cloth.Drape([(-30, -112), (-62, -76), (-66, -8)], [(30, -112), (64, -84), (72, -12)], skirt, 5, [.86, .92]),
        Each([-1, 1], side => Tube($"M{side * 28} -56L{side * 40} 4", Oak, 9)) + Tube("M-34 -20H34", Oak, 6),
        Ellipse(0, -58, 46, 13, Cylinder(Pine), 1),
        Shape("M-27 -114Q-56 -84 -42 -64Q0 -50 42 -64Q56 -84 27 -114Z", Ball(skirt)),
        Stroke("M-14 -108q-12 20 -10 44M14 -108q12 20 10 44M0 -104v44", Ink, 1.6, .3),
        Group(
            Tube("M30 -230Q62 -192 68 -206L76 -234", skirt.Shade(.2), 18) + Ellipse(78, -246, 8, 11, Ball(Skin), .8),
            Tube("M-30 -230Q-54 -190 -40 -190", skirt.Shade(.2), 19),
            Shape("M-26 -172L-36 -234Q0 -258 36 -234L26 -172Z", Cylinder(skirt.Shade(.2))),
            ApronBow().At(0, -174, .8),
            Shawl(shawl),
            Ellipse(9, -270, 17, 20, Ball(Skin), .8),
            Shape("M-20 -262Q-26 -300 4 -298Q24 -296 23 -280Q8 -276 8 -254L-2 -248L-14 -232L-12 -250L-28 -244Z", Ball(scarf))
                .Painted(Many(30, i => Circle(i % 6 * 9 - 24 + i / 6 % 2 * 4, i / 6 * 10 - 293, 1.6, White)))).At(0, 62));

    /// <summary>
    /// The hand is painted before the sleeve and the sleeve before the torso, so cuff and shoulder
    /// overlap what they should hide.
    /// </summary>
    static Art Back(Colour cloth) =>
        (Ellipse(-43, -158, 7, 10, Ball(Skin), .8) + Shape("M-28 -243Q-44 -238 -50 -198L-51 -166H-36L-30 -206Z", Cylinder(cloth)))
            .WithMirror()
        + Shape("M-26 -172L-35 -238Q0 -258 35 -238L26 -172Z", Cylinder(cloth));

    static Art Shawl(Colour wool)
    {
        var checks = Paths(Steps(-48, 48, 12), x => $"M{x} -256v80") + Paths(Steps(-250, -180, 12), y => $"M-50 {y}q50 10 100 0");
        // The dashed stroke is the fringe: the wool painted over it hides its upper half and
        // leaves the thread ends below the edge.
        return Stroke("M-44 -216L0 -182L44 -216", wool.Shade(.3), 12, 1, "1.6 2.4")
            + Shape("M-12 -254Q-42 -248 -46 -218L0 -184L46 -218Q42 -248 12 -254Z", Ball(wool)).Painted(Stroke(checks, Cream, 2.4, .3));
    }

    /// <summary>
    /// Loop and tail are drawn for one side and mirrored; the knot comes last to cover where they
    /// meet.
    /// </summary>
    static Art ApronBow() => Rect(-29, -4, 58, 8, Cylinder(White))
        + Shape("M0 0Q-22 -16 -21 0Q-20 12 0 0L-15 42L-7 44Z", Flat(White), .8).WithMirror() + Circle(0, 0, 4, White, .8);

    /// <summary>
    /// Neck and ears come first, so the hair overlaps their inner edges.
    /// </summary>
    static Art Head(Colour hair) => Group(
        Rect(-8, -264, 16, 14, Cylinder(Skin), 4),
        Each([-19, 19], x => Ellipse(x, -272, 4, 6, Skin, .6)),
        Ellipse(0, -277, 19, 21, Ball(hair), .9),
        Stroke("M-10 -292q-6 14 2 30M0 -296v34M10 -292q6 14 -2 30", hair.Shade(-.45), 1, .6));
}
