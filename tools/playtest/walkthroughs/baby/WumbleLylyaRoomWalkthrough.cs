using Wumble.Sets;
using static Game.Enumerators.WumbleLyalyaRoomState;

namespace Wumble.Playtest;

internal sealed class WumbleLylyaRoomWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<WumbleRoomLyalyaController>();
        When(() => scene.State == STATE_CHANGE_PAMPERS, () => Give(scene.Nappy));
        When(() => scene.State == STATE_GIVE_BOTTLE && !scene.Bottle.IsGiven, () => Give(scene.Bottle));
        When(() => WantsToys() && scene.Book.Enabled, () => Tap(scene.Book));
        When(() => WantsToys() && !scene.Dummy.IsGiven, () => Give(scene.Dummy));
        When(() => WantsToys() && scene.Beanbag.Collider.Enabled && !scene.Book.Enabled, () => Give(scene.Beanbag));
        When(() => scene.State == STATE_TURNON_RADIO && scene.Radio.Enabled, () => Tap(scene.Radio));

        bool WantsToys() => scene.State == STATE_GIVE_DUMMY_AND_BEANBAG;

        void Give(Gift gift) => TapOrDrag(gift.Collider, scene.BabyCollider);
    }
}
