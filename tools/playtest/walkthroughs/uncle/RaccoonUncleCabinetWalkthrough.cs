/*
 * Taps "clockNeedFix" only while tapping is allowed and the watches are enabled.
 */
namespace Wumble.Playtest;

internal sealed class RaccoonUncleCabinetWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<UncleRacconSleepingController>();
        When(() => scene._canTapWatches && scene._watches.Enabled, () => Tap("clockNeedFix"));
    }
}
