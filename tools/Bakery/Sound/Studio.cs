using System.Diagnostics;
using System.Runtime.InteropServices;

namespace KeepersVoyage.Bakery.Sound;

/// <summary>Renders, levels and encodes sound, with fluidsynth, espeak-ng, sox and oggenc. Samples are interleaved stereo.</summary>
static class Studio
{
    public const int Rate = 44100;

    const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    const double Ceiling = .7;

    static readonly string[] RawFormat = ["-t", "f32", "-r", $"{Rate}", "-c", "2"];

    public static float[] Perform(string name, Score score)
    {
        var (midi, raw) = (Scratch(name, "mid"), Scratch(name, "raw"));
        File.WriteAllBytes(midi, MidiFile.Of(score.Notes, tailSeconds: 4));
        Run("fluidsynth", ["-niq", "-C0", "-g0.4", $"-r{Rate}", "-Traw", "-Ofloat", "-F", raw,
            "-o", "synth.reverb.room-size=0.72", "-o", "synth.reverb.damp=0.45", "-o", "synth.reverb.level=0.65", SoundFont, midi]);
        return Centred(Read(raw));
    }

    /// <summary>
    /// Takes away an offset from the middle, which some instruments' samples carry: it wastes headroom, counts as loudness though
    /// nobody hears it, and thumps when a sound stops short. A gentle high-pass under 5 Hz does it, leaving the lowest notes alone.
    /// </summary>
    public static float[] Centred(float[] samples)
    {
        var keep = 1 - Tau * 5 / Rate;
        for (var side = 0; side < 2; side++)
        {
            var (last, output) = (0.0, 0.0);
            for (var i = side; i < samples.Length; i += 2)
            {
                output = samples[i] - last + keep * output;
                last = samples[i];
                samples[i] = (float)output;
            }
        }
        return samples;
    }

    /// <summary>A voice as it is remembered: old, slow and a little far away, its soft syllables raised nearer the stressed.</summary>
    public static float[] Speak(string name, string language, string words)
    {
        var (speech, raw) = (Scratch(name, "wav"), Scratch(name, "raw"));
        Run("espeak-ng", ["-v", $"{language}+m3", "-s", "128", "-p", "28", "-w", speech, "--", words]);
        Run("sox", [speech, .. RawFormat, raw, "gain", "-9", "channels", "2", "highpass", "110", "lowpass", "2600",
            "compand", "0.001,0.25", "6:-70,-70,-45,-30,-25,-18,-10,-12,0,-9", "-6", "-90", "0.004", "pad", "0.1", "1", "reverb", "55"]);
        return Read(raw);
    }

    /// <summary>Lays what rings on past the end over the beginning, so that the end runs into it without a seam.</summary>
    public static float[] Looped(float[] samples, double seconds)
    {
        var loop = new float[2 * (int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++) loop[i % loop.Length] += samples[i];
        return loop;
    }

    /// <summary>Drops the tail once it can no longer be heard.</summary>
    public static float[] Trimmed(float[] samples)
    {
        var floor = samples.Max(Abs) * .004;
        var kept = samples[..((Array.FindLastIndex(samples, sample => Abs(sample) > floor) | 1) + 1)];
        var fade = Min(kept.Length / 4, Rate / 10);
        for (var i = 0; i < fade; i++) kept[^(i + 1)] *= (float)i / fade;
        return kept;
    }

    /// <summary>Writes content/Sounds/NAME.ogg at a loudness (decibels of the mean square), or as near as it gets without clipping.</summary>
    public static void Master(string name, float[] samples, double decibels)
    {
        var loudness = Sqrt(samples.Average(sample => (double)sample * sample));
        Encode(name, samples, Min(Pow(10, decibels / 20) / loudness, Ceiling / samples.Max(Abs)));
    }

    /// <summary>
    /// Writes content/Sounds/NAME.ogg so that its meter reads a loudness, and holds back the few peaks that would then pass the
    /// ceiling. A short sound's whole mean square says more of its tail than of how loud it strikes, so effects and voices are
    /// levelled by what the ear hears of them.
    /// </summary>
    public static void Level(string name, float[] samples, double loudness, Func<float[], double> meter)
    {
        var gain = Pow(10, (loudness - meter(samples)) / 20);
        var louder = samples.Select(sample => (float)(sample * gain)).ToArray();
        Limit(louder, Ceiling);
        Encode(name, louder, 1);
    }

    /// <summary>How loud a sound is where it is loudest: its loudest 0.4 s.</summary>
    public static double Loudest(float[] samples) => Loudness.Decibels(Loudness.Blocks(samples).Max());

    /// <summary>How loud a voice speaks: its 0.4 s blocks less the pauses and the fading tail, those more than 10 dB below the rest.</summary>
    public static double Spoken(float[] samples)
    {
        var heard = Loudness.Blocks(samples).Where(block => Loudness.Decibels(block) > -70).ToArray();
        var gate = Loudness.Decibels(heard.Average()) - 10;
        return Loudness.Decibels(heard.Where(block => Loudness.Decibels(block) > gate).Average());
    }

    /// <summary>Lowers the gain around each sample that passes the ceiling, gliding down over 5 ms before it and up over 60 ms after.</summary>
    public static void Limit(float[] samples, double ceiling)
    {
        var gains = Enumerable.Range(0, samples.Length / 2)
            .Select(frame => Min(1, ceiling / Max(Abs(samples[2 * frame]), Abs(samples[2 * frame + 1])))).ToArray();
        for (var frame = gains.Length - 2; frame >= 0; frame--) gains[frame] = Min(gains[frame], gains[frame + 1] + 200.0 / Rate);
        for (var frame = 1; frame < gains.Length; frame++) gains[frame] = Min(gains[frame], gains[frame - 1] + 1 / (.06 * Rate));
        for (var i = 0; i < gains.Length * 2; i++) samples[i] *= (float)gains[i / 2];
    }

    static void Encode(string name, float[] samples, double gain)
    {
        var raw = Scratch(name, "pcm");
        File.WriteAllBytes(raw, MemoryMarshal.AsBytes<short>([.. samples.Select(sample => (short)(sample * gain * short.MaxValue))]));
        Run("oggenc", ["--quiet", "--raw", "--quality=3", "--serial=1", "-o", Folders.Content($"Sounds/{name}.ogg"), raw]);
    }

    static string Scratch(string name, string kind) => Folders.Cache($"sound/{name}.{kind}");

    static float[] Read(string file) => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file)).ToArray();

    static void Run(string program, IEnumerable<string> arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} failed with {process.ExitCode}.");
    }
}
