/*
 * Makes the game's short effects and its spoken line in three ways, all ending in Studio.Level
 * with a target loudness. Played holds phrases for instruments, performed from a Score; Built
 * holds sounds put together from tones, noise and filters; the spoken line is looked up in each
 * language's texts. The methods after Line build signals for the Built table, with time in seconds
 * and pitch in hertz.
 */
using System.Xml.Linq;
using static KeepersVoyage.Bakery.Sound.Instrument;
using static KeepersVoyage.Bakery.Sound.Synth;

namespace KeepersVoyage.Bakery.Sound;

/// <summary>The fixed effects, the sounds of rules and stories, and the keeper's spoken line.</summary>
public sealed class Sounds : Recipe
{
    // Loudness, as an effect's loudest 0.4 s reads: cues and big moments, what happens in a scene, the interface's ticks; and the
    // keeper's voice as his speech reads, which with the music lowered beneath it stands well clear.
    const double Loud = -14, Plain = -17, Soft = -23, Voice = -19;
    const string SpokenLine = "story_shipcabin_1";

    static readonly string[] SpokenLanguages = ["en", "es", "it", "fr", "de", "pt", "uk"];

    /// <summary>
    /// With adds its tune from the phrase's start, not after it, so rests place the second part: in
    /// "hint", r:8 brings A6 in with the harp's last note.
    /// </summary>
    static readonly (string Name, Func<Score> Compose)[] Played =
    [
        ("found", () => Score.Phrase(Celesta, .06, "A5 D6 A6:2").With(Harp, "D5 A5 D6", 80)),
        ("hint", () => Score.Phrase(Harp, .05, "D4 E4 A4 B4 D5 E5 A5 B5 D6:3").With(Celesta, "r:8 A6:3", 70)),
        ("penalty", () => Score.Phrase(Pizzicato, .16, "A3 G#3 D3:2").With(Timpani, "r:2 D2:2", 80)),
        ("chime", () => Score.Phrase(Celesta, .13, "D5 F#5 A5 D6:4").With(Glockenspiel, "r:3 D6:4", 55)),
        ("sparkle", () => Score.Phrase(Glockenspiel, .045, "A5 D6 E6 A6 F#6 B6 D7:2", 62)),
        ("bell", () => Score.Phrase(TubularBells, .9, "D4 A3 D4:2", 100)),
    ];

    /// <summary>
    /// The seconds are the length rendered, so they must outlast the latest layer: the second of
    /// the waves starts at 2.9, lasts 4 and ends at 6.9 of 7.
    /// </summary>
    static readonly (string Name, double Seconds, double Loudness, Func<Signal> Build)[] Built =
    [
        ("menu_button", .25, Soft, () => Knock(520)),
        ("click", .2, Soft, () => Struck(.03, 980, 2150, 3400)),
        ("rotate", .35, Soft, () => Sum(Enumerable.Range(0, 4).Select(tooth => Struck(.012, 1200 + tooth * 110, 2900).From(tooth * .055)))),
        ("puzzle_placed", .6, Plain, () => Sum(Knock(300), Struck(.14, 1175, 2350).Scaled(.25).From(.04))),
        ("page", .45, Soft - 1, () => Noise().Band(time => 1800 + 6000 * time, 1.2).Shaped(time => 1 + .5 * Sin(time * 95)).Swelling(.38)),
        ("drip", 2, Plain, () => Sum(Drop(900), Drop(1250).Scaled(.5).From(.62), Drop(760).Scaled(.7).From(1.25))),
        ("clank", 1.1, Plain, () => Sum(Struck(.22, 233, 587, 941, 1523, 2410), Knock(150), Struck(.1, 262, 701, 1830).Scaled(.5).From(.11))),
        ("gears", 2.6, Plain, Gears),
        ("creak", 1.2, Plain, () => Hinge(1.1)),
        ("door", 1.5, Plain, () => Sum(Hinge(.8), Knock(95).Scaled(.2).From(.8), Struck(.03, 1400, 2700).Scaled(.04).From(.88))),
        ("gulls", 3.2, Plain, () => Sum(Cries(1350, 0, .42, .76, 1.06), Cries(1130, 1.7, 2.2).Scaled(.5))),
        ("bleat", 1.1, Plain, () => Bleat(210, .85)),
        ("bleat_lamb", .8, Plain, () => Bleat(370, .55)),
        ("waves", 7, Plain, () => Sum(Wave(4.4), Wave(4).Scaled(.7).From(2.9))),
        ("wind", 5, Plain, () => Sum(Gust(430, 5), Gust(700, 3.4).Scaled(.5).From(1.2))),
        ("thunder", 5, Loud, Thunder),
        ("lamp_ignite", 3.5, Loud, Ignition),
    ];

    public override void Bake(bool draft)
    {
        if (draft) return;

        Parallel.ForEach(Played, sound => Studio.Level(sound.Name, Studio.Trimmed(Studio.Perform(sound.Name, Seeded(sound.Name, sound.Compose))), Loud, Studio.Loudest));
        Parallel.ForEach(Built, sound => Studio.Level(sound.Name, Seeded(sound.Name, () => sound.Build().Render(sound.Seconds)), sound.Loudness, Studio.Loudest));
        Parallel.ForEach(SpokenLanguages, language => Studio.Level($"{language.ToUpperInvariant()}/keeper_voice",
            Studio.Trimmed(Studio.Speak(language, language, Line(language))), Voice, Studio.Spoken));
    }

