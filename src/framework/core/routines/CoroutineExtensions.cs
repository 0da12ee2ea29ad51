using System.Collections;

namespace Kwen;

/// <summary>Stopping a routine and acting at its end.</summary>
public static class CoroutineExtensions
{
    public static void Kill(this Routine? handle) => CoroutineHandler.Stop(handle);

    /// <summary>Calls back when a running routine has ended.</summary>
    public static Routine OnComplete(this Routine target, Action complete, bool bindOnScene = false) =>
        CoroutineHandler.Start(target, complete, bindOnScene);

    /// <summary>Runs the steps, then calls back.</summary>
    public static Routine OnComplete(this IEnumerator target, Action complete, bool bindOnScene = false) =>
        CoroutineHandler.Start(target, complete, bindOnScene);
}
