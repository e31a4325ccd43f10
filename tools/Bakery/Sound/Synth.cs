namespace KeepersVoyage.Bakery.Sound;

/// <summary>A sound as its samples' values over time, in seconds. A signal is played once, forwards, since filters remember.</summary>
delegate double Signal(double time);

/// <summary>What effects are built from.</summary>
static class Synth
{
    public static Signal Noise() => _ => Jitter(1);

    public static Signal Sum(params IEnumerable<Signal> signals)
    {
        var all = signals.ToArray();
        return time => all.Sum(signal => signal(time));
    }

    /// <summary>A gliding note, with overtones of the given strengths.</summary>
    public static Signal Tone(Signal pitch, params double[] overtones)
    {
        var phase = 0.0;
        return time =>
        {
            phase += Tau * pitch(time) / Studio.Rate;
            return Sin(phase) + overtones.Select((strength, index) => strength * Sin(phase * (index + 2))).Sum();
        };
    }

    /// <summary>Wood or metal that is struck and rings at these pitches; the higher die sooner.</summary>
    public static Signal Struck(double decay, params double[] pitches) =>
        Sum(pitches.Select((pitch, index) => Tone(_ => pitch).Decaying(decay / (1 + index * .6), .001).Scaled(1.0 / (index + 1))));

    /// <summary>Clicks at a changing rate, like a hinge that sticks and slips.</summary>
    public static Signal Slipping(Signal rate)
    {
        var phase = 0.0;
        return time => (phase += rate(time) * Rand(0, 2) / Studio.Rate) >= 1 ? --phase + Rand(.5, 1) : 0;
    }

    /// <summary>Lets through a band around a moving pitch; the higher the sharpness, the more it rings.</summary>
    public static Signal Band(this Signal source, Signal pitch, double sharpness)
    {
        var (low, band) = (0.0, 0.0);
        return time =>
        {
            var step = 2 * Sin(PI * pitch(time) / Studio.Rate);
            low += step * band;
            band += step * (source(time) - low - band / sharpness);
            return band / sharpness;
        };
    }

    public static Signal Scaled(this Signal source, double gain) => time => source(time) * gain;

    public static Signal Shaped(this Signal source, Signal gain) => time => source(time) * gain(time);

    public static Signal Decaying(this Signal source, double decay, double attack = .004) =>
        source.Shaped(time => Min(1, time / attack) * Exp(-time / decay));

    /// <summary>Rises from silence and falls back within so many seconds.</summary>
    public static Signal Swelling(this Signal source, double seconds) => time => time < seconds ? source(time) * Pow(Sin(PI * time / seconds), 2) : 0;

    public static Signal From(this Signal source, double start) => time => time < start ? 0 : source(time - start);

    /// <summary>Stereo samples, with a faint echo on each side for some room.</summary>
    public static float[] Render(this Signal source, double seconds)
    {
        var dry = Enumerable.Range(0, (int)(seconds * Studio.Rate))
            .Select(i => source((double)i / Studio.Rate) * Min(1, (seconds - (double)i / Studio.Rate) * 10)).ToArray();
        int[] echoes = [1013, 1427];
        return [.. dry.SelectMany((sample, i) => echoes.Select(delay => (float)(sample + (i >= delay ? .18 * dry[i - delay] : 0))))];
    }
}
