/*
 * Feeds synthetic stereo tones to the Studio's meters, limiter and centring, and checks the levels
 * and samples against figures that follow from each tone's amplitude and length. Limit and Centred
 * change the array they are given, so the tests compare with a copy or with known values.
 */
using KeepersVoyage.Bakery.Sound;

namespace KeepersVoyage.Bakery.Tests;

public class LevellingTests
{
    const int Rate = Studio.Rate;

    /// <summary>Stereo samples of a tone, both sides alike, with so many seconds of silence before and after.</summary>
    static float[] Tone(double pitch, double amplitude, double seconds, double silence = 0) =>
    [
        .. Enumerable.Range(0, (int)((seconds + 2 * silence) * Rate)).SelectMany(frame =>
        {
            var time = (double)frame / Rate - silence;
            var sample = (float)(time >= 0 && time < seconds ? amplitude * Math.Sin(2 * Math.PI * pitch * time) : 0);
            return new[] { sample, sample };
        }),
    ];

    [Fact]
    public void The_meters_read_a_tone_as_the_ear_hears_it_and_a_voice_without_its_pauses()
    {
        Assert.Equal(-20, Studio.Loudest(Tone(1000, .1, 2)), tolerance: .2);
        Assert.Equal(-20, Studio.Spoken(Tone(1000, .1, 2)), tolerance: .2);
        // Averaged over all 10 seconds, the 4 of tone would read about 4 dB lower, so the silence
        // must be left out.
        Assert.Equal(-20, Studio.Spoken(Tone(1000, .1, 4, silence: 3)), tolerance: .5);
        Assert.Equal(-20, Studio.Loudest(Tone(1000, .1, 1, silence: 3)), tolerance: .2);

        Assert.InRange(Studio.Loudest(Tone(5000, .1, 2)), -17, -16.3);
        Assert.InRange(Studio.Loudest(Tone(20, .1, 2)), -40, -25);
        // A tenth of a second fills a quarter of a 0.4-second window, and a quarter of the power
        // is 6 dB less.
        Assert.Equal(-26, Studio.Loudest(Tone(1000, .1, .1)), tolerance: .3);
    }

    [Fact]
    public void The_limiter_holds_a_peak_under_the_ceiling_and_leaves_the_rest_alone()
    {
        var samples = Tone(440, .3, 2);
        var burst = Tone(440, 1.2, .01);
        // Index 2 * Rate is the left sample at one second, where both tones are in phase, so the
        // sum peaks near 1.5.
        for (var i = 0; i < burst.Length; i++) samples[2 * Rate + i] += burst[i];
        var before = samples.ToArray();

        Studio.Limit(samples, .7);

        // The burst lasts from 1 to 1.01 seconds; outside .99 to 1.08 the samples must be exactly
        // as before. Doubling after the cast keeps the index on a left sample.
        var (held, freed) = (2 * (int)(.99 * Rate), 2 * (int)(1.08 * Rate));
        Assert.InRange(samples.Max(Math.Abs), .69f, .7f + 1e-6f);
        Assert.Equal(before[..held], samples[..held]);
        Assert.Equal(before[freed..], samples[freed..]);
    }

    [Fact]
    public void Centring_takes_away_an_offset_and_leaves_the_lowest_note_as_it_was()
    {
        var bass = Tone(41.2, .3, 4);
        var samples = bass.Select(sample => sample + .04f).ToArray();

        Studio.Centred(samples);

        // The first second is skipped to let the filter settle. An offset that remained would lift
        // the peak towards .34.
        var settled = samples[(2 * Rate)..];
        Assert.Equal(0, settled.Average(), tolerance: .001);
        Assert.Equal(.3, settled.Max(), tolerance: .01);
    }
}
