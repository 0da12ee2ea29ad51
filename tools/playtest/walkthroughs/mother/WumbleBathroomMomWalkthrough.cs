/*
 * Serves the bathing mother by pairing scene states with taps, or with drags to one shared hand
 * position. The rules read the live scene through their lambdas, so progress follows the
 * controller's state.
 */
using AppCore;
using Game;
using static Game.Enumerators.WumbleBathroomMomState;

namespace Wumble.Playtest;

internal sealed class WumbleBathroomMomWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = (WumbleBathroomMomController)ServiceLocator.GetService<ILevelController>().Level!;
        var hand = new Vector2(2.86f, 1.18f);
        // The item name is built from _momChosenShampoo when the action runs, so it follows the
        // choice made by then.
        When(() => scene is { IsWaiting: true, _sceneState: STATE_MOM_ASKING_SHAMPOO },
            () => TapOrDrag($"{scene._momChosenShampoo}", hand));
        When(() => scene is { IsWaiting: true, _sceneState: STATE_MOM_ASKING_SPONGE } && CanTouch("skaff"), () => Tap("skaff"));
        // No state is tested here: waiting plus a touchable "mochalka" is enough.
        When(() => scene.IsWaiting && CanTouch("mochalka"), () => TapOrDrag("mochalka", hand));
        When(() => scene._sceneState == STATE_MOM_TAKING_SHOWER && CanTouch("bubble"), () =>
        {
            Tap("bubble");
            Wait(1);
        });
        When(() => scene is { IsWaiting: true, _sceneState: STATE_MOM_ASKS_TOWEL_AND_BATHROBE }, () => TapOrDrag("showerItem_*", hand));
    }
}
