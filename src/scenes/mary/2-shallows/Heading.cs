namespace Zorvik.Objects;

internal static class Heading
{
    /// <summary>The turn that points a fish's nose along its way; one that goes left is mirrored, and turns the other way.</summary>
    public static float Along(Vector2 way) => (way with { X = Math.Abs(way.X) }).Angle() * (way.X < 0 ? -1 : 1);
}
