namespace Wumble.Staging;

/// <summary>Lines, waits and actions, each beginning when the one before has ended. Until the first wait they run at once.</summary>
public sealed class Chain
{
    private readonly Queue<Action> steps = [];
    private readonly Cues store;
    private readonly int generation;
    private bool realTime = true;
    private bool busy;

    internal Chain(Cues store) => (this.store, generation) = (store, store.Generation);

    /// <summary>Speaks a line and waits until it has ended, and a pause longer.</summary>
    public Chain Say(string line, float pause = 0) => Wait(() => Sounds.Say(line).TimeLeft() + pause);

    /// <summary>Begins a line and goes on at once, so that the child may act while it plays.</summary>
    public Chain Begin(string line) => Then(() => Sounds.Say(line));

    public Chain Wait(float seconds) => Wait(() => seconds);

    /// <summary>Waits for seconds that are known only when the step's turn comes.</summary>
    public Chain Wait(Func<float> seconds) => Then(() => Hold(Tween.Call(seconds(), () => { }).InRealTime(realTime)));

    /// <summary>Starts a tween when its turn comes and waits for it. Cancelling the chain stops the tween.</summary>
    public Chain Await(Func<Tween> start) => Then(() => Hold(start()));

    /// <summary>The waits from here on follow the time scale.</summary>
    public Chain OnGameTime() => Then(() => realTime = false);

    public Chain InRealTime() => Then(() => realTime = true);

    public Chain Then(Action action)
    {
        steps.Enqueue(action);
        Advance();
        return this;
    }

    private void Hold(Tween tween)
    {
        busy = true;
        store.Keep(tween).OnComplete(() =>
        {
            busy = false;
            Advance();
        });
    }

    private void Advance()
    {
        while (!busy && generation == store.Generation && steps.TryDequeue(out var step))
            step();
    }
}
