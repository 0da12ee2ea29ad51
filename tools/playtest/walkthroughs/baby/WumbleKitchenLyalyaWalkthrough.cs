/*
 * Taps skaff and bottle, each whenever a finger can reach it.
 */
namespace Wumble.Playtest;

internal sealed class WumbleKitchenLyalyaWalkthrough : Walkthrough
{
    protected override void Play()
    {
        WhenTouchable("skaff", Tap);
        WhenTouchable("bottle", Tap);
    }
}
