namespace Wumble.Desktop;

/// <summary>Turns the time that has passed into steps, sixty a second on any display.</summary>
public sealed class FramePacer
{
    /// <summary>After a longer stall the lost time is dropped, so that the game does not race.</summary>
    public const int MostStepsAtOnce = 4;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    private TimeSpan due;

    public int TakeSteps(TimeSpan now)
    {
        var steps = now < due ? 0 : 1 + (long)((now - due) / Step);
        due = steps > MostStepsAtOnce ? now + Step : due + steps * Step;
        return (int)Math.Min(steps, MostStepsAtOnce);
    }

    public TimeSpan UntilNextStep(TimeSpan now) => now < due ? due - now : TimeSpan.Zero;
}
