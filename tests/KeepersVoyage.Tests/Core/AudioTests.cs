/*
 * Plays the map scene in a Playtest and checks the AudioManager's music volume, its pool of
 * sources and its choice of sound paths. xUnit creates the class anew for each test, so each gets
 * its own game, which has run for 2.5 seconds before the test begins and is disposed of
 * afterwards.
 */
namespace KeepersVoyage.Tests;

public sealed class AudioTests : IDisposable
{
    const string Line = "keeper_voice";

    readonly Playtest game = Playtest.At(HelpFunctions.MapName);

    public AudioTests() => game.Wait(2.5f);

    AudioManager Audio => game.App.AudioManager;
    float Music => Audio.BackgroundSource.Volume;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("ends")]
    [InlineData("is stopped")]
    [InlineData("is stopped with all others")]
    public void A_spoken_line_lowers_the_music_until_it(string ending)
    {
        // Only the line that is to end by itself plays once; the others loop, so nothing but the
        // stop can end them.
        Audio.PlaySpecificSound(Line, isLoop: ending != "ends", isDialog: true);
        game.Wait(0.6f);
        Assert.Equal(0.15f, Music, 0.01f);

        if (ending == "is stopped") Audio.StopSpecificSound(Line);
        if (ending == "is stopped with all others") Audio.StopAllSpecificSounds();
        game.Until(() => !Audio.isBackgroundMusicFaded);
        // The flag falls before the volume is back, so the music gets time to rise.
        game.Wait(0.6f);

        Assert.Equal(0.5f, Music, 0.01f);
    }

    [Fact]
    public void Muting_during_a_fade_stays_mute_and_unmuting_brings_the_players_volume_back()
    {
        Audio.fadeIn(Audio.BackgroundSource, 2);

        game.App.MuteVolume(true);
        // Three seconds outlast the two-second fade, which must not raise the volume again.
        game.Wait(3);
        Assert.Equal((0, 0), (Music, Audio.FoundSource?.Volume));

        game.App.MuteVolume(false);
        Assert.Equal((0.5f, true), (Music, Audio.BackgroundSource.IsPlaying));
    }

    [Fact]
    public void With_the_pool_full_the_next_clip_takes_over_the_first_source()
    {
        foreach (var _ in Audio.SpecificSource) Audio.PlaySpecificSound("click", isLoop: true);

        Audio.PlaySpecificSound("hint");

        // Distinct keeps the order of first appearance, so hint comes first only if it took the
        // first source.
        Assert.Equal(["hint", "click"], Audio.SpecificSource.Select(source => source?.Clip?.Name).Distinct());
    }

    [Fact]
    public void A_spoken_line_is_heard_in_the_players_language_or_else_in_english()
    {
        game.World.Library.Replace("Sounds/DE/" + Line, "");
        game.World.Library.Replace("Sounds/FR/" + Line, null);

        LanguageController.Instance.CheckLanguage("german");
        Assert.Equal("Sounds/DE/" + Line, Audio.PathForSoundEffects($"Voices/{Line}.mp3"));
        // An effect keeps its plain path even in German; only the spoken line gets a language
        // folder, and its own folder and extension are dropped.
        Assert.Equal("Sounds/hint", Audio.PathForSoundEffects("hint"));

        LanguageController.Instance.CheckLanguage("french");
        Assert.Equal("Sounds/EN/" + Line, Audio.PathForSoundEffects(Line));
    }
}
