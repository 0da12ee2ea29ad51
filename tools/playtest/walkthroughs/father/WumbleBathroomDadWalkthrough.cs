/*
 * Moves the curtain aside, then opens both taps; _swipedOff keeps the two rules apart.
 */
using static Game.WumbleBathroomDadController;

namespace Wumble.Playtest;

internal sealed class WumbleBathroomDadWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var curtain = Find<BlindSwiper>();
        When(() => !curtain._swipedOff, () =>
        {
            Wait(2);
            TapOrSwipe(curtain, new(2, 0));
        });
        When(() => curtain._swipedOff && !waterScript._wasOpened, () =>
        {
            Wait(3);
            Tap(HotTap);
            Wait(3);
            // The first tap's reach has cleared stillDue, so this one follows even if _wasOpened
            // is set by then.
            Tap(ColdTap);
        });
    }
}
