/*
 * Runs the panel's progress indicator and the blinking of its picture. The indicator is either
 * swept endlessly by a routine or set to a fixed amount, and endless_process_enabled tells which,
 * so SetProgress and HideProgressIndicator first end the sweep. Blinking runs on the image itself
 * and is independent of that.
 */
using System.Collections;

namespace Kwen;

public partial class WarningPanel
{
    private const float BlinkAlpha = 0.25f;

    /// <summary>
    /// Both flags outlive a spell of being hidden, and OnVisibilityChanged reads them to start the
    /// animations again.
    /// </summary>
    private bool endless_process_enabled;
    private bool blinking;

    public WarningPanel SetEndlessProgress(bool with_rotation)
    {
        // A second call while the sweep runs does nothing, so there is never a second routine
        // fighting over the fill.
        if (endless_process_enabled || Reveal(process_indicator) is not { } indicator)
            return this;
        if (with_rotation)
            indicator.Node.Add<EndlessRotation>();
        Run(new EndlessIndicatorAction(indicator));
        endless_process_enabled = true;
        return this;
    }

    public WarningPanel SetProgress(float percent)
    {
        Utils.Try(() =>
        {
            StopEndlessProgress();
            // The value goes unchanged into FillAmount, where 1 is full: pass 0.5 for half.
            Reveal(process_indicator)?.FillAmount = percent;
        }, "Warning Panel progress");
        return this;
    }

    public WarningPanel HideProgressIndicator()
    {
        StopEndlessProgress();
        // Climbs from the rays through the node that holds them and stops below the panel, undoing
        // what Reveal switched on.
        for (var node = process_indicator?.Node; node is not null && node != panel?.Node; node = node.Parent)
            node.Active = false;
        return this;
    }

    private void StopEndlessProgress()
    {
        if (!endless_process_enabled)
            return;
        endless_process_enabled = false;
        // Stops the routines of this component only; the blinking belongs to the image and goes
        // on.
        StopRoutines();
        // The sweep can leave the indicator turned and mirrored, so both are reset, or a later
        // fixed amount would be drawn askew.
        var indicator = process_indicator!.Node;
        indicator.Get<EndlessRotation>()?.Enabled = false;
        indicator.Get<EndlessRotation>()?.Destroy();
        (indicator.LocalRotation, indicator.LocalScale) = (0, Vector2.One);
    }

    private void RestartBlinking()
    {
        if (image is null)
            return;
        // The old blink is stopped and the alpha restored first, so that blinks do not pile up and
        // a picture that no longer blinks is not left half faded.
        image.StopRoutines();
        image.Node.Alpha = 1;
        if (blinking)
            image.Run(new DoSmoothInstruction(1, BlinkAlpha, 1, alpha => image.Node.Alpha = alpha).SetUnscaleTime(true).SetLoop(-1, true));
    }

    /// <summary>Fills and empties an image for ever, mirrored at each turn so that the sweep keeps its direction.</summary>
    public sealed class EndlessIndicatorAction(Image fillImage) : IEnumerator
    {
        public object? Current => null;

        public bool MoveNext()
        {
            // A triangle wave with a period of 2 seconds: at 10.5 it gives 0.5, at 11 it gives 1,
            // at 11.5 again 0.5 and at 12 it gives 0.
            fillImage.FillAmount = 1 - MathF.Abs(Clock.RealNow % 2 - 1);
            if (fillImage.FillAmount is < 0.01f or > 0.99f)
                fillImage.Node.LocalScale = new(-fillImage.Node.LocalScale.X, 1);
            // It has no end of its own; StopEndlessProgress has to stop it.
            return true;
        }

        public void Reset() { }
    }
}
