namespace Kwen;

/// <summary>Runs actions on the main thread at the next frame, in the order queued. The one door for other threads.</summary>
public class NextFrameCall : AgentObject<NextFrameCall>
{
    private static readonly List<Action> queue = new(8);
    private static readonly List<Action> buffer = new(8);
    private static volatile bool pending;

    public static void Add(Action? action) => Enqueue(action, once: false);

    /// <summary>Queues the action unless an equal one is waiting.</summary>
    public static void AddOneTimeCall(Action? action) => Enqueue(action, once: true);

    public static bool Contains(Action action)
    {
        lock (queue)
            return queue.Contains(action);
    }

    /// <summary>Saves the stored settings once at the next frame, however often it is asked.</summary>
    public static void SavePrefs() => AddOneTimeCall(Prefs.Save);

    protected override void OnStep()
    {
        if (!pending)
            return;

        lock (queue)
        {
            buffer.AddRange(queue);
            queue.Clear();
            pending = false;
        }
        foreach (var action in buffer)
            Utils.Try(action, nameof(NextFrameCall));
        buffer.Clear();
    }

    /// <summary>Another thread cannot make the agent, so it is there from the start, early in every frame.</summary>
    [StartUp(StartUpWave.BeforeFirstScene)]
    private static void Install() => CheckAgent();

    private static void Enqueue(Action? action, bool once)
    {
        if (action == null)
        {
            Log.Error("NextFrameCall Please remove call to empty Action");
            return;
        }

        lock (queue)
        {
            if (once && queue.Contains(action))
                return;
            queue.Add(action);
            pending = true;
        }
        if (App.IsMainThread)
            Utils.Try(Install, nameof(NextFrameCall));
    }
}
