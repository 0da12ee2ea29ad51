namespace Wumble.Engine;

/// <summary>Each loop starts over, runs back the way the last one came, or goes on from where the last one ended.</summary>
public enum LoopKind { Restart, Yoyo, Incremental }

/// <summary>
/// A change over time. It starts by itself, runs on game time unless told otherwise, and ends with its node or,
/// when it has none, with the scene that was active when it was made.
/// </summary>
public abstract partial class Tween : IWaitable
{
    public const int Forever = -1;

    // Sixty float sixtieths do not quite add up to a second.
    private const float Slack = 1e-4f;

    private Scene? owner = SceneHost.Active;
    private Ease ease;
    private LoopKind loopKind;
    private int loops = 1;
    private int loopsDone;
    private float delay;
    private double elapsed;
    private bool realTime;
    private bool begun;
    private bool atEnd;
    private Action? started, updated, stepCompleted, completed;

    protected Tween(Node? target, float duration, Ease ease)
    {
        Target = target;
        Duration = Math.Max(duration, 0);
        this.ease = ease;
        owner = target is null ? owner : null;
        Running.Add(this);
    }

    public Node? Target { get; }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; protected set; }

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsDone && !IsPaused;

    internal float TotalDuration => loops < 0 ? float.PositiveInfinity : delay + Duration * loops;

    public Tween Eased(Ease newEase) => With(ease = newEase);

    public Tween Delayed(float seconds) => With(delay = Math.Max(seconds, 0));

    /// <summary>Plays it this many times in all, or <see cref="Forever"/>.</summary>
    public Tween Looped(int count, LoopKind kind = LoopKind.Restart) => With((loops, loopKind) = (count == 0 ? 1 : count, kind));

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime(bool on = true) => With(realTime = on);

    /// <summary>Lets a tween without a node outlive its scene.</summary>
    public Tween AcrossScenes() => With(owner = null);

    public Tween OnStart(Action action) => With(started += action);

    public Tween OnUpdate(Action action) => With(updated += action);

    public Tween OnLoop(Action action) => With(stepCompleted += action);

    /// <summary>Runs when the tween reaches its end, never when it is killed.</summary>
    public Tween OnComplete(Action action) => With(completed += action);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Kill() => IsDone = true;

    /// <summary>Jumps to the end; an endless tween stops at the end of one loop.</summary>
    public void Complete()
    {
        if (IsDone)
            return;
        loops = loops < 0 ? 1 : loops;
        Finish();
    }

    /// <summary>Takes the start values, once, when the delay is over.</summary>
    protected virtual void Begin() { }

    protected abstract void Apply(float progress);

    /// <summary>Shows an incremental loop, which comes on top of the loops before it.</summary>
    protected virtual void ApplyAfter(int earlierLoops, float progress) => Apply(earlierLoops + progress);

    /// <summary>Shows the state at a time since the tween's start; a sequence calls this for its members.</summary>
    internal void Seek(double time)
    {
        var ends = time + Slack >= TotalDuration;
        if ((ends && atEnd) || (time + Slack < delay && !begun))
            return;
        atEnd = ends;
        if (!begun)
        {
            begun = true;
            Begin();
            started?.Invoke();
        }

        var position = ends ? loops : Duration > 0 ? Math.Max(time - delay, 0) / Duration : 0;
        var loop = ends ? loops - 1 : (int)position;
        var fraction = (float)(position - loop);
        if (loopKind == LoopKind.Incremental)
            ApplyAfter(loop, ease.At(fraction));
        else
            Apply(ease.At(loopKind == LoopKind.Yoyo && loop % 2 == 1 ? 1 - fraction : fraction));
        updated?.Invoke();
        for (; loopsDone < (int)position; loopsDone++)
            stepCompleted?.Invoke();
        if (ends)
            completed?.Invoke();
    }

    /// <summary>Hands the tween over to a sequence.</summary>
    internal void Detach() => Running[Running.LastIndexOf(this)] = null;

    private Tween With<T>(T _) => this;

    private void Finish()
    {
        IsDone = true;
        Seek(TotalDuration);
    }

    private void Step()
    {
        if (owner?.HasEnded == true || Target?.IsDestroyed == true)
            Kill();
        var delta = realTime ? Clock.RealDelta : Clock.Delta;
        if (!IsPlaying || delta == 0)
            return;
        elapsed += delta;
        if (elapsed + Slack >= TotalDuration)
            Finish();
        else
            Seek(elapsed);
    }
}
