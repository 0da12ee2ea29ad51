using static Game.Enumerators.WumbleGrandsSaloonMakingJuiceState;

namespace Wumble.Playtest;

internal sealed class WumbleGrandsSaloonMakingJuiceWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<WumbleGrandsSaloonMakingJuiceController>();
        WhenTouchable("morkovka*", carrot => TapOrDrag(carrot, "blender"));
        When(() => scene is { State: STATE_TURNON_BLENDER, BlenderWasOn: false } or { State: STATE_FILL_CUP }, () => Tap("blender"));
        When(() => scene is { State: STATE_CLEAN_TABLE, CanTapOnDirt: true, Splats.Count: > 0 }, () =>
        {
            if (IsOlder)
                Rub("rag", over: scene.Splats[0].Node.Position, seconds: 1);
            else
                Tap("rag");
        });
    }
}
