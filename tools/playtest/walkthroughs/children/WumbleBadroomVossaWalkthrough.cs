/*
 * Sets the rules for this bedroom, with the exercises left to WhenExercising.
 */
using static Game.Enumerators.WumbleBadroomVossaState;

namespace Wumble.Playtest;

internal sealed class WumbleBadroomVossaWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<WumbleBadroomVossaController>();
        When(() => scene._curr_state == STATE_JIM_SHAKE_BED && scene._blanket.Enabled, () => Tap("odeyalko1"));
        WhenTouchable("musCentre", Tap);
        WhenExercising(scene.Exercises);
        // In the older mode the curtains are swiped apart, this one by +0.6 world units in X and
        // curtain_l by -0.6.
        WhenTouchable("curtain_r", curtain => TapOrSwipe(curtain, new(0.6f, 0)));
        WhenTouchable("curtain_l", curtain => TapOrSwipe(curtain, new(-0.6f, 0)));
        WhenTouchable("window", Tap);
    }
}
