/*
 * Runs a single fade of the overlay to its target opacity, then settles the overlay's state and
 * runs the callback. Start ends at once without a positive duration, and otherwise leaves End to
 * the routine. Finish is the way out for an interrupted fade: it skips End, so the opacity stays
 * where it was.
 */
using System.Collections;

namespace Kwen;

public partial class ServiceFade
{
    /// <summary>One fade, which takes its duration from wherever the opacity stands.</summary>
    private sealed class FadeJob(ServiceFade overlay, float alpha, float duration, Action? callback)
    {
        private readonly float alpha = Math.Clamp(alpha, 0, 1);
        private Routine? job;

        public Routine? Start()
        {
            if (duration > 0)
                job = CoroutineHandler.Start(Run());
            else
                End();
            // Null tells the caller that there is nothing left to wait for.
            return job is { IsDone: false } ? job : null;
        }

        public void Finish()
        {
            job.Kill();
            Utils.Try(callback, "Service Fade Callback");
        }

        private IEnumerator Run()
        {
            yield return Utils.FadeAction(overlay.fade_group, alpha, duration);
            End();
        }

        private void End()
        {
            // Cleared before the callback, which may start a new fade that must not be wiped or
            // find this one still running.
            fadeJob = null;
            overlay.fade_group.Alpha = alpha;
            overlay.TellRenderer();
            if (alpha < Clear)
            {
                overlay.Node.Active = false;
                TellVisible();
            }
            callback?.Invoke();
        }
    }
}
