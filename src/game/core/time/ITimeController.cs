using static AppCore.TimeController;

namespace AppCore;

/// <summary>The clock of the scenes that a level object runs: their wake, start and frame events, and timers on game time.</summary>
public interface ITimeController : IService
{
    void Awake();

    void Start();

    void RemoveTimers();

    /// <summary>Removes the earliest timer with this handler only.</summary>
    void RemoveTimer(OnTimerHandler handler);

    /// <summary>The general form. A cycled timer fires at every <paramref name="delay"/> from the start time to the end time.</summary>
    void AddTimer(OnTimerHandler handler, object[]? args, float startTime, float endTime, float delay, bool isCycled, bool isEndless);

    /// <summary>Fires once, in the first frame after game time has passed <paramref name="endTime"/>.</summary>
    void AddTimerSingleAction(OnTimerHandler handler, object[]? args, float startTime, float endTime);

    /// <summary>Fires in every frame, this one included, until it is removed.</summary>
    void AddEndlessTimer(OnTimerHandler handler, object[]? args, float startTime);

    void AddUpdate(MonoMethodHandler handler);

    void RemoveUpdate(MonoMethodHandler handler);

    void AddAwake(MonoMethodHandler handler);

    void RemoveAwake(MonoMethodHandler handler);

    void AddStart(MonoMethodHandler handler);

    void RemoveStart(MonoMethodHandler handler);
}
