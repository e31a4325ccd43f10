namespace KeepersVoyage.Bakery.Kit;

/// <summary>
/// Chance that repeats: every area, prop and sprite rolls from its own name, so changing one leaves the rest as
/// they were.
/// </summary>
public static class Dice
{
    [ThreadStatic] static Random? current;

    static Random Source => current ??= new Random(0);

    public static double Rand(double from, double to) => from + (to - from) * Source.NextDouble();

    /// <summary>A whole number; both ends can come up.</summary>
    public static int RandInt(int from, int to) => Source.Next(from, to + 1);

    public static double Jitter(double reach) => Rand(-reach, reach);

    public static bool Chance(double likelihood) => Source.NextDouble() < likelihood;

    public static double Gauss(double mean, double spread) => mean + spread * Sqrt(-2 * Log(1 - Rand(0, 1))) * Cos(Rand(0, Tau));

    public static T Pick<T>(params T[] choices) => choices[Source.Next(choices.Length)];

    public static T Seeded<T>(string name, Func<T> make)
    {
        var outer = current;
        current = new Random(name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)));
        try
        {
            return make();
        }
        finally
        {
            current = outer;
        }
    }
}
