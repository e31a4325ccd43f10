/*
 * Composes five pieces of looping music, which Bake calls through its table of names. Each method
 * writes two strains, sets up the figures that accompany them and returns a new Score, on which
 * each Then plays one strain after the last. Each bar of a tune must add up to the score's pulses
 * to a bar, or Then throws. The chords alone set a strain's length, so the tune needs as many bars
 * as they have.
 */
using static KeepersVoyage.Bakery.Sound.Instrument;

namespace KeepersVoyage.Bakery.Sound;

public sealed partial class Music
{
    /// <summary>A slow waltz by the stove.</summary>
    static Score Hearth()
    {
        // Without the "|" that ends the first string, its last rest would join the next note as
        // one word and fail to parse.
        var kettle = new Strain("G|Em|C|D|G|Bm|Am|D|G|Em|C|Am|G|D|C|G",
            "B4:3 A4 G4:2|E5:4 D5:2|E5:3 D5 C5:2|A4:6|B4:3 C5 D5:2|F#5:4 D5:2|E5:2 C5:2 B4:2|A4:4 r:2|" +
            "B4:3 A4 G4:2|G5:4 F#5:2|E5:3 F#5 G5:2|E5:4 C5:2|D5:3 B4 G4:2|A4:3 B4 A4:2|G4:2 C5:2 E5:2|D5:4 r:2");
        var window = new Strain("Em|Bm|C|G|Am|Em|A|D",
            "G5:4 E5:2|F#5:4 D5:2|E5:2 G5:2 E5:2|D5:4 B4:2|C5:2 E5:2 A5:2|G5:3 F#5 E5:2|C#5:2 E5:2 G5:2|F#5:4 r:2");
        // Over Em the degrees 0 2 4 5 give E2 B2 G3 B3. Ring lets a note sound for four pulses,
        // but not past the chord's end, so the one at pulse 4 gets two.
        var guitar = new Figure(Guitar, 58, "E2", "0 2 4 5 4 2", Ring: 4);
        // The root is the first at or above D2, so a C chord sounds C3, not C2.
        var cello = new Figure(Cello, 42, "D2", "0:6");
        return new Score(.31, 6)
            .Then(kettle, guitar, new Lead(Piano, 60))
            .Then(window, guitar, cello, new Lead(Clarinet, 58))
            .Then(kettle, guitar, cello, new Lead(Clarinet, 60, -1), new Figure(Celesta, 36, "G4", "r:4 2:2"))
            .Then(window, guitar, new Figure(Strings, 36, "G3", "012:6"), new Lead(Piano, 58));
    }

    /// <summary>An easy jig for the quay and the market.</summary>
    static Score Harbour()
    {
        var quay = new Strain("F|Bb|F|C|F|Bb|C|F",
            "C5:2 A4 F4 A4 C5|D5:2 F5 D5:2 Bb4|C5 D5 C5 A4:2 F4|G4:2 A4 G4:3|C5:2 A4 F4 A4 C5|D5:2 F5 Bb5:2 A5|G5 F5 E5 C5 D5 E5|F5:4 r:2");
        var stalls = new Strain("Dm|Am|Bb|F|Gm|Dm|G|C",
            "A5:2 F5 D5:2 F5|E5:2 C5 A4:3|Bb4 D5 F5 Bb5:2 F5|A5:3 F5:3|G5:2 D5 Bb4:2 D5|F5 E5 D5 A4:3|B4:2 D5 G5:2 F5|E5:3 C5:2 r");
        // Chords fall on pulses 2 and 5, between the bass's notes at 0 and 3.
        var guitar = new Figure(Guitar, 50, "F3", "r:2 012 r:2 012");
        // Over F this plays F2, then C2, each for 2.4 of its 3 pulses, which leaves a short gap
        // after each.
        var bass = new Figure(Bass, 66, "E1", "3:3 2:3", Ring: .8);
        var plucked = new Figure(Pizzicato, 48, "F3", "0:2 2 3:2 2");
        return new Score(.26, 6)
            .Then(quay, guitar, bass, new Lead(Accordion, 54))
            .Then(quay, guitar, bass, plucked, new Lead(Recorder, 60))
            .Then(stalls, guitar, bass, new Lead(Violin, 56))
            .Then(quay, plucked, bass, new Lead(Marimba, 66))
            .Then(stalls, guitar, bass, new Figure(Accordion, 34, "F3", "012:6"), new Lead(Flute, 62))
            .Then(quay, guitar, bass, plucked, new Lead(Accordion, 52), new Lead(Flute, 52))
            .Then(stalls, plucked, new Lead(Clarinet, 62, -1));
    }

