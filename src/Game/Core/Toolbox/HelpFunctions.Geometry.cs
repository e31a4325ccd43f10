namespace KeepersVoyage.Game;

// Distances and overlaps. A rectangle given as four numbers reads left, right, top, bottom.
public static partial class HelpFunctions
{
    /// <summary>Zero for a point inside.</summary>
    public static float DistanceFromPointToRect(Vector2 point, Vector4 rect) =>
        float.Hypot(MinXDistance(point, rect), MinYDistance(point, rect));

    public static float MinXDistance(Vector2 point, Vector4 rect) => DistanceOutside(point.X, rect.X, rect.Y);

    public static float MinYDistance(Vector2 point, Vector4 rect) => DistanceOutside(point.Y, rect.W, rect.Z);

    /// <summary>Whether more than half of either rectangle lies in the other, each being centred on its position.</summary>
    public static bool RectOverlap(Rect firstRect, Rect secondRect)
    {
        var shared = Rect.Around(firstRect.Min, firstRect.Size).Intersect(Rect.Around(secondRect.Min, secondRect.Size));
        return !shared.IsEmpty && Area(shared) > Math.Min(Area(firstRect), Area(secondRect)) / 2;

        static float Area(Rect rect) => rect.Width * rect.Height;
    }

    static float DistanceOutside(float value, float low, float high) => value < low ? low - value : Math.Max(value - high, 0);
}
