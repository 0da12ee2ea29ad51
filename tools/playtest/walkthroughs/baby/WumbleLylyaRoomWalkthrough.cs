/*
 * Plays the baby's room by rules that read the controller's state. Gifts are dragged to the baby
 * in the older mode and tapped in the younger.
 */
using Wumble.Sets;
using static Game.Enumerators.WumbleLyalyaRoomState;

namespace Wumble.Playtest;

internal sealed class WumbleLylyaRoomWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<WumbleRoomLyalyaController>();
        When(() => scene._sceneState == STATE_CHANGE_PAMPERS, () => Give(scene._cleanPampersCursor));
        // IsGiven ends this rule even if the state outlasts the giving.
        When(() => scene._sceneState == STATE_GIVE_BOTTLE && !scene._milkBottle.IsGiven, () => Give(scene._milkBottle));
        When(() => WantsToys() && scene._book.Enabled, () => Tap(scene._book));
        When(() => WantsToys() && !scene._dummy.IsGiven, () => Give(scene._dummy));
        // Needs the book to be disabled, so this rule and the book's are never due together.
        When(() => WantsToys() && scene._beanbag.Collider.Enabled && !scene._book.Enabled, () => Give(scene._beanbag));
        When(() => scene._sceneState == STATE_TURNON_RADIO && scene.Radio.Enabled, () => Tap(scene.Radio));

        bool WantsToys() => scene._sceneState == STATE_GIVE_DUMMY_AND_BEANBAG;

        void Give(Gift gift) => TapOrDrag(gift.Collider, scene.BabyCollider);
    }
}
