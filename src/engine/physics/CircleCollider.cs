/*
 * Hits points within Radius of a fixed centre, rim included; radius 2 gives bounds 4 by 4.
 */
namespace Wumble.Engine;

public sealed class CircleCollider(float radius, Vector2 centre = default) : Collider
{
    public float Radius { get; set; } = radius;

    public override Rect LocalBounds => Rect.Around(centre, new Vector2(2 * Radius));

    protected override bool ContainsLocal(Vector2 point) => Vector2.Distance(point, centre) <= Radius;
}
