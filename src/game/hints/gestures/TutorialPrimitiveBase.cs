/*
 * Holds the settings, callbacks and play cycle that the gestures share. SetFinger has to come
 * before Play, which kills the former run, takes and shows the finger, then lets the subclass pose
 * it in DefineAnimation and move it in CreateTweens. The subclass passes its tween through
 * tParams, which reads loops, ease, time and delay at that moment but looks the callbacks up when
 * they fire. So a callback added during a run is still heard, while a changed setting waits for
 * the next Play.
 */
namespace Kwen_Tutorials;

/// <summary>One gesture: it poses the finger, and runs the tween that gives the gesture its length, movement and loops.</summary>
public abstract class TutorialPrimitiveBase
{
    protected Action? onStartCallbacks, onCompleteCallbacks, onStepCompleteCallbacks;
    protected Action? onPauseCallbacks, onUpdateCallbacks, onWaypointChangeCallbacks;
    protected int loops = 1;
    protected LoopKind loopType;
    /// <summary>
    /// Seconds, or world units a second once speedBased is set: PathGesture then divides the path's
    /// length by it, so 10 units at 5 take 2 seconds.
    /// </summary>
    protected float duration = 1;
    protected float delay;
    protected Ease ease = Ease.Linear;
    protected bool speedBased;
    protected bool unscaledTime;
    protected Tween? tween;

    protected Finger finger { get => field ?? throw new InvalidOperationException("A gesture is played by a tutorial."); private set; }

    public void SetFinger(Finger finger) => this.finger = finger;

    public void Play()
    {
        // The tween of an earlier run has to go first, or two of them would move the same finger.
        Kill();
        finger.Ocupy();
        finger.Show();
        DefineAnimation();
        CreateTweens();
    }

    public virtual void Kill() => FingerUtils.KillAndClear(tween);

    public virtual void Pause() => finger.Pause();

    public virtual void Complete()
    {
        Kill();
        onCompleteCallbacks?.Invoke();
    }

    public TutorialPrimitiveBase OnStart(Action callback) => With(onStartCallbacks += callback);

    public TutorialPrimitiveBase OnComplete(Action callback) => With(onCompleteCallbacks += callback);

    public TutorialPrimitiveBase OnPause(Action callback) => With(onPauseCallbacks += callback);

    public TutorialPrimitiveBase OnStepComplete(Action callback) => With(onStepCompleteCallbacks += callback);

    public TutorialPrimitiveBase OnUpdate(Action callback) => With(onUpdateCallbacks += callback);

    public TutorialPrimitiveBase OnWayPointChange(Action callback) => With(onWaypointChangeCallbacks += callback);

    public TutorialPrimitiveBase SetDelay(float delay) => With(this.delay = delay);

    public TutorialPrimitiveBase SetLoops(int cycles, LoopKind kind = LoopKind.Restart) => With((loops, loopType) = (cycles, kind));

    /// <summary>Reads the duration of a gesture with a path as a speed, in world units a second.</summary>
    public TutorialPrimitiveBase SetSpeedBase() => With(speedBased = true);

    public TutorialPrimitiveBase SetEase(Ease ease) => With(this.ease = ease);

    public TutorialPrimitiveBase SetUpdate(bool unscaledTime) => With(this.unscaledTime = unscaledTime);

    protected abstract void DefineAnimation();

    protected abstract void CreateTweens();

    /// <summary>Hands the gesture's settings and callbacks to its tween.</summary>
    protected Tween tParams(Tween made) => made
        .Looped(loops, loopType).Eased(ease).InRealTime(unscaledTime).Delayed(delay)
        .OnStart(() => onStartCallbacks?.Invoke())
        .OnUpdate(() => onUpdateCallbacks?.Invoke())
        .OnLoop(() => onStepCompleteCallbacks?.Invoke())
        .OnComplete(() => onCompleteCallbacks?.Invoke());

    /// <summary>A tween that only takes time, and ends with the finger.</summary>
    protected Tween Lasting(float seconds) => Tween.Progress(seconds, _ => { }, finger.Node);

    /// <summary>
    /// The argument is an assignment that has already run when this is called, so its value is
    /// ignored and the gesture is returned for chaining.
    /// </summary>
    private TutorialPrimitiveBase With<T>(T _) => this;
}
