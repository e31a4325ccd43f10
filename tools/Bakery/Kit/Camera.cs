namespace KeepersVoyage.Bakery.Kit;

/// <summary>A place or direction in the world, in metres: x to the right, y up from the floor, z away from the eye.</summary>
public readonly record struct Vector(double X, double Y, double Z)
{
    public static implicit operator Vector((double X, double Y, double Z) triple) => new(triple.X, triple.Y, triple.Z);

    public static Vector operator +(Vector a, Vector b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vector operator -(Vector a, Vector b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vector operator *(Vector vector, double factor) => new(vector.X * factor, vector.Y * factor, vector.Z * factor);
}

/// <summary>Where a spot of a surface appears in the picture; both shares run from 0 to 1.</summary>
public delegate Point Surface(double along, double across);

/// <summary>The one point of view of a location. Lines running away from the eye meet at (CentreX, Horizon).</summary>
public sealed record Camera(double CentreX = 1200, double Horizon = 480, double EyeHeight = 1.6, double Focal = 1400)
{
    public Point Project(double x, double y, double z) => (CentreX + Focal * x / z, Horizon + Focal * (EyeHeight - y) / z);

    public Point Project(Vector place) => Project(place.X, place.Y, place.Z);

    public double PixelsPerMetre(double z) => Focal / z;

    /// <summary>The path round a flat figure in the world.</summary>
    public string Outline(params IEnumerable<Vector> corners) => Polygon(corners.Select(Project));

    /// <summary>The parallelogram spanned by two edges from a corner, with the slight wobble of a drawn line.</summary>
    public Surface Plane(Vector corner, Vector along, Vector across) => (a, b) => Wobble(Project(corner + along * a + across * b));

    /// <summary>
    /// Planks that run along the first edge and lie side by side across the second. Wear is the wood under chipped
    /// paint.
    /// </summary>
    public Art Boards(
        Vector corner, Vector along, Vector across, int count, Colour colour, Colour? wear = null, int grain = 9, bool nails = true) =>
        Timber.Planks(Plane(corner, along, across), count, colour, wear, grain, nails);

    /// <summary>The faces that can be seen of a wooden box, beam, leg or shelf.</summary>
    public Art Box(
        double left, double right, double bottom, double top, double near, double far, Colour colour,
        int planks = 1, int topPlanks = 1, Colour? wear = null)
    {
        Vector width = (right - left, 0, 0), height = (0, top - bottom, 0), depth = (0, 0, far - near);
        var faces = Art.None;
        if (left > 0 || right < 0)
        {
            var (along, across) = height.Y > depth.Z && planks == 1 ? (height, depth) : (depth, height);
            faces += Boards((left > 0 ? left : right, bottom, near), along, across, planks, colour.Shade(-.28), wear, 5, false);
        }
        if (top < EyeHeight) faces += Boards((left, top, near), width, depth, topPlanks, colour.Shade(.16), wear, 6, false);
        if (bottom > EyeHeight) faces += Boards((left, bottom, near), width, depth, topPlanks, colour.Shade(-.4), null, 4, false);

        var (length, breadth) = width.X > height.Y || planks > 1 ? (width, height) : (height, width);
        return faces
            + Boards((left, bottom, near), length, breadth, planks, colour, wear, 7, planks > 1)
            + Stroke(Line(Project(left, top, near), Project(right, top, near)), colour.Shade(.6), 2, .65, "60 3 25 6 110 4");
    }

    /// <summary>Lays a flat drawing on a plane. The two directions are where 100 of its units to the right and downwards lead.</summary>
    public Art Lay(Art art, Vector origin, Vector right, Vector down)
    {
        const double step = .01;
        var place = Project(origin);
        Point x = Project(origin + right * step) - place, y = Project(origin + down * step) - place;
        return art.Matrix(x.X, x.Y, y.X, y.Y, place.X, place.Y);
    }

    /// <summary>Foreshortens a drawing as if it hung on a wall that runs away from the eye.</summary>
    public Art OnSideWall(Art art, double x, double y, double scale = 1, double squeeze = .68) =>
        art.Scaled(scale).Matrix(squeeze, squeeze * (Horizon - y) / (CentreX - x), 0, 1, x, y);

    static Point Wobble(Point p) => (
        p.X + 1.3 * Sin(p.Y / 47 + p.X / 90) + .6 * Sin(p.Y / 15 + p.X / 31),
        p.Y + 1.3 * Sin(p.X / 71 + p.Y / 60) + .6 * Sin(p.X / 23 + p.Y / 17));
}
