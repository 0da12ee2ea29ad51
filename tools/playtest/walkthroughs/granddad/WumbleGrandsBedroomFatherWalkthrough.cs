/*
 * Taps windowDed whenever it can be touched, and otherwise only waits.
 */
namespace Wumble.Playtest;

internal sealed class WumbleGrandsBedroomFatherWalkthrough : Walkthrough
{
    protected override void Play() => WhenTouchable("windowDed", Tap);
}
