/*
 * Decodes each piece of music named in the map's XML, and the finale, and checks its length and
 * the loop from its last sample to its first.
 */
using System.Xml.Linq;
using NVorbis;

namespace KeepersVoyage.Tests;

public sealed class MusicTests
{
    /// <summary>The map's piece, each location's, and the finale's.</summary>
    public static TheoryData<string> Pieces()
    {
        var map = XDocument.Load(Path.Combine(ContentFolder.Find(), "Images", "Map", "gamemap.xml"));
        // A missing attribute yields null, which OfType drops; Distinct keeps a shared piece from
        // running twice.
        return [.. map.Descendants("sounds").Select(sounds => (string?)sounds.Attribute("defaultback"))
            .Concat(map.Descendants("location").Select(location => (string?)location.Attribute("sound"))).OfType<string>().Append("finalscript").Distinct()];
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_lasts_a_minute_or_more_and_runs_from_its_end_into_its_start_without_a_click(string piece)
    {
        using var reader = new VorbisReader(Path.Combine(ContentFolder.Find(), "Sounds", piece + ".ogg"));
        // TotalSamples counts per channel, while the buffer holds the channels interleaved.
        var samples = new float[reader.TotalSamples * reader.Channels];
        var read = 0;
        while (reader.ReadSamples(samples, read, samples.Length - read) is > 0 and var count) read += count;

        // A tenth of a second on either side of the seam, the left side of the end and then of the start.
        var tenth = reader.SampleRate / 10;
        var seam = samples[^(tenth * reader.Channels)..].Concat(samples[..(tenth * reader.Channels)]).Where((_, i) => i % reader.Channels == 0).ToArray();
        var steps = seam.Zip(seam[1..], (before, after) => Math.Abs(after - before)).ToArray();

        Assert.True(reader.TotalTime.TotalSeconds >= 60, $"{piece} lasts {reader.TotalTime.TotalSeconds:0} s");
        Assert.Equal(samples.Length, read);
        // At 44100 Hz, tenth is 4410 and step 4409 crosses the seam. It and its two neighbours may
        // not exceed the step at the 99th percentile, index 8730 of 8819.
        Assert.InRange(steps[(tenth - 2)..(tenth + 1)].Max(), 0, steps.Order().ElementAt(steps.Length * 99 / 100));
    }
}
