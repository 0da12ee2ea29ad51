namespace Kwen_Tutorials;

public sealed class DoubleTap(Vector2 position) : SpotGesture(position, FingerAnimations.Double_Tap)
{
    public DoubleTap(Node node) : this(node.Position) { }

    protected override float Length => FingerUtils.DOUBLE_TAP_ANIM_LENGTH;
}
