/*
 * Presses the finger down and moves it along a path of points, given directly or taken from nodes.
 * All constructors end in the one that takes a sequence of points. PathGesture supplies the
 * travel, while this class chooses the pose and can attach the finger to a parent node.
 */
namespace Kwen_Tutorials;

/// <summary>Moves along a path with the finger down all the time.</summary>
public sealed class Drag(IEnumerable<Vector2> positions, float duration, PathType type = PathType.Linear, PathMode mode = PathMode.Full3D)
    : PathGesture(positions, duration, type, mode)
{
    private Node? parent;

    public Drag(
        Vector2 startPosition, Vector2 endPosition, float duration, PathType type = PathType.Linear, PathMode mode = PathMode.Full3D)
        : this([startPosition, endPosition], duration, type, mode) { }

    /// <summary>
    /// Select is lazy, so the nodes' positions are read when the sequence is enumerated, not by
    /// this call itself.
    /// </summary>
    public Drag(Node[] transforms, float duration, PathType type = PathType.Linear, PathMode mode = PathMode.Full3D)
        : this(transforms.Select(node => node.Position), duration, type, mode) { }

    public Drag(Node start, Node end, float duration, PathType type = PathType.Linear, PathMode mode = PathMode.Full3D)
        : this([start, end], duration, type, mode) { }

    /// <summary>
    /// Only stores the node; the finger moves under it when the tweens are created.
    /// </summary>
    public Drag SetParent(Node parent)
    {
        this.parent = parent;
        return this;
    }

    /// <summary>
    /// The idle clip keeps the finger pressed and loops, so it lasts for a path of any duration.
    /// </summary>
    protected override void DefineAnimation() => finger.SetAnimation(FingerAnimations.Tap_Down_Idle, FingerAnimations.None, loop: true);

    protected override void CreateTweens()
    {
        if (parent is not null)
            finger.Node.SetParent(parent);
        tween = tParams(Travel());
    }
}
