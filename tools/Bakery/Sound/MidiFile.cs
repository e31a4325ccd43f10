/*
 * Turns a list of timed notes into the bytes of a MIDI file. Of gives each instrument its own
 * channel, Events turns that channel's notes into timed messages, and Of sorts them all and writes
 * each with its delay since the one before. The track is built first, because its length goes in
 * front of it.
 */
using System.Buffers.Binary;

namespace KeepersVoyage.Bakery.Sound;

/// <summary>Writes notes as a standard MIDI file of one track, in which a tick is a millisecond.</summary>
static class MidiFile
{
    const int DrumChannel = 9;
    const byte NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, Program = 0xC0;
    const byte Pan = 10, Reverb = 91;

    /// <summary>
    /// At MIDI's default tempo a quarter note lasts 500 ms, so 500 ticks to the quarter make each
    /// tick 1 ms.
    /// </summary>
    static readonly byte[] Header = [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 500 >> 8, 500 & 0xff];
    static readonly byte[] EndOfTrack = [0xFF, 0x2F, 0];
    static readonly byte[] Seats = [52, 76, 64, 44, 84, 58, 70];

    public static byte[] Of(List<Note> notes, double tailSeconds)
    {
        // The sort is stable, so a channel's program is set before its notes at time 0.
        var events = notes.GroupBy(note => note.Instrument)
            .SelectMany((part, index) => Events(part, index < DrumChannel ? index : index + 1))
            .Append((Seconds: notes.Max(note => note.Start + note.Length) + tailSeconds, Bytes: EndOfTrack))
            .OrderBy(happening => happening.Seconds);

        var (track, last) = (new List<byte>(), 0);
        foreach (var (seconds, bytes) in events)
        {
            // Rounding the absolute time, not each delay, keeps errors from adding up.
            var tick = (int)(seconds * 1000);
            track.AddRange([.. VariableLength(tick - last), .. bytes]);
            last = tick;
        }

        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, track.Count);
        return [.. Header, .. "MTrk"u8, .. length, .. track];
    }

    static IEnumerable<(double Seconds, byte[] Bytes)> Events(IGrouping<Instrument, Note> part, int channel)
    {
        yield return (0, [(byte)(Program | channel), (byte)part.Key]);
        yield return (0, [(byte)(Control | channel), Pan, Seats[channel % Seats.Length]]);
        yield return (0, [(byte)(Control | channel), Reverb, 80]);
        foreach (var note in part)
        {
            // A note-on of velocity 0 would mean note-off, hence the minimum of 1.
            yield return (note.Start, [(byte)(NoteOn | channel), (byte)note.Pitch, (byte)Clamp(note.Velocity, 1, 127)]);
            yield return (note.Start + note.Length, [(byte)(NoteOff | channel), (byte)note.Pitch, 0]);
        }
    }

    /// <summary>
    /// Seven bits a byte, with the top bit set on all but the last: 500 becomes 83 74 in hex.
    /// </summary>
    static byte[] VariableLength(int value, int more = 0) =>
        value < 0x80 ? [(byte)(value | more)] : [.. VariableLength(value >> 7, 0x80), (byte)(value & 0x7f | more)];
}
