namespace Wumble.Cast;

/// <summary>A round part of a figure, such as its head, that a limb must pass round.</summary>
internal readonly record struct Circle(Vector2 Centre, float Radius)
{
    /// <summary>Whether a point, or a round thing of this radius around it, overlaps the circle.</summary>
    public bool Holds(Vector2 point, float margin = 0) => Vector2.Distance(point, Centre) < Radius + margin;
}
