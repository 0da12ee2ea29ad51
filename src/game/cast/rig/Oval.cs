namespace Wumble.Cast;

/// <summary>A round part of a figure, such as its head, that a limb must pass round. Its angle turns it, in degrees.</summary>
internal readonly record struct Oval(Vector2 Centre, Vector2 Radii, float Angle)
{
    /// <summary>Whether a point, or a round thing of this radius around it, overlaps the oval.</summary>
    public bool Holds(Vector2 point, float margin = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Angle));
        var away = point - Centre;
        var across = new Vector2(away.X * cos + away.Y * sin, away.Y * cos - away.X * sin) / (Radii + new Vector2(margin));
        return across.LengthSquared() < 1;
    }
}
