using static Game.WumbleBathroomDadController;

namespace Wumble.Playtest;

internal sealed class WumbleBathroomDadWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var curtain = Find<BlindSwiper>();
        When(() => !curtain.SwipedOff, () =>
        {
            Wait(2);
            TapOrSwipe(curtain, new(2, 0));
        });
        When(() => curtain.SwipedOff && !waterScript._wasOpened, () =>
        {
            Wait(3);
            Tap(HotTap);
            Wait(3);
            Tap(ColdTap);
        });
    }
}
