namespace Kwen;

/// <summary>Calls after a delay. A call dies with the active scene unless it is undestroyable.</summary>
public static class DelayedCallHandler
{
    /// <summary>After seconds of real time, which go on during a pause.</summary>
    public static Routine DelayedCall(Action? callback, float t, bool undestroyable = false) =>
        CoroutineHandler.Start(Wait.RealSeconds(t), callback, !undestroyable);

    /// <summary>After seconds of game time.</summary>
    public static Routine DelayedCallScaled(Action? callback, float t, bool undestroyable = false) =>
        CoroutineHandler.Start(Wait.Seconds(t), callback, !undestroyable);

    /// <summary>
    /// A delay shorter than a frame goes to the next-frame queue, and there is no handle. The queue outlives scenes, so a call
    /// that dies with its scene checks at its turn that the scene is still there.
    /// </summary>
    public static Routine? Invoke(this object? any, Action callback, float time, bool realtime = false, bool undestroyable = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (time >= Clock.Delta)
            return CoroutineHandler.Start(new CoroutineHandler.Wait(time, callback, false, realtime), !undestroyable);

        var scene = SceneHost.Active;
        NextFrameCall.Add(undestroyable ? callback : () =>
        {
            if (!scene.HasEnded)
                callback();
        });
        return null;
    }

    public static Routine InvokeRepeating(
        this object? any, Action callback, float repeat_rate, bool realtime = false, bool undestroyable = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (repeat_rate is not > 0)
            throw new ArgumentException("cannot be zero", nameof(repeat_rate));
        return CoroutineHandler.Start(new CoroutineHandler.Wait(repeat_rate, callback, true, realtime), !undestroyable);
    }

    public static void StopDelayedCall(Routine? handle) => CoroutineHandler.Stop(handle);
}
