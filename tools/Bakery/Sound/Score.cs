using System.Globalization;

namespace KeepersVoyage.Bakery.Sound;

/// <summary>The General MIDI programs that the scores use.</summary>
enum Instrument
{
    Piano = 0, Celesta = 8, Glockenspiel = 9, MusicBox = 10, Vibraphone = 11, Marimba = 12, TubularBells = 14, Accordion = 21,
    Guitar = 24, Bass = 32, Violin = 40, Cello = 42, Pizzicato = 45, Harp = 46, Timpani = 47, Strings = 49, Choir = 52, Horn = 60,
    Oboe = 68, Bassoon = 70, Clarinet = 71, Flute = 73, Recorder = 74, WarmPad = 89, Woodblock = 115,
}

/// <summary>A note, timed in seconds.</summary>
readonly record struct Note(Instrument Instrument, int Pitch, double Start, double Length, int Velocity);

/// <summary>A tune over its chords. Bars are divided by "|"; a note is "F#5:2" (two pulses long), and "r" rests.</summary>
sealed record Strain(string Chords, string Tune);

/// <summary>One instrument's part in a strain.</summary>
abstract record Part(Instrument Instrument, int Velocity);

/// <summary>Plays the tune, so many octaves up or down.</summary>
sealed record Lead(Instrument Instrument, int Velocity, int Octaves = 0) : Part(Instrument, Velocity);

/// <summary>
/// Plays the chords in a figure that fills a bar, from the first root at or above the lowest note.
/// "0:2" is the root for two pulses; 1 and 2 are the third and fifth, 3 the next root and so on; "123" sounds three together.
/// </summary>
sealed record Figure(Instrument Instrument, int Velocity, string Lowest, string Pattern, double Ring = 1) : Part(Instrument, Velocity);

/// <summary>Writes strains out as notes, one after another.</summary>
sealed class Score(double pulseSeconds, int pulsesToABar)
{
    const string Letters = "C.D.EF.G.A.B";

    public List<Note> Notes { get; } = [];
    public double Seconds { get; private set; }

    /// <summary>A few notes on their own, for an effect.</summary>
    public static Score Phrase(Instrument instrument, double pulseSeconds, string tune, int velocity = 90) =>
        new Score(pulseSeconds, 1).With(instrument, tune, velocity);

    public Score With(Instrument instrument, string tune, int velocity)
    {
        WriteTune(new Lead(instrument, velocity), tune, ring: 4);
        return this;
    }

    public Score Then(Strain strain, params Part[] parts)
    {
        var bars = strain.Chords.Split('|', StringSplitOptions.TrimEntries);
        if (strain.Tune.Split('|').FirstOrDefault(bar => Steps(bar).Sum(step => step.Pulses) != pulsesToABar) is { } odd)
            throw new FormatException($"The bar \"{odd}\" is not {pulsesToABar} pulses long.");

        foreach (var lead in parts.OfType<Lead>()) WriteTune(lead, strain.Tune, ring: .97);
        foreach (var figure in parts.OfType<Figure>())
        {
            foreach (var (index, chords) in bars.Index()) WriteBar(figure, chords.Split(' '), index * pulsesToABar);
        }

        Seconds += bars.Length * pulsesToABar * pulseSeconds;
        return this;
    }

    static IEnumerable<(string What, double Pulses)> Steps(string text) => text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries)
        .Select(word => word.Split(':'))
        .Select(halves => (halves[0], halves.Length > 1 ? double.Parse(halves[1], CultureInfo.InvariantCulture) : 1));

    static int PitchClass(string name) => Letters.IndexOf(name[0]) + (name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 });

    static int Pitch(string name) => PitchClass(name) + 12 * (name[^1] - '0' + 1);

    static int ChordTone(string chord, int lowest, int degree)
    {
        var root = lowest + ((PitchClass(chord) - lowest) % 12 + 12) % 12;
        int[] triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
        return root + triad[degree % 3] + 12 * (degree / 3);
    }

    void WriteTune(Lead lead, string tune, double ring)
    {
        var pulse = 0.0;
        foreach (var (name, pulses) in Steps(tune))
        {
            if (name != "r") Write(lead, Pitch(name) + 12 * lead.Octaves, pulse, pulses * ring);
            pulse += pulses;
        }
    }

    void WriteBar(Figure figure, string[] chords, double barStart)
    {
        var pulse = 0.0;
        foreach (var (degrees, pulses) in Steps(figure.Pattern))
        {
            var index = (int)(pulse * chords.Length / pulsesToABar);
            var untilChange = (index + 1.0) * pulsesToABar / chords.Length - pulse;
            foreach (var degree in degrees.Where(char.IsDigit))
                Write(figure, ChordTone(chords[index], Pitch(figure.Lowest), degree - '0'), barStart + pulse, Min(pulses * figure.Ring, untilChange));
            pulse += pulses;
        }
    }

    /// <summary>Players lean on the first pulse of a bar, and are never quite exact.</summary>
    void Write(Part part, int pitch, double pulse, double pulses) => Notes.Add(new Note(
        part.Instrument, pitch, Seconds + pulse * pulseSeconds + Rand(0, .012), pulses * pulseSeconds - .015,
        part.Velocity + (pulse % pulsesToABar == 0 ? 6 : 0) + RandInt(-4, 4)));
}
