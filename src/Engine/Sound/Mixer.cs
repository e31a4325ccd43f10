using System.Collections.Concurrent;

namespace KeepersVoyage.Engine;

/// <summary>Adds a world's voices together for the sound device, on the device's own thread.</summary>
public sealed class Mixer(World world)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    readonly ConcurrentQueue<Voice> arriving = new();
    readonly List<Voice> playing = [];

    /// <summary>Set by a host that will call <see cref="Mix"/>. Without one, nothing is decoded.</summary>
    public bool IsHeard { get; set; }

    /// <summary>Fills a buffer with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        while (arriving.TryDequeue(out var voice)) playing.Add(voice);
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (MixInto(output, playing[i])) continue;

            playing[i].Dispose();
            playing.RemoveAt(i);
        }

        foreach (ref var sample in output) sample = Math.Clamp(sample, -1, 1);
    }

    internal void Add(Voice voice)
    {
        if (IsHeard) arriving.Enqueue(voice);
    }

    /// <summary>A file may be damaged or gone, and an exception on the device's thread would end the process.</summary>
    bool MixInto(Span<float> output, Voice voice)
    {
        try
        {
            return voice.MixInto(output);
        }
        catch (Exception exception)
        {
            Report(exception);
            return false;
        }
    }

    void Report(Exception exception) => world.Post(() => Log.Exception(exception));
}
