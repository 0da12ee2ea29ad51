/*
 * Loops the pointing animation found by adding the direction's number to Point_Up, so both enums
 * must keep matching orders.
 */
namespace Kwen_Tutorials;

public sealed class Point(Vector2 position, Directions direction) : SpotGesture(position, FingerAnimations.Point_Up + (int)direction)
{
    public Point(Node node, Directions direction) : this(node.Position, direction) { }

    protected override float Length => FingerUtils.POINT_ANIM_LENGTH;
}
