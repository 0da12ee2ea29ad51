using static Game.Enumerators.WumbleKitchenDadState;

namespace Wumble.Playtest;

internal sealed class WumbleKitchenDadWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<WumbleKitchenDadController>();
        var cup = scene.Cups[(int)CupType.Eliphane];
        When(() => scene.State == STATE_CUP_TAKING && CanTouch(cup), () => TapOrDrag(cup, scene.Machine));
        When(() => scene.State == STATE_MAKING_COFFEE && CanTouch(scene.Machine), () => Tap(scene.Machine));
        When(() => scene.State == STATE_CUP_BRINGING && CanTouch(scene.DadCup!), () => TapOrDrag(scene.DadCup!, "father"));
        When(() => scene.State == STATE_OPENING_OVEN, () => Tap("duhowkaDoor"));
        When(() => scene.State == STATE_PIE_BRINGING, () => TapOrDrag("pirog", "father"));
    }
}
