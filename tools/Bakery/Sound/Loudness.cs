namespace KeepersVoyage.Bakery.Sound;

/// <summary>
/// Loudness as a broadcast meter reads it: the stereo samples weighted as the ear hears them, with less of the lowest notes and
/// 4 dB more above 2 kHz, then their mean square over 0.4 s blocks that start a tenth of a second apart.
/// </summary>
static class Loudness
{
    /// <summary>In loudness units, on which a 1 kHz tone at a tenth of full scale on both sides reads -20.</summary>
    public static double Decibels(double meanSquare) => -.691 + 10 * Log10(Max(meanSquare, 1e-20));

    /// <summary>Each block's mean square, both sides added. A sound shorter than a block is one block, padded with silence.</summary>
    public static double[] Blocks(float[] samples)
    {
        var (left, right) = (Weighted(samples, 0), Weighted(samples, 1));
        var tenth = Studio.Rate / 10;
        var tenths = Enumerable.Range(0, Max(4, (left.Length + tenth - 1) / tenth)).Select(index =>
            Enumerable.Range(index * tenth, tenth).Where(frame => frame < left.Length).Sum(frame => left[frame] * left[frame] + right[frame] * right[frame]) / tenth).ToArray();
        return [.. Enumerable.Range(0, tenths.Length - 3).Select(start => tenths.Skip(start).Take(4).Average())];
    }

    static double[] Weighted(float[] samples, int side)
    {
        var one = Enumerable.Range(0, samples.Length / 2).Select(frame => (double)samples[2 * frame + side]).ToArray();
        return Filtered(Filtered(one, Shelf()), HighPass());
    }

    /// <summary>What the head does to sound: 4 dB more from about 1.7 kHz up.</summary>
    static double[] Shelf()
    {
        var (k, gain, q) = (Tan(PI * 1681.974450955533 / Studio.Rate), Pow(10, 3.999843853973347 / 20), .7071752369554196);
        var band = Pow(gain, .4996667741545416);
        var a0 = 1 + k / q + k * k;
        return [(gain + band * k / q + k * k) / a0, 2 * (k * k - gain) / a0, (gain - band * k / q + k * k) / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0];
    }

    /// <summary>The ear's deafness to the lowest notes, below about 40 Hz.</summary>
    static double[] HighPass()
    {
        var (k, q) = (Tan(PI * 38.13547087602444 / Studio.Rate), .5003270373238773);
        var a0 = 1 + k / q + k * k;
        return [1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0];
    }

    /// <summary>A biquad filter, given as b0, b1, b2, a1 and a2.</summary>
    static double[] Filtered(double[] input, double[] c)
    {
        var output = new double[input.Length];
        var (x1, x2, y1, y2) = (0.0, 0.0, 0.0, 0.0);
        for (var i = 0; i < input.Length; i++)
        {
            var y = c[0] * input[i] + c[1] * x1 + c[2] * x2 - c[3] * y1 - c[4] * y2;
            (x2, x1, y2, y1, output[i]) = (x1, input[i], y1, y, y);
        }
        return output;
    }
}
