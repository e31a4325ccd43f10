using NVorbis;

namespace KeepersVoyage.Engine;

/// <summary>An Ogg file. A short one is decoded once and kept; a long one is streamed each time it plays.</summary>
public sealed class AudioClip
{
    const float LongestKept = 5;

    readonly string file;
    readonly Lazy<float[]> samples;

    AudioClip(string file, VorbisReader reader)
    {
        this.file = file;
        Name = Path.GetFileNameWithoutExtension(file);
        Length = (float)reader.TotalTime.TotalSeconds;
        Channels = reader.Channels;
        SampleRate = reader.SampleRate;
        samples = new Lazy<float[]>(DecodeWhole);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal int Channels { get; }
    internal int SampleRate { get; }

    internal static AudioClip? Open(string file)
    {
        try
        {
            using var reader = new VorbisReader(file);
            return new AudioClip(file, reader);
        }
        catch (Exception exception) when (exception is IOException or ArgumentException or InvalidDataException)
        {
            Log.Error($"The sound {file} cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>The interleaved samples from the start, a block at a time. Each block is valid until the next is asked for.</summary>
    internal IEnumerable<ArraySegment<float>> Blocks() => Length <= LongestKept ? [samples.Value] : Stream();

    float[] DecodeWhole() => [.. Stream().SelectMany(block => block)];

    IEnumerable<ArraySegment<float>> Stream()
    {
        using var reader = new VorbisReader(file);
        var buffer = new float[2048 * Channels];
        while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count) yield return new ArraySegment<float>(buffer, 0, count);
    }
}
