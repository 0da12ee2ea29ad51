namespace Wumble.Bake;

/// <summary>What one instrument plays in a piece, and how many decibels it lies under the loudest.</summary>
public sealed record Part(Instrument Instrument, double Decibels, IReadOnlyList<Note> Notes);
