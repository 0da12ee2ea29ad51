namespace Wumble.Cast;

/// <summary>How far a character is sitting and lying, each from 0 to 1, and on what point of its stage.</summary>
internal readonly record struct Resting(float Sitting, float Lying, Vector2? Seat)
{
    /// <summary>How far it is off its feet.</summary>
    public float Down => Math.Min(Sitting + Lying, 1);
}
