namespace KeepersVoyage.Bakery.Pictures.Map;

/// <summary>All that stands up from the ground. It keeps things out of each other's way and paints the far ones first.</summary>
sealed class Scatter
{
    // Seen from the side, a round clearing is this much flatter than it is wide.
    const double Flattening = .62;

    readonly List<(double Depth, Art Piece)> pieces = [];
    readonly List<(Point Centre, double Radius)> clearings = [];

    public Art Painting => Each(pieces.OrderBy(piece => piece.Depth), piece => piece.Piece);

    public void Clear(Point centre, double radius) => clearings.Add((centre, radius));

    public void Put(Art piece, Point foot, double clearance = 0, double scale = 1)
    {
        pieces.Add((foot.Y, piece.At(foot, scale)));
        if (clearance > 0) Clear(foot, clearance);
    }

    /// <summary>Tries that many places in an oval, and fills those that are free and well inland.</summary>
    public void Sow(Point centre, double radiusX, double radiusY, int tries, double clearance, Func<Art> piece)
    {
        for (var attempt = 0; attempt < tries; attempt++)
        {
            var spoke = Polar(Pow(Rand(0, 1), .6), Rand(0, 360));
            var place = centre + new Point(spoke.X * radiusX, spoke.Y * radiusY);
            if (IsFree(place, clearance) && Geography.Mainland.Holds(place) && Geography.Mainland.DistanceTo(place) > 24)
                Put(piece(), place, clearance);
        }
    }

    public bool IsFree(Point place, double radius) => clearings.All(clearing =>
        new Point(place.X - clearing.Centre.X, (place.Y - clearing.Centre.Y) / Flattening).Length > clearing.Radius + radius);
}
