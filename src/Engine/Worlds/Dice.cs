namespace KeepersVoyage.Engine;

/// <summary>The current world's seeded random source.</summary>
public static class Dice
{
    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, World.Current.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
