namespace AppCore;

/// <summary>The bounds of a random number.</summary>
public readonly record struct Range(float min, float max);
