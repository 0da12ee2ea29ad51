namespace Wumble.Cast;

/// <summary>Makes a quick turn on the spot out of a mirroring, whether of the character or of any node above it.</summary>
internal sealed class Turning
{
    private const float Seconds = 0.2f, Narrowest = 0.6f, HopHeight = 0.14f;

    private float lastWay, left;

    /// <summary>The share of its width that the figure shows; below 0 while it still looks the old way.</summary>
    public float Width => MathF.CopySign(float.Lerp(1, Narrowest, Middle * Middle), 0.5f - left);

    public float Hop => HopHeight * Middle;

    private float Middle => MathF.Sin(MathF.PI * left);

    /// <summary>Watches the figure's scale in the world.</summary>
    public void Follow(Vector2 scale, float seconds)
    {
        // A scale that shrinks through zero is a spin already.
        var way = Math.Abs(scale.X) > Narrowest * Math.Abs(scale.Y) ? Math.Sign(scale.X) : 0;
        if (way * lastWay < 0)
            left = 1 - left;
        (lastWay, left) = (way, Math.Max(0, left - seconds / Seconds));
    }
}
