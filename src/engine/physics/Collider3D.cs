namespace Wumble.Engine;

/// <summary>A flat box at some depth, facing the camera. Only <see cref="Physics3D"/> finds it.</summary>
/// <param name="box">In the node's space.</param>
public sealed class Collider3D(Rect box) : Component
{
    public float Depth { get; init; }

    public Rect Bounds => box.Transform(Node.WorldMatrix);

    /// <summary>How far along the ray it is met, if at all.</summary>
    internal float? DistanceAlong(Ray3D ray)
    {
        var direction = Vector3.Normalize(ray.Direction);
        var distance = (Depth - ray.Origin.Z) / direction.Z;
        var met = ray.Origin + direction * distance;
        return distance >= 0 && float.IsFinite(distance) && box.Contains(Node.ToLocal(new(met.X, met.Y))) ? distance : null;
    }

    protected internal override void OnEnable() => Physics3D.Colliders.Add(this);

    protected internal override void OnDisable() => Physics3D.Colliders.Remove(this);
}
