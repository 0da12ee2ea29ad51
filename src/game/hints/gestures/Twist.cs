/*
 * Loops the twist animation found by adding the rotation's number to Twist_ClockWise, so
 * RotationType must keep its order.
 */
namespace Kwen_Tutorials;

public enum RotationType { ClockWise, CounterClockWise }

public sealed class Twist(Vector2 position, RotationType rotation) : SpotGesture(position, FingerAnimations.Twist_ClockWise + (int)rotation)
{
    public Twist(Node node, RotationType rotation) : this(node.Position, rotation) { }

    protected override float Length => FingerUtils.TWIST_ANIM_LENGTH;
}
