namespace Wumble.Engine;

/// <summary>Calls every component that has woken, in the order they woke.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> Awake = [];

    // Woken and not yet started, in the order they woke: most frames start none, and the scene holds thousands that have.
    private static readonly List<Component> Newcomers = [];
    private static readonly Queue<Action> Doomed = [];

    public static IReadOnlyList<Component> Components => Awake;

    public static void Enrol(Component component)
    {
        Awake.Add(component);
        Newcomers.Add(component);
    }

    public static void Doom(Action destroy) => Doomed.Enqueue(destroy);

    /// <summary>Starts every newcomer that runs, and those that they make meanwhile; one switched off waits until it runs.</summary>
    public static void StartNewcomers()
    {
        var waiting = 0;
        for (var i = 0; i < Newcomers.Count; i++)
        {
            var component = Newcomers[i];
            if (component.IsDestroyed || component.HasStarted)
                continue;
            if (!component.IsRunning)
            {
                Newcomers[waiting++] = component;
                continue;
            }
            component.HasStarted = true;
            Guard.Run(component, static started => started.OnStart());
        }
        Newcomers.RemoveRange(waiting, Newcomers.Count - waiting);
    }

    public static void Step() => CallStarted(FrameCallbacks.Step, static component => component.OnStep());

    /// <summary>Starts what this frame has made, so that nothing is drawn before it has taken its pose.</summary>
    public static void Animate()
    {
        StartNewcomers();
        CallStarted(FrameCallbacks.Animate, static component => component.OnAnimate());
    }

    public static void LateStep() => CallStarted(FrameCallbacks.LateStep, static component => component.OnLateStep());

    public static void Tell(Action<Component> notice)
    {
        foreach (var component in Awake.FindAll(component => component.IsRunning))
            Guard.Run(component, notice);
    }

    public static void Sweep()
    {
        while (Doomed.TryDequeue(out var destroy))
            destroy();
        Awake.RemoveAll(static component => component.IsDestroyed);
    }

    private static void CallStarted(FrameCallbacks callback, Action<Component> call)
    {
        for (var i = 0; i < Awake.Count; i++)
        {
            if (Awake[i] is { IsRunning: true, HasStarted: true } component && (component.Callbacks & callback) != 0)
                Guard.Run(component, call);
        }
    }
}
