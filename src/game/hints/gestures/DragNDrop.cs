/*
 * Runs one sequence for each loop: a wait as long as the press animation, the travel along the
 * path, and an equal wait for the release. Play in the base calls DefineAnimation, which starts
 * the press, and then CreateTweens, which builds the sequence. The sequence is kept in its own
 * field and not in the base's tween, so Kill, Pause and Complete are overridden to act on it.
 */
namespace Kwen_Tutorials;

/// <summary>Presses, moves along a path and lets go, once for each loop.</summary>
public sealed class DragNDrop(
    IEnumerable<Vector2> points, float duration, PathType type = PathType.CatmullRom, PathMode mode = PathMode.Full3D)
    : PathGesture(points, duration, type, mode)
{
    private Sequence? drag;

    public DragNDrop(Vector2 startPoint, Vector2 endPoint, float duration) : this([startPoint, endPoint], duration) { }

    public DragNDrop(Node[] transforms, float duration, PathType type = PathType.CatmullRom, PathMode mode = PathMode.Full3D)
        : this(transforms.Select(node => node.Position), duration, type, mode) { }

    public DragNDrop(Node startPoint, Node endPoint, float duration, PathType type = PathType.CatmullRom, PathMode mode = PathMode.Full3D)
        : this([startPoint, endPoint], duration, type, mode) { }

    /// <summary>Completes a gesture that is still running.</summary>
    public override void Kill() => FingerUtils.KillAndClear(drag);

    public override void Pause()
    {
        drag?.Pause();
        onPauseCallbacks?.Invoke();
        base.Pause();
    }

    public override void Complete()
    {
        // Kill gets the field by value, so a finished sequence can still be held here; IsDone
        // tells it from a running one, which goes through Kill alone.
        if (drag is { IsDone: false })
            Kill();
        else
            base.Complete();
    }

    /// <summary>
    /// Runs again through OnLoop, because the end of the travel sets the release pose and the next
    /// loop has to press once more.
    /// </summary>
    protected override void DefineAnimation() =>
        finger.SetAnimation(FingerAnimations.Tap_Down, FingerAnimations.Tap_Down_Idle, loop: false);

    protected override void CreateTweens()
    {
        var travel = Travel().Eased(ease).OnStart(() => onStartCallbacks?.Invoke())
            .OnComplete(() => finger.SetAnimation(FingerAnimations.Tap_Up, FingerAnimations.Idle, loop: false));
        drag = new Sequence(finger.Node)
            .Then(Lasting(FingerUtils.TAP_DOWN_ANIM_LENGTH)).Then(travel).Then(Lasting(FingerUtils.TAP_DOWN_ANIM_LENGTH));
        // The ease is the travel's alone, and this gesture never waits to begin.
        tParams(drag.OnLoop(DefineAnimation)).Eased(Ease.Linear).Delayed(0);
    }
}
