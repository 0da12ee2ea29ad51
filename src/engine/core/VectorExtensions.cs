namespace Wumble.Engine;

public static class VectorExtensions
{
    /// <summary>One step of at most <paramref name="distance"/> towards the target.</summary>
    public static Vector2 Towards(this Vector2 from, Vector2 target, float distance)
    {
        var length = Vector2.Distance(from, target);
        return length <= distance || length == 0 ? target : Vector2.Lerp(from, target, distance / length);
    }

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public static float Angle(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
