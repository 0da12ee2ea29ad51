namespace Wumble.Playtest;

internal sealed class RaccoonTableCloseupWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var mask = Find<MaskCamera>();
        // Copies the hint, which alone must be enough.
        When(() => mask.IsDusty && FingerHelperController.IsVisible, () =>
        {
            var hint = FingerHelperController.Current!;
            Drag(hint.Start, hint.End);
        });
    }
}
