/*
 * Builds the hillside town on the right of the card. Hill lays the patchwork slope with its church
 * and windmill, Village then sets terraces of houses on it from the farthest to the nearest, and
 * Promenade, which Compose runs after the beach, adds the sea wall with its strollers. Distance is
 * shown by scale, tint and drawing order.
 */
using KeepersVoyage.Bakery.Kit.Makers;

namespace KeepersVoyage.Bakery.Locations.Postcard;

public sealed partial class PostcardPainter
{
    void Hill()
    {
        const string slope = "M1440 600Q1520 470 1640 400Q1780 290 1920 280Q2160 250 2410 300V800H1740Q1640 660 1440 600Z";
        var fields = Many(26, _ => (Rect(-80, -30, 160, 60, Pick<Colour>("#98c848", "#e8d050", "#58a848"), 12, 0)
            + Stroke(Oblong(-80, -30, 160, 60), "#387838", 5, .8)).At(Rand(1500, 2400), Rand(280, 560), 1, Rand(-24, -8)));
        Add(Shape(slope, Flat(Grass, Down)).Painted(fields).Grained(.07, .4));
        Add(Skies.Crag("M1420 612L1460 574L1560 596L1680 650L1780 740L1700 730L1600 660Z", "#c89868", "#ffe8b8", 14, -1));
        Stand(Church(), 1830, 352);
        Stand(Windmill(), 1650, 424);
    }

    static Art Church() => Group(
        Rect(10, -54, 104, 54, Flat(White)) + Shape("M10 -52V-88H100L120 -52Z", Flat(Poppy, Down)),
        Each([42, 68, 94], x => Rect(x - 5, -42, 11, 28, Cobalt, 5)),
        Rect(-24, -124, 48, 124, Cylinder(White)) + Shape("M-29 -122L0 -206L29 -122Z", Cylinder(Mint)) + Stud(0, -208, 5),
        (Ornaments.Dial(15) + Stroke("M0 -9V0H7", Ink, 1.6)).At(0, -98) + Rect(-6, -70, 12, 24, Navy, 6));

    /// <summary>
    /// One sail is drawn pointing up from the origin, repeated four times about it, then lifted to
    /// the cap. Its slats are a single stroke 16 wide, dashed 1 on and 7 off.
    /// </summary>
    static Art Windmill() => Shape("M-26 0L-16 -74H16L26 0Z", Cylinder(Cream)) + Shape("M-20 -74Q0 -106 20 -74Z", Ball(Poppy))
        + (Rect(0, -66, 16, 52, White) + Stroke("M0 0V-66", Walnut, 2.4) + Stroke("M8 -64v50", Oak, 16, 1, "1 7")).Around(4, 28).At(0, -78);

    void Village()
    {
        (double Left, double Y, double Scale)[] terraces = [(1740, 440, .2), (1590, 520, .22), (1520, 592, .24), (1690, 664, .27),
            (1790, 748, .3)];
        Colour[] walls = [Rose, Lemon, Aqua, White, Tangerine, Mint, "#b898e8", Poppy, Cream];
        var painted = 0;
        foreach (var (left, y, scale) in terraces)
        {
            Add(Each(Steps(left, 2420, 62), x => Tree(Rand(26, 40)).At(x + Jitter(20), y - Rand(4, 26))));
            // The loop has no step of its own, because the advance depends on the width of the
            // house just drawn. The counter painted runs on from terrace to terrace, so wall
            // colours keep cycling.
            for (var x = left; x < 2400;)
            {
                var house = new House(Pick(Cladding.Plaster, Cladding.Boards), walls[painted++ % walls.Length], RandInt(2, 3),
                    RandInt(1, 2))
                {
                    Trim = White,
                    Roof = Pick<Colour>("#e05830", "#c84030", "#4868a8"),
                    Doors = Pick(Cobalt, Poppy, Mint),
                };
                // Farther houses are paler: the tint is .14 at scale .2 and .06 at scale .3. It
                // would fall below zero for a scale above .375.
                Add(house.Draw().At(x, y + Jitter(9), scale).Tinted(Cream, .3 - scale * .8).WithShadow(6, 2, 4, .35));
                x += (house.Width + 90) * scale + Rand(4, 40);
            }
            Add(Each(Steps(left, 2420, 44), x => Tree(Rand(9, 16), Pick(Rose, White, Poppy)).At(x + Jitter(16), y + 18)));
        }
    }

    /// <summary>
    /// The crown is nine overlapping balls, lifted by .8 of the radius so that the origin is near
    /// the foot. Without a blossom colour no flowers are added.
    /// </summary>
    static Art Tree(double radius, Colour? blossom = null)
    {
        var green = Grass.Mix("#207850", Rand(0, 1));
        var crown = Many(9, _ =>
            Circle(0, 0, radius * Rand(.4, .6), Ball(green.Shade(Jitter(.15)))).At(Polar(radius * Rand(.2, .6), Rand(0, 360))));
        var flowers = blossom is { } colour ? Shape(Rocks.Flecks((0, 0), radius * .45, radius * .4, 12, 2), colour, 0) : Art.None;
        return (crown.Ragged(.16, 7) + flowers).At(0, -radius * .8);
    }

    void Promenade()
    {
        // Maps fractions along and down the wall to the page. The wall grows from 30 high at the
        // left to 52 at the right, which brings that end nearer.
        Surface wall = (along, down) => (Lerp(1740, 2410, along), Lerp(752, 776, along) + down * Lerp(30, 52, along));
        var top = Line(wall(0, 0), wall(1, 0));
        Add(Masonry.Courses(wall, 20, 3, "#a88868", "#e0c098", "#d0a880") + Stroke(top, Cream, 12));
        // The divisor is 10.0 because whole-number division would put the ladies all at the start.
        // The railing follows them and so stands in front.
        Add(Many(10, index => Holidaymakers.Lady(Pick(Brights), Pick(Brights)).At(wall(index / 10.0 + Rand(.02, .08), 0), .42)));
        Add((Stroke(top, Aqua.Shade(-.3), 16, 1, "2 9") + Stroke(top, White, 3).At(0, -8)).At(0, -10));
    }
}
