/*
 * Carries the fox cup through the coffee errand: to the machine, a tap to brew, then to the
 * mother, with the scene state selecting the step.
 */
using static Game.Enumerators.WumbleKitchenMomState;

namespace Wumble.Playtest;

internal sealed class WumbleKitchenMomWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<WumbleKitchenMomController>();
        var cup = scene.Cups[(int)CupType.Fox].Node;
        WhenTouchable("window", Tap);
        When(() => scene._sceneState == STATE_CUP_TAKING, () => TapOrDrag(cup, "coffee-machine"));
        When(() => scene._sceneState == STATE_MAKING_COFFEE && !scene._coffeeMaking, () => Tap("coffee-machine"));
        // _momCup is dereferenced inside the action, so it may still be null while Play registers
        // the rules.
        When(() => scene._sceneState == STATE_CUP_BRINGING && !scene.CupGiven, () => TapOrDrag(scene._momCup!.Node, "mother"));
    }
}
