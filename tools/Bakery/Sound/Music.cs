/*
 * Composes and bakes the game's looping pieces. Bake gets each piece's Score from its composing
 * method, has Studio perform it and make it a loop, and outside a draft masters it to one shared
 * loudness. Map and Finale arrange the same two strains, KeepersTheme and OpenWater, so a change
 * to either strain changes both pieces.
 */
using static KeepersVoyage.Bakery.Sound.Instrument;

namespace KeepersVoyage.Bakery.Sound;

/// <summary>The game's music. Every piece loops, and all are equally loud.</summary>
public sealed partial class Music : Recipe
{
    /// <summary>
    /// Inside this class the name hides the static class Loudness.
    /// </summary>
    const double Loudness = -21;

    /// <summary>
    /// The seventh bar holds two chords, three pulses each.
    /// </summary>
    static readonly Strain KeepersTheme = new("D|G|D|A|Bm|G|Em A|D",
        "A4:2 D5 F#5:2 E5|D5:2 B4 G4:2 B4|A4:2 D5 F#5:2 A5|E5:5 r|F#5:2 D5 B4:2 D5|G5:2 F#5 E5:2 D5|E5:2 B4 C#5:2 E5|D5:5 r");

    static readonly Strain OpenWater = new("G|D|Em|Bm|G|D|C|A",
        "B5:3 A5:2 G5|F#5:2 A5 D5:3|G5:2 F#5 E5:2 G5|F#5:3 B4:3|B4 D5 G5 B5:2 A5|A5:2 F#5 D5:2 F#5|E5:2 G5 E5:2 C5|C#5:3 E5:2 r");

    public override void Bake(bool draft)
    {
        (string Name, Func<Score> Compose)[] pieces =
        [
            ("map", Map), ("finalscript", Finale), ("hearth", Hearth), ("harbour", Harbour),
            ("tide", Tide), ("clockwork", Clockwork), ("starlight", Starlight),
        ];
        // Each piece fills its own Score and shares just immutable strains, so the pieces can run
        // at once.
        Parallel.ForEach(pieces, piece =>
        {
            // Score draws its small changes of timing and velocity while composing, so that step
            // must run inside Seeded.
            var score = Seeded(piece.Name, piece.Compose);
            // The loop's length is the score's whole bars, not the end of the last sound, so the
            // beat carries over the seam.
            var samples = Studio.Looped(Studio.Perform(piece.Name, score), score.Seconds);
            if (!draft) Studio.Master(piece.Name, samples, Loudness);
        });
    }

    /// <summary>The keeper's theme, rocking in six-eight like a boat at its mooring.</summary>
    static Score Map()
    {
        var harp = new Figure(Harp, 62, "G2", "0 2 3 4 3 2", Ring: 3);
        var strings = new Figure(Strings, 40, "F3", "012:3 012:3", Ring: 2);
        // Two strokes, so that in the bar "Em A" each chord gets its root.
        var bass = new Figure(Bass, 58, "E2", "0:3 0:3");
        return new Score(.34, 6)
            .Then(KeepersTheme, harp, new Lead(Flute, 66))
            .Then(KeepersTheme, harp, bass, strings, new Lead(Oboe, 62))
            .Then(OpenWater, harp, bass, strings, new Lead(Flute, 70), new Lead(Cello, 48, -2))
            .Then(KeepersTheme, harp, new Lead(Celesta, 62))
            .Then(OpenWater, harp, strings, new Lead(Clarinet, 66, -1))
            .Then(KeepersTheme, harp, bass, strings, new Lead(Flute, 68), new Lead(Horn, 50, -1));
    }

    /// <summary>The same theme, from one music box to the whole band as the lamp is lit.</summary>
    static Score Finale()
    {
        // Twelve notes of half a pulse fill the bar's six; degree 6 is the root two octaves up.
        var harp = new Figure(Harp, 64, "G2", "0:.5 2:.5 3:.5 4:.5 5:.5 6:.5 5:.5 4:.5 3:.5 2:.5 3:.5 4:.5", Ring: 5);
        var choir = new Figure(Choir, 52, "G3", "012:3 012:3");
        var cello = new Figure(Cello, 60, "C2", "0:3 0:3");
        return new Score(.38, 6)
            .Then(KeepersTheme, new Figure(Harp, 66, "G2", "0 2 4 0 2 4", Ring: 3), new Lead(MusicBox, 78))
            .Then(OpenWater, harp, cello, new Lead(Strings, 74), new Lead(Flute, 60))
            .Then(KeepersTheme, harp, cello, choir, new Lead(Horn, 76, -1), new Lead(Strings, 76), new Figure(Timpani, 46, "F2", "0:6"))
            .Then(OpenWater, harp, cello, choir, new Lead(Violin, 66), new Lead(Glockenspiel, 40))
            .Then(KeepersTheme, new Figure(Strings, 46, "F3", "012:3 012:3"), new Figure(Harp, 60, "G2", "0 2 3 4 3 2", Ring: 3), new Lead(Piano, 68));
    }
}
