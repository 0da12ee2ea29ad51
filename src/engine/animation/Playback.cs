namespace Wumble.Engine;

/// <summary>One playing of a clip. A clip that does not loop stays in its last pose until another takes its layer.</summary>
public sealed class Playback : IWaitable
{
    private Action? completed;

    internal Playback(Clip clip, bool loops, Binding[] bindings) => (Clip, Loops, Bindings) = (clip, loops, bindings);

    public Clip Clip { get; }

    public bool Loops { get; }

    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    public bool Paused { get; set; }

    /// <summary>How many times the clip has played; it goes on rising past 1.</summary>
    public float Progress => Clip.Length > 0 ? Time / Clip.Length : 1;

    /// <summary>It has played through once, or another clip has taken its place.</summary>
    public bool IsDone => Progress >= 1 || IsReplaced;

    internal bool IsReplaced { get; set; }

    internal Binding[] Bindings { get; }

    /// <summary>Runs each time the clip reaches its end, and not when it is cut short.</summary>
    public Playback OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    internal void Advance(float delta, Action<string>? raise)
    {
        var (before, length) = (Time, Math.Max(Clip.Length, 1e-3f));
        Time += Paused ? 0 : delta * Speed;
        var lap = Loops ? MathF.Floor(before / length) * length : 0;
        for (var i = 0; i < Clip.Events.Count; i++)
        {
            var due = lap + Clip.Events[i].Time;
            if ((before <= due && due < Time) || (Loops && due + length < Time))
                raise?.Invoke(Clip.Events[i].Name);
        }
        if (before < lap + length && Time >= lap + length && !IsReplaced)
            completed?.Invoke();
    }

    internal void Drive()
    {
        var time = Loops && Clip.Length > 0 ? Time % Clip.Length : Math.Min(Time, Clip.Length);
        for (var i = 0; i < Bindings.Length; i++)
            Bindings[i].Drive(Clip.Curves[i].At(time), Clip.Additive);
    }
}
