namespace Wumble.Engine;

public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    /// <summary>What it takes off a rectangle's width and height.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);
}
