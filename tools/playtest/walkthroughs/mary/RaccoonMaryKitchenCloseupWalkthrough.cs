/*
 * Swipes or taps nori_off, then nori_on.
 */
namespace Wumble.Playtest;

internal sealed class RaccoonMaryKitchenCloseupWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<RaccoonKitchenControllerCloseup>();
        WhenTouchable("nori_off", nori => TapOrSwipe(nori, new(0, -2.4f)));
        // IsAllCut ends the rule even if nori_on can still be touched.
        When(() => CanTouch("nori_on") && !scene.IsAllCut, () => TapOrSwipe("nori_on", new(0, -2.2f)));
    }
}
