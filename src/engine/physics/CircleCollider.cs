namespace Wumble.Engine;

public sealed class CircleCollider(float radius, Vector2 centre = default) : Collider
{
    public override Rect LocalBounds => Rect.Around(centre, new Vector2(2 * radius));

    protected override bool ContainsLocal(Vector2 point) => Vector2.Distance(point, centre) <= radius;
}
