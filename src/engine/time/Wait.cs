namespace Wumble.Engine;

/// <summary>A pause that a routine yields. It holds no state, so each yield waits in full.</summary>
public sealed class Wait
{
    private Wait(float duration, bool inRealTime) => (Duration, InRealTime) = (duration, inRealTime);

    /// <summary>Resumes after everything else in this frame.</summary>
    public static Wait EndOfFrame { get; } = new(0, true);

    internal float Duration { get; }

    internal bool InRealTime { get; }

    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);

    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> condition) : IWaitable
    {
        public bool IsDone => condition();
    }
}
