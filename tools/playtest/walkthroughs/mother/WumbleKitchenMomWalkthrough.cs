using static Game.Enumerators.WumbleKitchenMomState;

namespace Wumble.Playtest;

internal sealed class WumbleKitchenMomWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<WumbleKitchenMomController>();
        var cup = scene.Cups[(int)CupType.Fox].Node;
        WhenTouchable("window", Tap);
        When(() => scene.State == STATE_CUP_TAKING, () => TapOrDrag(cup, "coffee-machine"));
        When(() => scene.State == STATE_MAKING_COFFEE && !scene.CoffeeMaking, () => Tap("coffee-machine"));
        When(() => scene.State == STATE_CUP_BRINGING && !scene.CupGiven, () => TapOrDrag(scene.MomCup!.Node, "mother"));
    }
}
