namespace Wumble.Playtest;

internal sealed class RaccoonUncleCabinetWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<UncleRacconSleepingController>();
        When(() => scene.CanTapWatches && scene.Watches.Enabled, () => Tap("clockNeedFix"));
    }
}
