/*
 * Holds the pressed pose for the given duration, which is also the length of one loop. SetParent
 * only stores the node; DefineAnimation attaches the finger to it, so it takes effect at the next
 * Play.
 */
namespace Kwen_Tutorials;

/// <summary>Presses and stays down; without end for a duration below 0.</summary>
public sealed class TapNHold : SpotGesture
{
    private Node? parent;

    public TapNHold(Vector2 position, float duration) : base(position, FingerAnimations.Tap_Down)
    {
        // A duration of -1 becomes FingerUtils.INFINITY, while 0 is kept as it is.
        this.duration = duration < 0 ? FingerUtils.INFINITY : duration;
        if (duration >= 0)
            Log.Info(FormattableString.Invariant($"{duration}"));
    }

    public TapNHold(Node node, float duration) : this(node.Position, duration) { }

    protected override float Length => duration;

    public TapNHold SetParent(Node parent)
    {
        this.parent = parent;
        return this;
    }

    protected override void DefineAnimation()
    {
        finger.SetAnimation(FingerAnimations.Tap_Down, FingerAnimations.Tap_Down_Idle, loop: true);
        if (parent is not null)
            finger.Node.SetParent(parent);
    }
}
