/*
 * Builds timber pieces from board surfaces and tubes. Spar is the base of the set: it turns two
 * points into a beam, and Ladder and Crate assemble their rails and battens from it. Crate alone
 * works in metres, projecting its corners through the camera before it places battens in pixels.
 */
namespace KeepersVoyage.Bakery.Kit.Makers;

/// <summary>Rough woodwork, placed by points of the picture.</summary>
public static class Carpentry
{
    /// <summary>A squared timber at any angle, with a darker side showing.</summary>
    public static Art Spar(Point from, Point to, double width, Colour colour)
    {
        // The ends must differ, because the length is a divisor. For (0, 0) to (100, 0) at width
        // 10, side is (0, 10): the front spans y -5 to 5 and the dark face 5 to 7.2. Swapping the
        // ends moves the dark face to the other edge.
        var way = to - from;
        var side = new Point(-way.Y, way.X) * (width / way.Length);
        Surface Face(double start, double share) => (along, across) => from + way * along + side * (start + across * share);
        return Timber.Planks(Face(.5, .22), 1, colour.Shade(-.45), null, 2, false) + Timber.Planks(Face(-.5, 1), 1, colour, null, 8, false);
    }

    public static Art Ladder(Point foot, Point top, double width, int rungs, Colour colour)
    {
        // Rungs go first so that the rails cover their ends. The rails close in to .9 of the width
        // at the top.
        Point half = (width / 2, 0);
        return Many(rungs, rung => Tube(Line(Rung(rung) - half, Rung(rung) + half), colour, width * .11))
            + Spar(foot - half, top - half * .9, width * .14, colour)
            + Spar(foot + half, top + half * .9, width * .14, colour);

        // Leaves equal gaps at both ends: eight rungs run from about .083 to .917 of the way.
        Point Rung(int rung) => foot.Towards(top, (rung + .7) / (rungs + .4));
    }

    /// <summary>A plank on two iron brackets, its top at y.</summary>
    public static Art WallShelf(double left, double right, double y, Colour colour) => Group(
        Each([left + 26, right - 26], x => Tube($"M{x} {y + 12}v46q6 -32 26 -44", Iron, 5)),
        Timber.Planks(Timber.Facing(left, y - 2, right - left, 17), 1, colour, null, 4, false)).WithShadow(8, 12, 6, .6);

    /// <summary>A battened packing case standing on the floor or on another, in metres.</summary>
    public static Art Crate(Camera camera, Vector corner, double width, double height, double depth, Colour colour)
    {
        // Battens are .06 metres wide, converted at the depth of the front face.
        var batten = camera.PixelsPerMetre(corner.Z) * .06;
        Point low = camera.Project(corner), high = camera.Project(corner + (width, height, 0));
        // Each batten's centre line is inset by half its width, so its outer edge lies flush with
        // the crate.
        double left = low.X + batten / 2, right = high.X - batten / 2;
        var battens = Spar((left, low.Y - batten / 2), (right, high.Y + batten / 2), batten, colour.Shade(.08))
            + Each([left, right], x => Spar((x, high.Y), (x, low.Y), batten, colour.Shade(.12))
                + Stud(x, high.Y + batten / 2, 2.4, Iron) + Stud(x, low.Y - batten / 2, 2.4, Iron));
        return Pool((low.X + high.X) / 2, low.Y, (high.X - low.X) * .85, batten * 1.4, Umbra)
            + camera.Box(corner.X, corner.X + width, corner.Y, corner.Y + height, corner.Z, corner.Z + depth, colour.Shade(-.12), 4, 3)
            + battens.WithShadow(2, 3, 2, .5);
    }
}
