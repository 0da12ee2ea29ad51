namespace Wumble.Engine;

/// <summary>Calls every component that has woken, in the order they woke.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> Awake = [];
    private static readonly Queue<Action> Doomed = [];

    public static IReadOnlyList<Component> Components => Awake;

    public static void Enrol(Component component) => Awake.Add(component);

    public static void Doom(Action destroy) => Doomed.Enqueue(destroy);

    public static void StartNewcomers()
    {
        for (var i = 0; i < Awake.Count; i++)
        {
            if (Awake[i] is not { IsRunning: true, HasStarted: false } component)
                continue;
            component.HasStarted = true;
            Guard.Run(component, static started => started.OnStart());
        }
    }

    public static void Step() => CallStarted(static component => component.OnStep());

    /// <summary>Starts what this frame has made, so that nothing is drawn before it has taken its pose.</summary>
    public static void Animate()
    {
        StartNewcomers();
        CallStarted(static component => component.OnAnimate());
    }

    public static void LateStep() => CallStarted(static component => component.OnLateStep());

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

    private static void CallStarted(Action<Component> call)
    {
        for (var i = 0; i < Awake.Count; i++)
        {
            if (Awake[i] is { IsRunning: true, HasStarted: true } component)
                Guard.Run(component, call);
        }
    }
}
