namespace Wumble.Staging;

/// <summary>
/// A store of pending calls and voiced chains that can be cancelled together. They run on real time unless they say
/// otherwise, stand still during the pause, and end with the scene.
/// </summary>
public sealed class Cues
{
    private readonly List<Tween> pending = [];

    /// <summary>Counts the cancellations, so that a chain notices one made by its own step.</summary>
    internal int Generation { get; private set; }

    /// <summary>Starts a chain with a line.</summary>
    public Chain Say(string line, float pause = 0) => new Chain(this).Say(line, pause);

    /// <summary>Starts a chain with a wait.</summary>
    public Chain Wait(float seconds) => new Chain(this).Wait(seconds);

    /// <summary>Starts a chain whose waits follow the time scale.</summary>
    public Chain OnGameTime() => new Chain(this).OnGameTime();

    public Chain After(float seconds, Action action) => Wait(seconds).Then(action);

    /// <summary>Has a tween cancelled with the rest.</summary>
    public Tween Keep(Tween tween)
    {
        pending.RemoveAll(kept => kept.IsDone);
        pending.Add(tween);
        return tween;
    }

    /// <summary>Drops all that is pending. A line that has begun plays on.</summary>
    public void Cancel()
    {
        Generation++;
        pending.ForEach(tween => tween.Kill());
        pending.Clear();
    }
}
