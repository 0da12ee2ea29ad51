/*
 * Brings each loose garment to the grandfather when it can be touched, and the belt when it is
 * waiting.
 */
using static Game.Enumerators.WumbleGrandsDressingRoom;

namespace Wumble.Playtest;

internal sealed class WumbleGrandsDressingRoomWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<WumbleGrandsDressingRoomController>();
        // Loose is read once, as the rules are made, not at each test.
        foreach (var garment in scene.Clothes)
            WhenTouchable(garment.Loose, loose => TapOrDrag(loose, scene._grandDad));
        When(() => scene._sceneState == STATE_DRESSING_BELT && scene._beltOnDad.IsWaiting, () => TapOrDrag("belt_black", scene._grandDad));
    }
}
