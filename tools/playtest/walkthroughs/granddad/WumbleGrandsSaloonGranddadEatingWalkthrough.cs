/*
 * Taps telek whenever it can be touched, and otherwise only waits.
 */
namespace Wumble.Playtest;

internal sealed class WumbleGrandsSaloonGranddadEatingWalkthrough : Walkthrough
{
    protected override void Play() => WhenTouchable("telek", Tap);
}
