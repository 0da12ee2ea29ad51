/*
 * Renders notes by way of a temporary MIDI file that FluidSynth turns into sound. The scratch
 * folder must outlive the reading of the result.
 */
namespace Wumble.Bake;

/// <summary>Plays notes on the Fluid sound fonts.</summary>
public static class Synthesiser
{
    /// <summary>How long the last note and its echo may ring on.</summary>
    private const double TailSeconds = 4;

    public static Wave Play(Instrument instrument, IReadOnlyList<Note> notes, int rate)
    {
        // Values from 128 up to the drums need the GS font. MidiFile splits them into bank and
        // patch: 130 becomes bank 1, patch 2.
        var set = (int)instrument is > 127 and < (int)Instrument.Drums ? "GS" : "GM";
        var font = $"/usr/share/sounds/sf2/FluidR3_{set}.sf2";
        ExternalProgram.RequireData(font, $"fluid-soundfont-{set.ToLowerInvariant()}");

        using var scratch = new Scratch();
        // Without notes the end is 0, where Max alone would throw.
        var end = notes.Select(note => note.Start + note.Length).DefaultIfEmpty().Max();
        File.WriteAllBytes(scratch.File("in.mid"), MidiFile.Write(instrument, notes, end + TailSeconds));
        ExternalProgram.FluidSynth.Run(
            "-niq", "-C", "0", "-g", "0.5", "-r", $"{rate}", "-O", "float", "-o", "synth.dynamic-sample-loading=1",
            "-F", scratch.File("out.wav"), font, scratch.File("in.mid"));

        var wave = Sox.Read(scratch.File("out.wav"), rate);
        return wave.IsSilent ? throw new BakeException($"the {instrument} part is silent: are its notes in range?") : wave;
    }
}
