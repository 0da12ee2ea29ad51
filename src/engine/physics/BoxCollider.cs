/*
 * Uses one rectangle as both bounds and hit test; Collider does the world-space conversion.
 */
namespace Wumble.Engine;

public sealed class BoxCollider(Rect box) : Collider
{
    /// <summary>In the node's space.</summary>
    public Rect Box { get; set; } = box;

    public override Rect LocalBounds => Box;

    protected override bool ContainsLocal(Vector2 point) => Box.Contains(point);
}
