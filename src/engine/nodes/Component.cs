using System.Collections;

namespace Wumble.Engine;

/// <summary>A piece of a node's looks or behaviour. A failure in any callback is logged and the frame goes on.</summary>
public abstract class Component
{
    private Node? node;
    private bool enabled = true;
    private bool awake;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    public string Name => Node.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Which of the callbacks of every frame this kind of component has code for.</summary>
    internal FrameCallbacks Callbacks { get; private set; }

    /// <summary>
    /// Starts a routine, whose first step runs at once. It ends when the node is switched off or the component destroyed.
    /// </summary>
    public Routine Run(IEnumerator steps) => Routine.Start(this, steps);

    /// <summary>Stops the routine that was started with these steps.</summary>
    public void StopRoutine(IEnumerator steps) => Routine.StopAll(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Takes the component off its node at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(() =>
    {
        End();
        Node.Detach(this);
    });

    /// <summary>Once, as soon as the node is active.</summary>
    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first step.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnStep() { }

    /// <summary>After every step, routine, tween and animation of the frame.</summary>
    protected internal virtual void OnLateStep() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppQuit() { }

    internal virtual void OnAnimate() { }

    internal void Attach(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {node.Path}.");
        node = owner;
        Refresh();
    }

    internal void Refresh()
    {
        if (node is null)
            return;
        if (node.IsActiveInTree && !awake && !IsDestroyed)
        {
            awake = true;
            Callbacks = FrameCallbacksOf.For(GetType());
            Lifecycle.Enrol(this);
            Guard.Run(this, static component => component.OnWake());
        }
        var running = enabled && node.IsActiveInTree && !IsDestroyed;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (!node.IsActiveInTree)
            StopRoutines();
        Guard.Run(this, running ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        StopRoutines();
        if (awake)
            Guard.Run(this, static component => component.OnDestroy());
    }
}
