/*
 * Taps "uncle" while isDressingStart holds, reading the flag anew at each check.
 */
namespace Wumble.Playtest;

internal sealed class RaccoonUncleCabinetDressingWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<RaccoonUncleCabinetController>();
        When(() => scene.isDressingStart, () => Tap("uncle"));
    }
}
