/*
 * Taps the window, the coins and the gramophone, and leaves the exercises to WhenExercising.
 */
using static Game.Enumerators.RaccoonBedroomLuiState;

namespace Wumble.Playtest;

internal sealed class RaccoonLuiBedroomWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<RaccoonBedroomLuiController>();
        WhenTouchable("window", Tap);
        // One coin a turn; the rule comes due again while the state lasts.
        When(() => scene._currState == STATE_MOVE_COINS_TO_BOX, () => Tap("coin_*"));
        When(() => scene._currState == STATE_GRAMOPHONE_ENABLED_TOUCH, () => Tap("gramophone"));
        WhenExercising(scene.Exercises);
    }
}