    /// <summary>Long swells in the Dorian mode, for the shore and the cave.</summary>
    static Score Tide()
    {
        var ebb = new Strain("Em|A|Em|D|G|D|A|Em",
            "B4:4 E5:3 F#5|E5:4 C#5:4|B4:2 G4:2 B4:2 E5:2|D5:6 r:2|D5:3 E5 G5:4|F#5:2 E5:2 D5:2 A4:2|C#5:4 A4:4|B4:6 r:2");
        var flood = new Strain("C|G|D|Em|C|G|Am|Bm",
            "G5:6 E5:2|D5:4 B4:4|A4:2 D5:2 F#5:2 A5:2|G5:6 r:2|E5:3 G5 C6:4|B5:4 G5:4|A5:3 G5 E5:4|F#5:6 r:2");
        var harp = new Figure(Harp, 56, "E2", "0 2 3 4 5 4 3 2", Ring: 5);
        // Root, fifth and next root: with no third, the pad has the same shape over major and
        // minor chords.
        var swell = new Figure(WarmPad, 40, "E3", "023:8");
        return new Score(.4, 8)
            .Then(ebb, harp, swell, new Lead(Flute, 58))
            .Then(flood, harp, swell, new Lead(Cello, 56, -1))
            .Then(ebb, harp, new Figure(Cello, 40, "C2", "0:8"), new Lead(Vibraphone, 60))
            .Then(flood, harp, swell, new Lead(Oboe, 52));
    }

    /// <summary>Tiptoeing among the wheels.</summary>
    static Score Clockwork()
    {
        // Bar seven has two chords of four pulses each, so the plucked figure takes its first two
        // notes from Dm and its last two from E.
        var tick = new Strain("Am|Am|Dm|E|Am|F|Dm E|Am",
            "A4 r C5 r E5 D5 C5 B4|A4 r E5 r A5:2 r:2|F5 r D5 r A4 D5 F5 A5|G#5:2 E5:2 B4:2 r:2|" +
            "A4 r C5 r E5 D5 C5 E5|F5:2 A5:2 C6:2 A5:2|F5 E5 D5 F5 E5 D5 B4 G#4|A4:4 r:4");
        var chime = new Strain("C|G|Am|Em|F|C|Dm|E",
            "E5:2 C5:2 G5:4|D5:2 B4:2 G5:4|C5:2 E5:2 A5:3 B5|G5:6 r:2|A5:2 F5:2 C5:2 F5:2|G5:2 E5:2 C5:4|D5:2 F5:2 A5:2 F5:2|E5:6 r:2");
        var plucked = new Figure(Pizzicato, 58, "F2", "0:2 4:2 2:2 4:2");
        // Sounds on the odd pulses and the plucked notes on the even ones, so the two alternate
        // like a ticking.
        var escapement = new Figure(Marimba, 40, "F3", "r 2 r 3 r 2 r 3");
        return new Score(.29, 8)
            .Then(tick, plucked, new Lead(MusicBox, 74))
            .Then(tick, plucked, escapement, new Lead(Bassoon, 64, -2))
            .Then(chime, plucked, new Figure(Strings, 38, "F3", "012:8"), new Lead(Celesta, 68))
            .Then(tick, plucked, escapement, new Lead(Clarinet, 60, -1))
            .Then(chime, new Figure(Harp, 56, "F2", "0 2 3 4 5 4 3 2", Ring: 4), new Lead(Flute, 58));
    }

    /// <summary>A nocturne that keeps lifting its eyes to the raised fourth.</summary>
    static Score Starlight()
    {
        // The key's own fourth is Ab, as in bar seven; the F chords bring A natural, which the
        // tune takes up as A5 in bar two.
        var dusk = new Strain("Eb|F|Eb|F|Cm|Gm|Ab|Bb",
            "G5:4 Bb5:2|A5:4 F5:2|G5:2 Eb5:2 Bb4:2|C5:6|Eb5:3 D5 C5:2|D5:2 G5:2 Bb5:2|C6:4 Ab5:2|F5:4 r:2");
        var zenith = new Strain("Ab|Eb|Fm|Cm|Ab|Eb|F|Bb",
            "Eb5:2 Ab5:2 C6:2|Bb5:4 G5:2|Ab5:3 G5 F5:2|G5:4 Eb5:2|C5:2 Eb5:2 Ab5:2|G5:3 F5 Eb5:2|C5:2 F5:2 A5:2|Bb5:4 r:2");
        // The ring of 6 is cut off at the bar's end, so the first note holds for six pulses and
        // the last for one, as under a pedal.
        var piano = new Figure(Piano, 46, "F2", "0 2 3 4 5 4", Ring: 6);
        var haze = new Figure(Strings, 34, "G3", "012:6");
        return new Score(.42, 6)
            .Then(dusk, piano, new Lead(Celesta, 60))
            .Then(zenith, piano, haze, new Lead(Piano, 58))
            .Then(dusk, piano, haze, new Lead(Horn, 46, -1), new Figure(Glockenspiel, 24, "G5", "r:3 2:3"))
            .Then(zenith, piano, new Figure(Choir, 34, "G3", "012:6"), new Lead(Flute, 54));
    }
}
