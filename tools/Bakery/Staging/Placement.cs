using SkiaSharp;

namespace KeepersVoyage.Bakery.Staging;

/// <summary>Poses a drawing under the light of its place, and gives it its finish and its two shadows.</summary>
sealed class Placement(Pose pose, Camera camera, double lightSide, Colour rim)
{
    double Away => -lightSide;

    public Art Posed(Art drawing) => Moved(Oriented(drawing));

    /// <summary>Sets a prop down by its lowest point, or hangs or lays it by its middle, wherever its own origin is.</summary>
    public Art Posed(Prop prop)
    {
        var oriented = Oriented(prop.Drawing);
        var standing = pose.Support is Support.Ground or Support.Shelf;
        if (pose.Support == Support.None || standing == (prop.Rest == Rest.Stands)) return Moved(oriented);

        var ink = Patch.Of(oriented, SKRectI.Ceiling(oriented.Bounds, outwards: true), 1).Trimmed().Frame;
        return Moved(oriented.At(-ink.MidX, standing ? -ink.Bottom : -ink.MidY));
    }

    public Art Finished(Art posed) => posed.Finished(lightSide, Bulk(posed), .55, rim);

    public Art Shadows(Art posed, double? footprint = null)
    {
        var reach = Bulk(posed);
        var width = pose.Footprint ?? footprint * pose.Scale ?? posed.Bounds.Width * .35;
        return pose.Support switch
        {
            Support.Wall => posed.Shadow(4 * Sqrt(reach), .55).At(Away * 8 * reach, 9 * reach) + posed.Shadow(1.2, .5).At(Away * 2, 2),
            Support.Flat => posed.Shadow(4, .5).At(Away * 6, 6) + posed.Shadow(1.2, .75).At(Away, 3),
            Support.Shelf => posed.Shadow(5, .5).At(Away * 11, -1) + Contact(width),
            Support.Ground => posed.At(-pose.X, -pose.Y).Matrix(1, 0, -Away * .55, -.2, pose.X, pose.Y).Shadow(4, .5) + Contact(width),
            _ => Art.None,
        };
    }

    static double Bulk(Art posed) => Clamp(Min(posed.Bounds.Width, posed.Bounds.Height) / 90, .7, 3);

    Art Oriented(Art drawing) => (pose.Mirror ?? lightSide > 0 ? drawing.Mirrored() : drawing).Turned(pose.Turn);

    Art Moved(Art oriented) => pose.Squeeze < 1
        ? camera.OnSideWall(oriented, pose.X, pose.Y, pose.Scale, pose.Squeeze)
        : oriented.At(pose.X, pose.Y, pose.Scale, scaleY: pose.Squash);

    Art Contact(double width) =>
        Pool(pose.X + Away * width * .2, pose.Y - 1, width * 1.5, width * .3 + 3, Umbra, .85)
        + Pool(pose.X, pose.Y + width * .05, width * 1.35, width * .22 + 2, Umbra);
}