    /// <summary>
    /// Searches every file of the language's folder; Single throws if the key is missing or found
    /// twice, which stops the bake.
    /// </summary>
    static string Line(string language) => Directory.EnumerateFiles(Folders.Content($"Texts/{language}"))
        .SelectMany(file => XDocument.Load(file).Descendants("text"))
        .Single(text => text.Attribute("key")?.Value == SpokenLine).Value.Replace("##", "");

    /// <summary>
    /// Overtones at 2.3 and 4.1 times the pitch are not whole multiples, so this sounds as a thud
    /// more than a note.
    /// </summary>
    static Signal Knock(double pitch) => Sum(Struck(.04, pitch, pitch * 2.3, pitch * 4.1), Noise().Band(_ => pitch * 4, 2).Decaying(.008, .001));

    /// <summary>A reedy, trembling note through the two resonances of an open "eh".</summary>
    static Signal Bleat(double pitch, double seconds)
    {
        // The pitch starts 5% high, sinks and trembles nine times a second; the overtones weaken
        // from n = 2 as .71, .58, .5.
        Signal Throat() => Tone(time => pitch * (1.05 - .14 * time + .03 * Sin(time * Tau * 9)), [.. Steps(2, 14, 1).Select(n => 1 / Sqrt(n))]);
        // Rises over .06 s, fades over the last .25 s and is clamped to 0 after that, while the 9
        // Hz tremor moves the volume between .4 and 1.
        return Sum(Throat().Band(_ => 720, 4), Throat().Band(_ => 1850, 6).Scaled(.8))
            .Shaped(time => Clamp(Min(time / .06, (seconds - time) / .25), 0, 1) * (.7 + .3 * Sin(time * Tau * 9)));
    }

    /// <summary>
    /// The pitch climbs for .1 s to 1.9 times its start, 900 to 1710, and then Min holds it there.
    /// </summary>
    static Signal Drop(double pitch) => Tone(time => pitch * (1 + Min(time, .1) * 9)).Decaying(.035, .002);

    /// <summary>
    /// The power .8 brings the teeth closer together, from about .3 s apart to .15 s, so the wheels
    /// speed up.
    /// </summary>
    static Signal Gears() => Sum(
    [
        Noise().Band(_ => 130, 3).Swelling(2.5).Scaled(5),
        .. Enumerable.Range(0, 13).Select(tooth => Struck(.025, tooth % 2 == 0 ? 640 : 810, 1730, 2980).Scaled(.5).From(2.3 * Pow(tooth / 13.0, .8))),
    ]);

    static Signal Hinge(double seconds) =>
        Sum(((double[])[470, 930, 1650]).Select(pitch => Slipping(time => 55 + 150 * Sin(time * 2.4)).Band(_ => pitch, 14))).Swelling(seconds).Scaled(4);

    /// <summary>
    /// At a pitch of 1350 a cry starts near 1640, peaks near 1790 after about .12 s and drops to
    /// about 970 at .3 s.
    /// </summary>
    static Signal Cries(double pitch, params double[] starts) => Sum(starts.Select(start =>
        Tone(time => pitch * (1 + .45 * Sin(Min(1, time / .3) * 2.6 + .5) - time), .7, .45, .2).Shaped(time => 1 + .3 * Sin(time * 480)).Swelling(.3).From(start)));

    /// <summary>
    /// Dividing by seconds makes the hiss reach 2700 just as the wave ends, whatever its length.
    /// </summary>
    static Signal Wave(double seconds) =>
        Sum(Noise().Band(_ => 240, .8).Scaled(2), Noise().Band(time => 500 + 2200 * time / seconds, .7).Scaled(.5)).Swelling(seconds);

    static Signal Gust(double pitch, double seconds) => Noise().Band(time => pitch * (1 + .3 * Sin(time * 1.7) + .1 * Sin(time * 4.3)), 7).Swelling(seconds);

    /// <summary>
    /// The crack's band falls from 850 towards 150 and dies first; the roll at 75 fades more slowly
    /// under it.
    /// </summary>
    static Signal Thunder() => Sum(
        Noise().Band(time => 150 + 700 * Exp(-time * 3), .9).Decaying(.35, .02).Scaled(.5),
        Noise().Band(_ => 75, 1.2).Shaped(time => 1 + .5 * Sin(time * 9 + 3 * Sin(time * 2.3))).Decaying(1.3, .15).Scaled(4));

    /// <summary>
    /// A puff, a roar from .25 s, then a D major chord from .4 s that swells for 3 s and so ends
    /// within the 3.5 s rendered.
    /// </summary>
    static Signal Ignition() => Sum(
        Noise().Band(_ => 3200, 1.5).Swelling(.18).Scaled(.3),
        Noise().Band(time => 120 + 500 * Exp(-time * 2), 1).Decaying(.7, .12).Scaled(4).From(.25),
        Sum(((double[])[293.7, 440, 587.3, 740]).Select(pitch => Tone(_ => pitch, .2))).Swelling(3).Scaled(.05).From(.4));
}
