/*
 * Goes by the controller's state: cup to the coffee machine, coffee, cup to the father, oven door,
 * pie to the father.
 */
using static Game.Enumerators.WumbleKitchenDadState;

namespace Wumble.Playtest;

internal sealed class WumbleKitchenDadWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<WumbleKitchenDadController>();
        var cup = scene._allCups[(int)CupType.Eliphane];
        When(() => scene._sceneState == STATE_CUP_TAKING && CanTouch(cup), () => TapOrDrag(cup, scene._coffeeMachine));
        When(() => scene._sceneState == STATE_MAKING_COFFEE && CanTouch(scene._coffeeMachine), () => Tap(scene._coffeeMachine));
        // The state is tested first, so _cupDad, which may be null, is read only when a cup is to
        // be brought.
        When(() => scene._sceneState == STATE_CUP_BRINGING && CanTouch(scene._cupDad!), () => TapOrDrag(scene._cupDad!, "father"));
        When(() => scene._sceneState == STATE_OPENING_OVEN, () => Tap("duhowkaDoor"));
        When(() => scene._sceneState == STATE_PIE_BRINGING, () => TapOrDrag("pirog", "father"));
    }
}
