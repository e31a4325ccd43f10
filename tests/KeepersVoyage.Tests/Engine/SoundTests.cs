/*
 * Checks what the mixer really puts out, without a sound device: a test plays a source, pulls
 * samples into an array and judges their peak. Pulling samples and stepping the world go together
 * in one helper, so that sound and game time advance by the same amount.
 */
namespace KeepersVoyage.Tests;

public sealed class SoundTests
{
    [Theory]
    [InlineData("Sounds/clank", false)]
    [InlineData("Sounds/waves", false)]
    [InlineData("Sounds/waves", true)]
    public void A_kept_or_streamed_clip_is_heard_to_its_end_and_again_only_if_it_loops(string path, bool loops)
    {
        using var rig = new Rig();
        rig.World.Mixer.IsHeard = true;
        var source = rig.Add(new Node("Speaker")).Add(new AudioSource(Resources.Clip(path)) { Loops = loops });
        var length = source.Clip?.Length ?? 0;

        source.Play();
        var first = Listen(rig, length);
        var second = Listen(rig, length);

        Assert.InRange(first.Max(), 0.1f, 1);
        // The second stretch starts where the clip has ended, so it is silent without looping and
        // reaches the same peak with it.
        Assert.Equal(loops ? first.Max() : 0, second.Max(), 0.01);

        // Turning looping on afterwards must not bring a clip back that has already run out.
        source.Loops = true;
        Assert.Equal(loops, source.IsPlaying);
    }

    [Fact]
    public void A_source_follows_its_volume_and_falls_silent_with_its_node()
    {
        using var rig = new Rig();
        rig.World.Mixer.IsHeard = true;
        var source = rig.Add(new Node("Speaker")).Add(new AudioSource(Resources.Clip("Sounds/map")));
        source.Play();
        var loud = Listen(rig, 1).Max();

        source.Volume = 0.5f;
        source.Play();
        // The first SampleRate / 50 values are skipped, so that the peak is taken after the change
        // of volume has had a moment to settle.
        Assert.Equal(loud / 2, Listen(rig, 1)[(Mixer.SampleRate / 50)..].Max(), 0.01);

        source.Node.Destroy();
        source.Play();
        // This short stretch is thrown away, so the silence is asserted from a tenth of a second
        // after the destruction.
        Listen(rig, 0.1f);
        Assert.Equal(0, Listen(rig, 1).Max());
    }

    [Fact]
    public void A_sound_whose_file_has_vanished_is_logged_and_not_thrown_at_the_device()
    {
        var content = Directory.CreateTempSubdirectory("keepers-voyage-");
        File.Copy(Path.Combine(ContentFolder.Find(), "Sounds", "map.ogg"), Path.Combine(content.FullName, "map.ogg"));
        var log = new List<LogLine>();
        var world = new World(new WorldOptions(content.FullName)) { Logged = log.Add, Mixer = { IsHeard = true } };
        var source = new AudioSource(Resources.Clip("map"));
        new Node("Speaker", source).SetParent(null);
        // The folder goes after the clip has been looked up but before it plays, so the failure
        // falls into playback. Mixing must then return normally, and the exception must be in the
        // log once the world has stepped.
        content.Delete(recursive: true);

        source.Play();
        world.Mixer.Mix(new float[64]);
        world.Step(Rig.FrameSeconds);

        Assert.IsAssignableFrom<IOException>(Assert.Single(log).Exception);
    }

    static float[] Listen(Rig rig, float seconds)
    {
        // Samples of all channels lie in one array, so the length is a whole number of sample
        // frames times the channels. The extra frame makes up for the fraction that the cast cuts
        // off.
        var samples = new float[(int)(seconds * Mixer.SampleRate + 1) * Mixer.Channels];
        rig.World.Mixer.Mix(samples);
        rig.Wait(seconds);
        return samples;
    }
}
