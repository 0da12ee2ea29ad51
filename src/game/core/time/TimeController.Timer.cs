namespace AppCore;

public sealed partial class TimeController
{
    /// <summary>One scheduled callback.</summary>
    private sealed class Timer(
        OnTimerHandler handler, object[]? _args, float _startTime, float _endTime, float delay,
        bool _isCycled, bool _isIgnoringEndTime)
    {
        private float _nextTime = _isCycled ? _startTime : _endTime;

        public OnTimerHandler action => handler;

        public bool IsRemoved { get; set; }

        /// <summary>Fires as often as is due; true while the timer is to stay.</summary>
        public bool UpdateTimer()
        {
            for (; !IsRemoved && Clock.Now > _nextTime; _nextTime += delay)
            {
                if (_isIgnoringEndTime || !_isCycled)
                {
                    Fire();
                    return _isIgnoringEndTime;
                }
                if (_nextTime > _endTime)
                    return false;
                Fire();
            }
            return true;
        }

        // A single timer whose handler fails must still leave the list, or it would fail again in every frame.
        private void Fire() => Guard.Run((handler, _args), static call => call.handler(call._args));
    }
}
