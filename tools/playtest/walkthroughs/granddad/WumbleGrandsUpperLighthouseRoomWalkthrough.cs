/*
 * Clears whichever web is in reach, in the older mode by rubbing 1 world unit to either side, in
 * the younger by a tap.
 */
namespace Wumble.Playtest;

internal sealed class WumbleGrandsUpperLighthouseRoomWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<LightHouseUpperRoomController>();
        When(() => scene.WebInReach is not null, () =>
        {
            if (IsOlder)
                Rub(scene.WebInReach!, width: 2);
            else
                Tap(scene.WebInReach!);
        });
    }
}
