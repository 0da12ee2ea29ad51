using System.Buffers.Binary;

namespace Wumble.Bake;

/// <summary>One instrument's notes as a standard MIDI file that counts in milliseconds.</summary>
public static class MidiFile
{
    private const int DrumChannel = 9;
    private const int ReverbSend = 45;

    /// <summary>One track, and 500 ticks to the default beat of half a second.</summary>
    private static readonly byte[] Header = [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 500 >> 8, 500 & 0xFF, .. "MTrk"u8];

    public static byte[] Write(Instrument instrument, IEnumerable<Note> notes, double seconds)
    {
        var (channel, patch) = instrument == Instrument.Drums ? (DrumChannel, 0) : (0, (int)instrument);
        List<(double Time, int[] Message)> events =
            [(0, [0xB0 | channel, 0, patch / 128]), (0, [0xC0 | channel, patch % 128]), (0, [0xB0 | channel, 91, ReverbSend])];
        foreach (var note in notes)
        {
            // A key comes up a little early, so that it can be struck again on the next step.
            events.Add((note.Start, [0x90 | channel, note.Key, note.Velocity]));
            events.Add((note.Start + (note.Length * 0.94), [0x80 | channel, note.Key, 0]));
        }

        events.Add((seconds, [0xFF, 0x2F, 0]));

        var track = new List<byte>();
        var now = 0;
        foreach (var (time, message) in events.OrderBy(timed => timed.Time))
        {
            var delta = (int)Math.Round(time * 1000) - now;
            now += delta;
            track.AddRange([(byte)(0x80 | (delta >> 14)), (byte)(0x80 | (delta >> 7)), (byte)(delta & 0x7F)]);
            track.AddRange(message.Select(value => (byte)value));
        }

        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, track.Count);
        return [.. Header, .. length, .. track];
    }
}
