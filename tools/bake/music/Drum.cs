/*
 * Each value becomes a note's MIDI key when Notation reads the drum's name.
 */
namespace Wumble.Bake;

/// <summary>The keys of <see cref="Instrument.Drums"/>.</summary>
public enum Drum
{
    Kick = 36,
    Stick = 37,
    Clap = 39,
    Hat = 42,
    Tambourine = 54,
    Bongo = 60,
    Conga = 63,
    Shaker = 70,
    Tick = 76,
    Tock = 77,
    Triangle = 81,
}
