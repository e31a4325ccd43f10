using System.Runtime.InteropServices;

namespace KeepersVoyage.Scenes;

/// <summary>A square of numbers that can be blurred quickly. Its border must stay empty, or one row's end bleeds into the next.</summary>
sealed class Field(int side)
{
    readonly float[] halfway = new float[side * side];

    public float[] Values { get; } = new float[side * side];

    public Span<float> Row(int y) => Values.AsSpan(y * side, side);

    public void TakeEverySecondOf(Field twiceAsLarge)
    {
        for (var y = 0; y < side; y++)
        {
            Span<float> from = twiceAsLarge.Row(2 * y), to = Row(y);
            for (var x = 0; x < side; x++) to[x] = from[2 * x];
        }
    }

    /// <summary>Makes each number the mean of the square around it.</summary>
    public void Blur(int radius)
    {
        Average(Values, halfway, radius, stride: 1);
        Average(halfway, Values, radius, stride: side);
    }

    static void Average(float[] values, float[] means, int radius, int stride)
    {
        Array.Clear(means);
        var (reach, weight) = (radius * stride, 1f / (2 * radius + 1));
        var sums = InFours(means.AsSpan(reach..^reach));
        for (var shift = 0; shift <= 2 * reach; shift += stride)
        {
            var terms = InFours(values.AsSpan(shift));
            for (var i = 0; i < sums.Length; i++) sums[i] += terms[i] * weight;
        }
    }

    static Span<Vector4> InFours(Span<float> numbers) => MemoryMarshal.Cast<float, Vector4>(numbers);
}
