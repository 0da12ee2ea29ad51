namespace Wumble.Engine;

public abstract partial class Tween
{
    private static readonly List<Tween?> Running = [];

    /// <summary>Calls back after some seconds.</summary>
    public static Tween Call(float seconds, Action action) => new ProgressTween(null, seconds, _ => { }).OnComplete(action);

    /// <summary>Reports the eased progress, from 0 to 1, every frame.</summary>
    public static Tween Progress(float seconds, Action<float> apply, Node? target = null) => new ProgressTween(target, seconds, apply);

    /// <summary>Takes a number from what it is when the tween begins to a new value.</summary>
    public static Tween Value(Func<float> get, Action<float> set, float to, float seconds, Node? target = null) =>
        new ValueTween<float>(target, seconds, get, (from, t) => set(float.Lerp(from, to, t)));

    /// <summary>Pauses every playing tween and returns them, so that exactly those can be resumed.</summary>
    public static IReadOnlyList<Tween> PauseAll()
    {
        var playing = Running.OfType<Tween>().Where(tween => tween.IsPlaying).ToList();
        playing.ForEach(tween => tween.Pause());
        return playing;
    }

    /// <summary>Kills every tween, or only those of one node.</summary>
    public static void KillAll(Node? target = null)
    {
        foreach (var tween in Running)
        {
            if (target is null || tween?.Target == target)
                tween?.Kill();
        }
    }

    /// <summary>Whether a tween of this node is under way.</summary>
    public static bool IsMoving(Node target)
    {
        foreach (var tween in Running)
        {
            if (tween is { IsDone: false } && tween.Target == target)
                return true;
        }
        return false;
    }

    internal static void StepAll()
    {
        // What a callback starts takes its first step in the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
            Guard.Run(Running[i], static tween => tween?.Step());
        Running.RemoveAll(static tween => tween?.IsDone != false);
    }

    private sealed class ProgressTween(Node? target, float seconds, Action<float> apply) : Tween(target, seconds, Ease.OutQuad)
    {
        protected override void Apply(float progress) => apply(progress);
    }
}
