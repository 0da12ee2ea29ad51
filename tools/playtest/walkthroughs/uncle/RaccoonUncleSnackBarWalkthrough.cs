using static Game.Enumerators.RaccoonUncleBarState;

namespace Wumble.Playtest;

internal sealed class RaccoonUncleSnackBarWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<RaccoonUncleBarController>();
        var hem = scene.Blanket.Node.Position + new Vector2(0, 0.5f);
        When(() => scene.State == STATE_USE_BROOM, () => Tap("broom"));
        When(() => scene.State == STATE_TOUCH_CLEAN_UP && scene.Dirt.Count > 0, () => Tap(scene.Dirt[0]));
        When(() => scene.State == STATE_SWIPE_CLEAN_UP && scene.Dirt.Count > 0, () => Rub(scene.Dirt[0], seconds: 4, width: 1.3f));
        When(() => scene.State == STATE_WASH_FLOOR && scene.UncleCollider.Enabled, () => Tap("raccoonUncle"));
        When(() => scene.State == STATE_MOVE_BLANKET, () => TapOrSwipe(hem, new(0, 2.6f)));
        When(() => scene.State == STATE_MOVE_FEED, () => TapOrDrag("feed", "cage"));
    }
}
