namespace KeepersVoyage.Engine;

/// <summary>Small sums that the standard library lacks.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Like <see cref="Math.Clamp(float, float, float)"/>, but when the limits cross the lower one wins.</summary>
    public static float Limit(float value, float min, float max) => Math.Max(min, Math.Min(max, value));

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxDistance)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= maxDistance || distance == 0 ? to : from + (to - from) * (maxDistance / distance);
    }

    /// <summary>The same angle within 0 up to 360 degrees.</summary>
    public static float WrapDegrees(float degrees) => (degrees % 360 + 360) % 360;
}
