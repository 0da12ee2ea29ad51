namespace AppCore;

public sealed partial class TimeController
{
    /// <summary>One scheduled callback.</summary>
    private sealed class Timer(
        OnTimerHandler handler, object[]? args, float startTime, float endTime, float delay, bool isCycled, bool isIgnoringEndTime)
    {
        private float _nextTime = isCycled ? startTime : endTime;

        public OnTimerHandler action => handler;

        public bool IsRemoved { get; set; }

        /// <summary>Fires as often as is due; true while the timer is to stay.</summary>
        public bool UpdateTimer()
        {
            for (; !IsRemoved && Clock.Now > _nextTime; _nextTime += delay)
            {
                if (isIgnoringEndTime || !isCycled)
                {
                    Fire();
                    return isIgnoringEndTime;
                }
                if (_nextTime > endTime)
                    return false;
                Fire();
            }
            return true;
        }

        // A single timer whose handler fails must still leave the list, or it would fail again in every frame.
        private void Fire() => Guard.Run((handler, args), static call => call.handler(call.args));
    }
}
