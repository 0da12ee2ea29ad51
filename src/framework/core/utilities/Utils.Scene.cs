using System.Collections;

namespace Kwen;

public static partial class Utils
{
    /// <summary>Where the picture's aspect lies between two limits, from 0 to 1; 0 without a camera or between equal limits.</summary>
    public static float GetAspectDelta(float min_aspect, float max_aspect)
    {
        var (lo, hi) = (MathF.Min(min_aspect, max_aspect), MathF.Max(min_aspect, max_aspect));
        return Camera.Current == null || lo == hi ? 0 : (Math.Clamp(Screen.Aspect, lo, hi) - lo) / (hi - lo);
    }

    public static float GetClipLength(Animator animator, string clipName)
    {
        var length = animator.ClipLength(clipName);
        if (length == 0)
            Log.Error($"Animator [{animator.Name}] have no clip with name: {clipName}");
        return length;
    }

    /// <summary>A routine that fades a group in real time.</summary>
    /// <param name="toggle_object">Switches the group's node on to become opaque, and off once it is clear.</param>
    public static IEnumerator FadeAction(
        CanvasGroup group, float target, float duration, Action? callback = null, bool toggle_object = false)
    {
        target = Math.Clamp(target, 0, 1);
        if (toggle_object && target > 0.99f)
            group.Node.Active = true;

        // Counted in frames: tiny steps would be lost to rounding, and the fade would never arrive.
        var start = group.Alpha;
        var frames = start == target ? 0 : duration * Clock.FramesPerSecond;
        for (var frame = 0; frame < frames; frame++)
        {
            group.Alpha = float.Lerp(start, target, MathF.Min((frame + 1) / frames, 1));
            yield return null;
        }
        group.Alpha = target;

        if (toggle_object && target < 0.01f)
            group.Node.Active = false;
        callback?.Invoke();
    }
}
