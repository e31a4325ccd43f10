/*
 * Dresses the finished view as a posted card, with a paper border, flowers across the corners, a
 * stamp and a postmark. Compose runs Border, Garlands and Postage last and in that order, so the
 * flowers overlap the border and the stamp lies over both. Garland does the shared work for the
 * four corners, using Foliage, Daisy and DogRose, whose drawings are built round the origin so
 * that they can be turned freely.
 */
namespace KeepersVoyage.Bakery.Locations.Postcard;

public sealed partial class PostcardPainter
{
    /// <summary>
    /// The inner rectangle cuts the window out of the outer one. The outer edge lies 5 beyond the
    /// page, so no strip of the scene shows outside the frame.
    /// </summary>
    void Border() => Add(Shape(Oblong(-5, -5, Width + 10, Height + 10) + Oblong(22, 22, Width - 44, Height - 44), "#fcf0d4", 0)
        .Grained(.03, .2)
        + Stroke(Oblong(14, 14, Width - 28, Height - 28), Poppy, 3));

    void Garlands()
    {
        Garland([(-10, 300), (50, 150), (150, 56), (380, 10)], 44, [Rose, White, Poppy]);
        Garland([(-10, 1010), (70, 1170), (210, 1280), (520, 1345)], 60, [Poppy, White, Cobalt]);
        Garland([(2410, 1030), (2330, 1190), (2210, 1290), (1990, 1350)], 60, [Lemon, Violet, Tangerine]);
        Garland([(2410, 380), (2370, 150), (2290, 30), (1960, -4)], 40, [White, Rose, Violet]);
        Put(Props.Seashore.Butterfly.Drawing, Loose(440, 1220, .85, 20));
    }

    /// <summary>Flowers along a curve across a corner, the largest in the middle.</summary>
    void Garland(Point[] course, double size, Colour[] colours)
    {
        var line = Spline(course, 5);
        // The second point of the course decides which corner the garland belongs to: (50, 150)
        // gives the top left, (20, 20).
        var corner = new Point(course[1].X < Width / 2 ? 20 : Width - 20, course[1].Y < Height / 2 ? 20 : Height - 20);
        // The corner comes first, then two heads halfway to the curve to fill the space behind it,
        // then the curve's points less every fourth. The fixed indexes need at least eleven points
        // in the line.
        Point[] heads = [corner, corner.Towards(line[4], .5), corner.Towards(line[10], .5), .. line.Where((_, index) => index % 4 != 3)];
        Add(Each(heads, head =>
            Many(9, _ => Foliage().At(head + (Jitter(size * .6), Jitter(size * .6)), size / 50 * Rand(.8, 1.3), Rand(0, 360))))
            .WithShadow(4, 6, 6, .45));
        // Leaves, small blooms and large flowers are added in separate passes over all the heads,
        // so one head's leaves cannot cover its neighbour's flower.
        Add(Each(heads, head =>
            Many(4, _ => Ornaments.Bloom(0, 0, 1.3, Pick(White, Aqua, Lemon)).At(head + Polar(size * 1.2, Rand(0, 360))))));
        foreach (var (index, head) in heads.Index())
        {
            var colour = colours[index % colours.Length];
            var flower = colour == White || colour == Lemon || colour == Cobalt ? Daisy(colour) : DogRose(colour);
            // Heads shrink with distance from the corner, up to 440 away. At size 60 the corner
            // flower is 60 / 50 * 1.2 = 1.44 and the farthest .78.
            var scale = size / 50 * Lerp(1.2, .65, Min(1, (head - corner).Length / 440));
            Add(flower.At(head + (Jitter(16), Jitter(16)), scale, Rand(0, 360), scaleY: Rand(.85, 1)).WithShadow(3, 5, 4, .5));
        }
    }

    static Art Foliage() => Shape("M0 0Q-26 -42 0 -80Q26 -42 0 0Z", Flat(Grass.Mix("#187050", Rand(0, 1)), Across), .7)
        + Stroke("M0 0V-72M0 -22l-9 -12M0 -22l9 -12M0 -40l-8 -12M0 -40l8 -12", "#c8e888", 1.1, .7);

