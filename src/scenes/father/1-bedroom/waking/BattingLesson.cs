using Kwen_Tutorials;
using Plenk.Objects;

namespace Plenk.Controllers;

/// <summary>The finger that taps a flying slipper, wherever it flies. It comes to every volley until the child has batted one.</summary>
public sealed class BattingLesson
{
    private const int TapsOnOneSlipper = 11;

    private FingerTutorial? finger;
    private SlipperMove? shown;
    private bool isLearnt;

    public void PointAt(SlipperMove slipper)
    {
        if (isLearnt || slipper.isNotActive)
            return;
        Hide();
        shown = slipper;
        var picture = slipper._currSprite;
        finger = new FingerTutorial(new Tap(picture, false).SetParent(picture).SetLoops(TapsOnOneSlipper).SetUpdate(true));
        finger.Play();
    }

    public void Step()
    {
        if (shown is { _fadeSlipper: false } or { Node.Active: false })
            Hide();
    }

    public void End()
    {
        isLearnt = true;
        Hide();
    }

    private void Hide()
    {
        finger?.Stop();
        (finger, shown) = (null, null);
    }
}
