namespace Wumble.Engine;

/// <summary>Tweens, pauses and calls, one after another or side by side.</summary>
public sealed class Sequence(Node? target = null) : Tween(target, 0, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float shown;

    public Sequence Then(Tween tween) => At(Duration, tween);

    public Sequence Then(Action action) => Then(Call(0, action));

    /// <summary>Starts together with the last one added.</summary>
    public Sequence With(Tween tween) => At(members.Count > 0 ? members[^1].Start : 0, tween);

    public Sequence Wait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence At(float time, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        tween.Detach();
        members.Add((time, tween));
        Duration = Math.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    protected override void Apply(float progress)
    {
        var time = progress * Duration;
        // More than half way back at once is a new loop: what was left of the old one plays first.
        if (shown - time > Duration / 2)
            Forward(Duration);
        for (var i = members.Count - 1; time < shown && i >= 0; i--)
        {
            if (members[i].Start > time)
                members[i].Tween.Seek(-1);
        }
        Forward(time);
    }

    /// <summary>Its members keep their own values, so a sequence can only start over.</summary>
    protected override void ApplyAfter(int earlierLoops, float progress) => Apply(progress);

    private void Forward(float time)
    {
        var wasDone = IsDone;
        shown = time;
        // A member's callback may kill the sequence.
        for (var i = 0; i < members.Count && IsDone == wasDone; i++)
        {
            if (members[i].Start <= time)
                members[i].Tween.Seek(time - members[i].Start);
        }
    }
}
