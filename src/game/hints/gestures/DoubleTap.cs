namespace Kwen_Tutorials;

/// <summary>Two quick taps for each loop. The hand has one animation for them, whatever <see cref="scaleWhileTap"/> says.</summary>
public sealed class DoubleTap(Vector2 position, bool scaleWhileTap) : SpotGesture(position, FingerAnimations.Double_Tap)
{
    public DoubleTap(Node node, bool scaleWhileTap) : this(node.Position, scaleWhileTap) { }

    public bool scaleWhileTap { get; } = scaleWhileTap;

    protected override float Length => FingerUtils.DOUBLE_TAP_ANIM_LENGTH;
}
