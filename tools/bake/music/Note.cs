namespace Wumble.Bake;

/// <summary>A key, numbered as in MIDI, held for a time in seconds.</summary>
public readonly record struct Note(double Start, double Length, int Key, int Velocity);
