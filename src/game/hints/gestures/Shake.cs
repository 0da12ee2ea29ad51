/*
 * Loops the shake animation at a fixed spot; a node's position is read only at construction.
 */
namespace Kwen_Tutorials;

public sealed class Shake(Vector2 position) : SpotGesture(position, FingerAnimations.Shake)
{
    public Shake(Node node) : this(node.Position) { }

    protected override float Length => FingerUtils.SHAKE_ANIM_LENGTH;
}
