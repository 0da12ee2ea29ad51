namespace Wumble.Engine;

/// <summary>Lets the <see cref="Slicer"/> cut the sprite of its node. A stroke meets the oval that fills the picture's bounds.</summary>
public sealed class Sliceable : Component
{
    /// <summary>A stroke must come this near the middle, as a share of the oval, so that neither piece is a mere sliver.</summary>
    private const float Core = 0.62f;

    /// <summary>The colour of the inside, which shows along a cut.</summary>
    public Color Inside { get; init; } = Color.White;

    internal Picture Picture => Node.Need<Sprite>().Picture!;

    /// <summary>Whether a stroke, given in the node's space, touches it and would part it.</summary>
    internal bool IsCrossedBy(Vector2 from, Vector2 to)
    {
        var bounds = Picture.Bounds;
        var (start, way) = ((from - bounds.Centre) / (bounds.Size / 2), (to - from) / (bounds.Size / 2));
        if (way.LengthSquared() < 1e-6f)
            return false;
        var nearest = -Vector2.Dot(start, way) / way.LengthSquared();
        return (start + way * nearest).Length() <= Core && (start + way * Math.Clamp(nearest, 0, 1)).Length() <= 1;
    }

    protected internal override void OnEnable() => Slicer.Running.Add(this);

    protected internal override void OnDisable() => Slicer.Running.Remove(this);
}
