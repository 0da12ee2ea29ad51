namespace Kwen_Tutorials;

/// <summary>One tap for each loop.</summary>
public sealed class Tap(Vector2 tapPosition, bool scaleWhileTap)
    : SpotGesture(tapPosition, scaleWhileTap ? FingerAnimations.Tap_Scaling : FingerAnimations.Tap)
{
    public Tap(Node tapTransform, bool scaleWhileTap) : this(tapTransform.Position, scaleWhileTap) { }

    protected override float Length => FingerUtils.TAP_ANIM_LENGTH;

    /// <summary>Keeps the finger on a node that moves.</summary>
    public Tap SetParent(Node parent)
    {
        OnUpdate(() => finger.Node.Position = parent.Position);
        return this;
    }
}
