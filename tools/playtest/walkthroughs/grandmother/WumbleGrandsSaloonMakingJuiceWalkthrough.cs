/*
 * Brings carrots to the blender, taps it to blend and again to fill the cup, then wipes the table.
 */
using static Game.Enumerators.WumbleGrandsSaloonMakingJuiceState;

namespace Wumble.Playtest;

internal sealed class WumbleGrandsSaloonMakingJuiceWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<WumbleGrandsSaloonMakingJuiceController>();
        WhenTouchable("morkovka*", carrot => TapOrDrag(carrot, "blender"));
        When(() => scene is { _sceneState: STATE_TURNON_BLENDER, _blenderWasOn: false } or { _sceneState: STATE_FILL_CUP },
            () => Tap("blender"));
        When(() => scene is { _sceneState: STATE_CLEAN_TABLE, _canTapOnDirt: true, _splatTransforms.Count: > 0 }, () =>
        {
            // Takes the first splat, which the Count test ensures, and comes due again while any
            // are left.
            if (IsOlder)
                Rub("rag", over: scene._splatTransforms[0].Node.Position, seconds: 1);
            else
                Tap("rag");
        });
    }
}
