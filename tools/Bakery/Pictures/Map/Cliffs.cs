/*
 * Draws the rock that drops from a shore's rim to its foot. Below joins each rim edge to the next
 * to get the faces, draws them from far to near, then sets buttresses and boulders against some of
 * the taller ones. Fringe is a separate layer of turf strokes along the top outline, and has to be
 * drawn over the faces to hide their upper edge.
 */
namespace KeepersVoyage.Bakery.Pictures.Map;

/// <summary>The rock between a shore's rim and the sea, face by face.</summary>
static class Cliffs
{
    /// <summary>
    /// Sunlit and Shaded are the two ends that rock is mixed from; Wet tints the lowest part, near
    /// the water.
    /// </summary>
    static readonly Colour Sunlit = "#d8b083", Shaded = "#5e4d63", Wet = "#2c3a48", Turf = "#6c9042";

    public static Art Below(Shore shore)
    {
        // Pairs each edge with its successor, and the last with the first to close the loop, so
        // the rim must not be empty. Drops of 4 or less get no face. Sorting by height on the
        // sheet lets nearer faces cover farther ones.
        var faces = shore.Rim.Zip([.. shore.Rim.Skip(1), shore.Rim[0]])
            .Where(pair => pair.First.Drop > 4)
            .OrderBy(pair => pair.First.Top.Y + pair.Second.Top.Y)
            .ToList();
        // Ornament goes only on faces that run from left to right and drop more than 34.
        var seen = faces.Where(pair => pair.Second.Top.X > pair.First.Top.X && pair.First.Drop > 34).ToList();
        return Each(faces, pair => Face(pair.First, pair.Second)).Grained(.05, .5, .16)
            + Each(seen.Where(_ => Chance(.4)), pair => Buttress(pair.First))
            + Each(seen.Where(_ => Chance(.55)), pair => Boulder(Rand(7, 17)).At(pair.First.Foot + (Jitter(8), Rand(2, 14))));
    }

    /// <summary>The turf that hangs over the rim.</summary>
    public static Art Fringe(Shore shore) => Group(
        Stroke(shore.Top, Ink, 9, .4).At(1, 6), Stroke(shore.Top, Turf.Shade(-.25), 9).At(0, 2), Stroke(shore.Top, "#b4c46c", 5).At(0, -2))
        .Ragged(.11, 9);

    public static Art Boulder(double size)
    {
        // Size is half the width, and the boulder sits round the origin; the random peak keeps two
        // boulders from matching.
        Point peak = (Jitter(.25) * size, -size * Rand(.9, 1.3)), left = (-size, 0), right = (size, 0), front = (size * .2, size * .3);
        Point shoulder = (-size * .75, -size * .7), back = (size * .75, -size * .65);
        var stone = Sunlit.Mix("#9a949c", Rand(.3, .9));
        return Shape(Polygon(left, shoulder, peak, back, right, front), Flat(stone), 1.1)
            + Shape(Polygon(peak, back, right, front, (size * .05, -size * .45)), Shaded, 0, .75);
    }

    static Art Face(Shore.Edge from, Shore.Edge to)
    {
        var run = to.Top - from.Top;
        // The slope of the rim sets the light: a level run mixes in .55 of Sunlit, one falling at
        // 45 degrees about .97. Max avoids dividing by zero when two edges meet at one point.
        var rock = Shaded.Mix(Sunlit, .55 + .6 * run.Y / Max(1, run.Length) + Jitter(.12));
        var fill = Linear(Down, (0, rock.Shade(.12)), (.55, rock.Shade(-.12)), (.86, rock.Mix(Wet, .5)), (1, Wet));
        // A share of 0 is the rim and 1 the foot. Jitter on the far end alone keeps the layers
        // from running quite parallel.
        string Stratum(double share) => Line(from.Down(share), to.Down(share + Jitter(.03)));
        // One layer for each 20 of drop, so a face of 50 gets 2 and one below 20 gets none.
        var strata = Paths((int)(from.Drop / 20), _ => Stratum(Rand(.12, .9)));
        return Group(
            Shape(Polygon(from.Top - (.6, 0), to.Top + (.6, 0), to.Foot + (.6, 0), from.Foot - (.6, 0)), fill, 0),
            Stroke(strata, Ink, 1.3, .35), Stroke(strata, Cream, 1.2, .25).At(0, -1.6),
            Stroke(Line(from.Top, from.Down(.4) + (Jitter(2), 0), from.Down(Rand(.6, 1))), Ink, 1.3, Rand(.1, .55)));
    }

    static Art Buttress(Shore.Edge edge)
    {
        // At most .72 of the drop, so the buttress always ends below the rim.
        double height = edge.Drop * Rand(.25, .72), half = Rand(9, 16);
        var rock = Shaded.Mix(Sunlit, Rand(.55, .95));
        Point top = (Jitter(3), -height);
        return Group(
            Shape(Polygon((half, 0), top + (half * .6, 0), top + (half * 1.2, 10), (half * 1.8, -2)), Ink, 0, .25),
            Shape(Polygon((-half * 1.2, 2), top - (half * .7, 0), top + (half * .7, 0), (half * 1.2, 2), (0, 8)),
                Linear(Down, (0, rock.Shade(.15)), (.7, rock.Shade(-.2)), (1, Wet))),
            Shape(Polygon(top + (2, 3), top + (half * .7, 0), (half * 1.2, 2), (1, 8)), Shaded.Shade(-.3), 0, .55),
            Ellipse(top.X, top.Y, half * .8, 3.6, Chance(.6) ? Turf.Shade(.15) : rock.Shade(.4), .7)).At(edge.Foot);
    }
}
