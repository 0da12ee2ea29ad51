namespace Wumble.Bake;

/// <summary>The loudness, the Vorbis quality and the greatest length of a baked sound.</summary>
public sealed record Finish(double Lufs, int Quality, double MaxSeconds);
