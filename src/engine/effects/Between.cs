namespace Wumble.Engine;

/// <summary>A number left to chance, written as <c>(1, 2)</c>, or as <c>1</c> when it is not.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float exactly) => new(exactly, exactly);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Rand.Range(Min, Max);
}
