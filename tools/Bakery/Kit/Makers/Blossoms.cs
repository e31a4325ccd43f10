/*
 * Builds flowers, fruit and potted plants as vector art out of ellipses, strokes and short path
 * strings. Simple heads are reused inside larger pieces: florets and glazed pots are made of
 * daisies, and the cactus wears a rose. Posy and Dotted take a function, not a finished head, and
 * call it once per place, so heads that draw random values differ from one another. Parts are
 * listed back to front, because later ones paint over earlier ones, and upward is negative y.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Foliage;

namespace KeepersVoyage.Bakery.Kit.Makers;

/// <summary>Flowers, fruit and the pots that they grow in. A single head is centred; a plant springs from the origin.</summary>
public static class Blossoms
{
    public static readonly Colour Terracotta = "#c46f42";

    /// <summary>
    /// Petals narrow as the count rises: at radius 10, twelve petals have a half-width of about 2.4
    /// and four have 6.25. Each reaches from .14 to 1.02 of the radius, so the eye at .24 hides the
    /// inner ends.
    /// </summary>
    public static Art Daisy(double radius, Colour petals, int count = 12, Colour? eye = null) =>
        Ellipse(0, -radius * .58, radius * 2.3 / count + .5, radius * .44, Linear(Down, (0, petals.Shade(.3)), (1, petals.Shade(-.2))),
            .35)
            .Around(count, Rand(0, 60)) + Stud(0, 0, radius * .24, eye ?? Ochre);

    /// <summary>
    /// The three whorls shrink to 1, .69 and .38 of full size. Petals stand 72 degrees apart, so
    /// the 36 degree turn puts the middle whorl's petals in the gaps of the outer one.
    /// </summary>
    public static Art Rose(double radius, Colour petals) => Many(3, whorl =>
        Ellipse(0, -radius * .5, radius * .55, radius * .5, Linear(Down, (0, petals.Shade(.4)), (.5, petals), (1, petals.Shade(-.5))), .4)
            .Around(5, whorl * 36).Scaled(1 - whorl * .31));

    /// <summary>A ball of florets: a hydrangea, a geranium.</summary>
    public static Art Pompom(double radius, Colour petals) => Circle(0, 0, radius * .85, petals.Shade(-.45)) + Many(26, index =>
    {
        // Index 0 lies on the rim and index 25 at about .17 of the radius, so inner florets
        // overlap outer ones. The golden angle of 137.5 degrees keeps them from lining up in
        // spokes.
        var spot = Polar(radius * .85 * Sqrt(1 - index / 26.0), index * 137.5);
        // Florets towards the upper left come out lighter and those towards the lower right
        // darker. Rounding to one decimal leaves just a few distinct shades.
        return Daisy(radius * .33, petals.Shade(Round(-(spot.X + spot.Y) / radius * .25, 1)), 4, Cream).At(spot);
    });

    public static Art Tulip(double size, Colour petals) => Group(
        Shape("M0 0C-12 -6 -10 -26 0 -32C10 -26 12 -6 0 0Z", petals.Shade(-.35), .5),
        Shape("M2 2C-16 2 -16 -18 -12 -30C0 -24 6 -12 2 2Z", Flat(petals), .5).WithMirror()).Scaled(size / 30);

    /// <summary>A tapering column of bells on the origin: a lupin, or upside down a wisteria.</summary>
    public static Art Spire(double height, Colour petals) => Stroke($"M0 0V{-height}", Fresh, 2) + Many(46, index =>
    {
        // Runs from 1 at the tip, drawn first, down to 1/46 near the foot, so lower bells overlap
        // upper ones.
        var up = 1 - index / 46.0;
        // At height 100 a bell is about 2.5 in half-width at the tip and 6.8 at the foot, which
        // gives the taper.
        var bell = height * .055 * (1.25 - up * .8);
        return Ellipse(Sin(index * 2.4) * bell * 1.9, -height * up, bell, bell * .8, Ball(petals.Shade(Round(up * .6 - .1, 1))), .3);
    });

    /// <summary>Any heads on stalks of their own.</summary>
    public static Art Posy(double height, int heads, Func<Art> head, double spread = 26) => Many(heads, index =>
    {
        // Stepping by .618 and keeping the fraction scatters stalks across the fan without
        // bunching: the first four fall at shares .2, .818, .436 and .054.
        var angle = Lerp(-spread, spread, (index * .618 + .2) % 1);
        // Later stalks are shorter, by up to 35 per cent, so their heads sit in front of and below
        // the earlier ones.
        var tip = Polar(height * Rand(.85, 1.05) * (1 - .35 * index / heads), angle);
        return Stroke($"M0 0Q{tip.X * .3} {tip.Y * .6} {tip}", Toned(Fresh, -.25), 2.6) + head().At(tip, 1, angle * .5);
    });

    /// <summary>Heads or fruit dotted evenly over a bush of these radii.</summary>
    public static Art Dotted(double radiusX, double radiusY, int count, Func<Art> head) => Many(count, index =>
    {
        // The square root keeps the density even; without it the heads would crowd in the middle.
        var spot = Polar(Sqrt((index + .5) / count), index * 137.5 + Jitter(20));
        return head().At(spot.X * radiusX, spot.Y * radiusY, Rand(.8, 1.1), Jitter(20));
    });

    public static Art Cactus(double height)
    {
        // A round-ended stem standing on its own origin, with three dashed lines of spines that
        // stop short of the rounded top.
        Art Joint(double tall, double wide) => Rect(-wide, -tall, wide * 2, tall, Cylinder("#5c9a62"), wide)
            + Stroke(Paths([-.55, 0, .55], rib => $"M{rib * wide} -4V{-tall + wide * .4}"), Cream, 2, .8, "1.5 5");
        // Drawn about 100 tall and then scaled. The trunk comes after both arms to cover their
        // joints, and the flower sits at -92, where the trunk ends.
        return Group(Joint(46, 10).At(-6, -34, 1, -42), Joint(38, 9).At(6, -24, 1, 48), Joint(100, 16).At(0, 8),
            Rose(11, "#f0609a").At(4, -92))
            .Scaled(height / 100);
    }

    /// <summary>A bunch hanging from the origin.</summary>
    public static Art GrapeBunch(double length, Colour skin) => Stroke("M0 -24V8", Walnut, 3) + Many(44, index =>
    {
        // The first grape is the lowest, so the bunch is laid from its tip upwards.
        var down = 1 - index / 44.0;
        // The sideways swing grows from .05 of its full reach at the tip to about 1.03 at the top.
        // The power of 1.3 draws grapes upwards: halfway down becomes about .41 of the length.
        return Stud(Sin(index * 2.4) * length * .3 * (1.05 - down), length * Pow(down, 1.3), length * .085,
            skin.Shade(Round(Jitter(.2), 1)));
    });

    public static Art Tomato(double radius, Colour skin) => Group(
        Ellipse(0, 0, radius, radius * .9, Ball(skin), .7),
        Ellipse(-radius * .4, -radius * .3, radius * .2, radius * .13, White, 0, .8),
        Shape("M0 0L-2 -4L0 -9L2 -4Z", Deep, .3).Around(5).At(0, -radius * .75, radius / 15, scaleY: .55));

    /// <summary>
    /// A pot about as tall as it is wide, with something growing in it. One that is not terracotta is glazed and patterned.
    /// </summary>
    public static Art Potted(double radius, Art plant, Colour? glaze = null)
    {
        var top = -radius * 1.65;
        // An unglazed pot gets a slightly random tint, so two of them seldom match exactly,
        // whereas a given glaze is used as it is.
        var clay = glaze ?? Terracotta.Shade(Round(Jitter(.18), 1));
        var body = glaze is null
            ? Lathe([(radius * .66, -3), (radius * .94, top)])
            : Lathe([(radius * .6, -3), (radius * 1.02, top * .45), (radius * .9, top)]);
        // Unglazed clay gets moss and pale stains at random places; a glaze gets three daisies,
        // the outer two 3 higher than the middle one. A glaze whose R exceeds 200 takes navy
        // daisies so that they stand out.
        var marks = glaze is null
            ? Pool(Jitter(radius * .5), -4, radius, radius * .7, Moss, .6) + Pool(Jitter(radius * .5), top * .6, radius * .6, 9, Bone, .4)
            : Many(3, index =>
                Daisy(radius * .24, clay.R > 200 ? Navy : Bone, 6).At((index - 1) * radius * .62, top * .42 - Abs(index - 1) * 3));
        // Marks are clipped because they can spill past the body. The rim band follows the soil to
        // hide its near edge, and the plant comes last, rooted 2 below the rim line.
        return Group(
            Shape(body, Cylinder(clay)),
            marks.ClippedTo(body),
            Ellipse(0, top, radius, radius * .22, clay.Shade(.2), .8),
            Ellipse(0, top + 1, radius * .86, radius * .16, "#3a281e"),
            Band(radius, top, radius * .32, Cylinder(clay.Shade(.1))),
            plant.At(0, top + 2));
    }

    public static Art SeedTray(double width, Colour green)
    {
        // A function, so that each seedling draws its own leaf tint.
        Art Seedling() => Stroke("M0 0V-16", Lime, 1.6) + Blade(15, 9, Toned(green, Jitter(.3))).At(0, -15, 1, 60).WithMirror();
        // Rows stand at -35, -29 and -23, back to front. The front board is painted after them.
        return Group(
            Shape($"M{-width / 2} -22l12 -18H{width / 2 - 4}l4 18Z", "#3a281e"),
            Many(3, row => Each(Steps(14 - width / 2, width / 2 - 12, 19), x =>
                Seedling().At(x + Jitter(4), row * 6 - 35, Rand(.7, 1.2), Jitter(14)))),
            Timber.Planks(Timber.Facing(-width / 2, -22, width, 22), 1, Pine, null, 4),
            Rect(width * .3, -58, 11, 34, Bone, 3, .6));
    }
}
