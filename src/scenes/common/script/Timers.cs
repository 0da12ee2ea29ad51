using AppCore;

namespace Wumble.Staging;

/// <summary>The time service's one-shot timers, with which a level object times its steps on game time.</summary>
public static class Timers
{
    private static ITimeController Service => ServiceLocator.GetService<ITimeController>();

    public static void After(float seconds, Action step) => Service.AddTimerSingleAction(_ => step(), null, Clock.Now, Clock.Now + seconds);

    public static void Cancel() => Service.RemoveTimers();
}
