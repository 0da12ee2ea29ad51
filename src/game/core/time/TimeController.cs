/*
 * Raises an update event and drives a list of timers, one pass for each call of Update. A pass
 * raises the event first, then walks the timers in the order they were added and drops those whose
 * UpdateTimer returns false. Every removal goes through RemoveAt, which keeps the cursor right
 * when a handler removes timers in the middle of a pass.
 */
namespace AppCore;

public sealed partial class TimeController : ITimeController
{
    private readonly List<Timer> _timers = [];

    /// <summary>The timer that the running pass updates next; a handler may remove timers on either side of it.</summary>
    private int _next;

    public delegate void MonoMethodHandler();

    public delegate void OnTimerHandler(object[]? args);

    private event MonoMethodHandler? AwakeEvent;

    private event MonoMethodHandler? StartEvent;

    private event MonoMethodHandler? UpdateEvent;

    public void Awake() => AwakeEvent?.Invoke();

    public void Start() => StartEvent?.Invoke();

    public void Update() => UpdateTime();

    public void RemoveTimers()
    {
        while (_timers.Count > 0)
            RemoveAt(_timers.Count - 1);
    }

    /// <summary>
    /// Takes out just the first timer with an equal handler. With no match FindIndex gives -1,
    /// which RemoveAt ignores.
    /// </summary>
    public void RemoveTimer(OnTimerHandler handler) => RemoveAt(_timers.FindIndex(timer => timer.action == handler));

    public void AddTimer(OnTimerHandler handler, object[]? args, float startTime, float endTime, float delay, bool isCycled, bool isEndless)
    {
        // Such a timer would fire without end inside one frame.
        if (isCycled && !isEndless)
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(delay);
        _timers.Add(new Timer(handler, args, startTime, endTime, delay, isCycled, isEndless));
    }

    public void AddTimerSingleAction(OnTimerHandler handler, object[]? args, float startTime, float endTime) =>
        AddTimer(handler, args, startTime, endTime, 0, isCycled: false, isEndless: false);

    public void AddEndlessTimer(OnTimerHandler handler, object[]? args, float startTime) =>
        AddTimer(handler, args, startTime, 0, 0, isCycled: false, isEndless: true);

    public void AddUpdate(MonoMethodHandler handler) => UpdateEvent += handler;

    public void RemoveUpdate(MonoMethodHandler handler) => UpdateEvent -= handler;

    public void AddAwake(MonoMethodHandler handler) => AwakeEvent += handler;

    public void RemoveAwake(MonoMethodHandler handler) => AwakeEvent -= handler;

    public void AddStart(MonoMethodHandler handler) => StartEvent += handler;

    public void RemoveStart(MonoMethodHandler handler) => StartEvent -= handler;

    private void UpdateTime()
    {
        UpdateEvent?.Invoke();
        for (_next = 0; _next < _timers.Count;)
        {
            // The cursor moves on before the handler runs, so that a removal inside the handler
            // can shift it back. Timers added meanwhile go to the end and are still reached in
            // this pass.
            var timer = _timers[_next++];
            // The index is looked up afresh, because the handler may have shifted this timer or
            // removed it already.
            if (!timer.UpdateTimer())
                RemoveAt(_timers.IndexOf(timer));
        }
    }

    private void RemoveAt(int index)
    {
        if (index < 0)
            return;
        _timers[index].IsRemoved = true;
        _timers.RemoveAt(index);
        // With A, B and C in the list and B running, the cursor is 2; removing A makes it 1, where
        // C now stands. Otherwise C would miss this pass.
        if (index < _next)
            _next--;
    }
}
