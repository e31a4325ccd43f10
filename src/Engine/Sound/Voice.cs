namespace KeepersVoyage.Engine;

/// <summary>One playing of a clip. The game's thread sets its volume; the device's thread reads its samples.</summary>
sealed class Voice(AudioClip clip, float volume) : IDisposable
{
    // The gain glides to the volume within a few milliseconds, since a jump would click.
    const float GainStep = 1f / 256;

    IEnumerator<ArraySegment<float>>? blocks;
    ArraySegment<float> block;
    Vector2 previous;
    Vector2 next;
    float between = 1;
    float gain = volume;
    volatile bool stopped;

    public float Volume { get; set; } = volume;
    public bool Loops { get; set; }

    public void Stop() => stopped = true;

    public void Dispose() => blocks?.Dispose();

    /// <summary>Adds the next samples to a stereo buffer, and answers whether there are more.</summary>
    public bool MixInto(Span<float> output)
    {
        var step = (float)clip.SampleRate / Mixer.SampleRate;
        var target = stopped ? 0 : Volume;
        for (var i = 0; i < output.Length; i += 2)
        {
            for (; between >= 1; between--)
            {
                if (!ReadNext()) return false;
            }

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            var sample = Vector2.Lerp(previous, next, between) * gain;
            output[i] += sample.X;
            output[i + 1] += sample.Y;
            between += step;
        }

        return !stopped || gain > 0;
    }

    bool ReadNext()
    {
        if (block.Count == 0 && !ReadBlock()) return false;

        previous = next;
        next = new Vector2(block[0], block[Math.Min(1, clip.Channels - 1)]);
        block = block[clip.Channels..];
        return true;
    }

    bool ReadBlock()
    {
        if (blocks?.MoveNext() != true)
        {
            if (blocks is not null && !Loops) return false;

            blocks?.Dispose();
            blocks = clip.Blocks().GetEnumerator();
            if (!blocks.MoveNext()) return false;
        }

        block = blocks.Current;
        return block.Count > 0;
    }
}