    static Art Daisy(Colour colour)
    {
        var petal = Shape("M0 -8Q-15 -40 0 -54Q15 -40 0 -8Z", Shades(colour, Down, (0, .2), (.6, 0), (1, -.3)), .6);
        // Thirteen petals stand about 28 degrees apart, so the turn of 14 sets the darker ring in
        // the gaps. Seeds spiral outwards by 137.5 degrees; the last, number 25, lies 13 out,
        // within the centre's radius of 15.
        return petal.Around(13, 14).Tinted(Ink, .14) + petal.Scaled(.92).Around(13)
            + Stud(0, 0, 15, colour == Lemon ? Walnut : Lemon)
            + Many(26, seed => Circle(0, 0, 1.1, Copper).At(Polar(2.6 * Sqrt(seed), seed * 137.5)));
    }

    static Art DogRose(Colour colour)
    {
        var petal = Shape("M0 0C-46 -20 -34 -60 -6 -52Q0 -48 6 -52C34 -60 46 -20 0 0Z", Shades(colour, Down, (0, .3), (.4, 0), (1, -.45)),
            .6)
            + Stroke("M0 -10V-36M-4 -10L-14 -36M4 -10L14 -36", colour.Shade(-.3), .9, .6);
        return petal.Around(5) + petal.Scaled(.66).Around(5, 36) + Ticks(6, 15, 16, Cream, 1.2) + Circle(0, -16, 1.9, Lemon).Around(16)
            + Stud(0, 0, 8, Lemon);
    }

    void Postage()
    {
        const double halfWidth = 99, halfHeight = 117, pitch = 18;
        // The pitch must divide both sides, 198 / 18 = 11 and 234 / 18 = 13, so that a hole falls
        // on each corner. The side columns start one pitch in because the rows have already cut
        // the corners.
        var holes = Paths(Steps(-halfWidth, halfWidth, pitch), x => Ring(x, -halfHeight, 5.5) + Ring(x, halfHeight, 5.5))
            + Paths(Steps(pitch - halfHeight, halfHeight - pitch, pitch), y => Ring(-halfWidth, y, 5.5) + Ring(halfWidth, y, 5.5));
        var puffin = Props.Seashore.Puffin.Drawing;
        var stamp = Group(
            Wash(-halfWidth, -halfHeight, halfWidth * 2, halfHeight * 2, White).Without(holes),
            Rect(-84, -102, 168, 204, Flat("#d02c48"), 2) + Stroke(Oblong(-78, -96, 156, 192), Cream, 1.6),
            Ellipse(0, 0, 66, 84, Radial((0, Cream), (1, Lemon)), 1).Painted(Ticks(0, 100, 28, White, 4) + Wash(-70, 46, 140, 50, Aqua)),
            Stroke(Ring(0, 0, 70, 88), Cream, 4, 1, "3 4"),
            puffin.At(0, 62, 124 / puffin.Bounds.Height),
            Each([-84, 84], y => Ornaments.Bloom(66, y, 1, Cream).WithMirror()));
        Add(stamp.Grained(.4, .15).At(2170, 190, 1, 5).WithShadow(3, 5, 4, .5));

        Colour ink = "#282058";
        var waves = Paths(5, row => $"M92 {row * 20 - 40}q22 -14 44 0t44 0t44 0t44 0t44 0");
        var postmark = Stroke(Ring(0, 0, 80) + Ring(0, 0, 56) + waves, ink, 4) + Circle(0, -68, 3.6, ink).Around(16)
            + Stroke(Ring(0, -30, 7) + "M0 -23V36M-16 -12H16M-30 12Q-26 34 0 36Q26 34 30 12M-36 20l6 -8l9 5M36 20l-6 -8l-9 5", ink, 5);
        // The postmark is added after the stamp and faded, so its waves cross the stamp with the
        // picture showing through.
        Add(postmark.Ragged(.3, 3).At(2030, 236, 1, 9).Faded(.72));
    }
}
