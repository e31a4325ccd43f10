/*
 * Lists the gallery's sprites, each with a path, a size and a function that draws it. The covers
 * pass through Cover, which gives them one size, one quality and the poster finish from Scenery.
 * The backdrop and the emblem bypass that finish and set their own sizes. Emblem is drawn around
 * the origin, so the blank cover and the emblem sprite can both reuse it.
 */
namespace KeepersVoyage.Bakery.Pictures.Gallery;

/// <summary>The covers of the sample games, the cover that stands in for one still to come, and the maker's emblem.</summary>
public sealed class GalleryPictures : PictureSet
{
    protected override int ReviewCell => 600;

    protected override IEnumerable<Sprite> Sprites() =>
    [
        Cover("orchard", OrchardCover.Paint),
        Cover("nightexpress", NightExpressCover.Paint),
        Cover("balloonpost", BalloonPostCover.Paint),
        Cover("winterlodge", WinterLodgeCover.Paint),
        Cover("saltcaravan", SaltCaravanCover.Paint),
        Cover("keepersvoyage", VoyageCover.Paint),
        Cover("blank", Blank),
        new("Images/Gallery/backdrop", 1600, 900, Backdrop) { Quality = 85 },
        new("Images/Gallery/emblem", 320, 320, () => Emblem().At(160, 160)),
    ];

    /// <summary>
    /// Takes the painting as a function and calls it inside the sprite's own, so building the list
    /// paints nothing.
    /// </summary>
    static Sprite Cover(string name, Func<Art> paint) =>
        new($"Images/Gallery/{name}", Scenery.Width, Scenery.Height, () => Scenery.Printed(paint())) { Quality = 88 };

    /// <summary>
    /// The emblem's place is half of 720 by 450, written out, and doesn't follow a change of
    /// Scenery's size.
    /// </summary>
    static Art Blank() => Scenery.Sky((0, "#2d5f68"), (1, "#16323f")) + Emblem().At(360, 225, .9).Faded(.55);

    /// <summary>A night-blue chart, crossed by the bearings of two compass roses.</summary>
    static Art Backdrop()
    {
        // The rays run to 1900, beyond the sheet's diagonal of about 1836, so they leave the
        // picture from either centre.
        Art Bearings(Point centre) => (Ticks(60, 1900, 32, Cream, 1.2) + Ticks(210, 226, 96, Cream, 1.5)
            + Stroke(Ring(0, 0, 60) + Ring(0, 0, 210) + Ring(0, 0, 226), Cream, 1.5)).At(centre).Faded(.09);

        // The grain belongs to the wash alone; the bearings are added after it and stay crisp.
        return Wash(0, 0, 1600, 900, RadialAt(.5, .45, .8, (0, "#2b6870"), (.6, "#183e50"), (1, "#0f1f33"))).Grained(.012, .3)
            .Grained(.5, .1)
            + Bearings((190, 690)) + Bearings((1420, 230));
    }

    /// <summary>A compass rose in a ring of rope.</summary>
    static Art Emblem()
    {
        // Two triangles share the line from centre to tip, the left lighter and the right darker,
        // which makes a flat needle look ridged. With length 112 and width 18 the shoulders lie at
        // (-18, -18) and (18, -18).
        Art Needle(double length, double width, Colour colour) =>
            Shape(Polygon((0, 0), (-width, -width), (0, -length)), colour.Shade(.45), .8)
            + Shape(Polygon((0, 0), (width, -width), (0, -length)), colour.Shade(-.35), .8);

        // The small needles come first, turned 45 degrees, so the long ones cover their roots and
        // the red stud covers the centre. The rope's radius of 140 leaves 20 to the edge of the
        // 320 sheet for its thickness and shadow.
        return Group(
            Circle(0, 0, 138, Metal(Brass, Diagonal), 1.5),
            Circle(0, 0, 122, RadialAt(.4, .35, .75, (0, "#4f9a96"), (1, "#17394a")), 1.5).Edged(4, 6, 6, Umbra, .6),
            Rope(Trace(24, share => Polar(140, 360 * share)), 11),
            Ticks(106, 116, 48, Cream, 1.4),
            Stroke(Ring(0, 0, 70), Cream, 1.5, .6),
            (Needle(76, 13, Bone).Around(4, 45) + Needle(112, 18, Brass).Around(4)).WithShadow(3, 4, 3, .5),
            Stud(0, 0, 11, Red)).WithShadow(2, 5, 4, .5);
    }
}
