/*
 * Taps richagOn and brings the binoculars to granddad, each whenever it can be touched.
 */
namespace Wumble.Playtest;

internal sealed class WumbleGrandsLighthouseRoomWalkthrough : Walkthrough
{
    protected override void Play()
    {
        WhenTouchable("richagOn", Tap);
        WhenTouchable("draggable_binocle", binoculars => TapOrDrag(binoculars, "granddad"));
    }
}
