/*
 * Taps the bear dress while "next" is not yet touchable, and taps "next" once it is.
 */
namespace Wumble.Playtest;

internal sealed class WumbleBathroomMomDressingWalkthrough : Walkthrough
{
    protected override void Play()
    {
        When(() => CanTouch("dress-*") && !CanTouch("next"), () =>
        {
            Wait(1);
            Tap("dress-Bear");
            Wait(2);
        });
        WhenTouchable("next", Tap);
    }
}
