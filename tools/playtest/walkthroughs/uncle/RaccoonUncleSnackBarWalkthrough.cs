/*
 * Works through the bar chores, from broom to feeding, with one rule per value of _currState, so
 * the scene decides which chore is due.
 */
using static Game.Enumerators.RaccoonUncleBarState;

namespace Wumble.Playtest;

internal sealed class RaccoonUncleSnackBarWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<RaccoonUncleBarController>();
        // Computed once, before any rule acts: a blanket at (1, 2) gives a hem of (1, 2.5).
        var hem = scene._blanketObject.Node.Position + new Vector2(0, 0.5f);
        When(() => scene._currState == STATE_USE_BROOM, () => Tap("broom"));
        // The Count test keeps index 0 valid if the state holds while the container is empty.
        When(() => scene._currState == STATE_TOUCH_CLEAN_UP && scene._currContainer.Count > 0, () => Tap(scene._currContainer[0]));
        When(() => scene._currState == STATE_SWIPE_CLEAN_UP && scene._currContainer.Count > 0,
            () => Rub(scene._currContainer[0], seconds: 4, width: 1.3f));
        When(() => scene._currState == STATE_WASH_FLOOR && scene.UncleCollider.Enabled, () => Tap("raccoonUncle"));
        When(() => scene._currState == STATE_MOVE_BLANKET, () => TapOrSwipe(hem, new(0, 2.6f)));
        When(() => scene._currState == STATE_MOVE_FEED, () => TapOrDrag("feed", "cage"));
    }
}
