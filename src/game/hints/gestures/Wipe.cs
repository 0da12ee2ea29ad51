/*
 * Loops the wipe animation at one spot, taking a node's position once, at construction.
 */
namespace Kwen_Tutorials;

public sealed class Wipe(Vector2 position) : SpotGesture(position, FingerAnimations.Wipe)
{
    public Wipe(Node node) : this(node.Position) { }

    protected override float Length => FingerUtils.WIPE_ANIM_LENGTH;
}
