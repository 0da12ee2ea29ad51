/*
 * Taps a curtain while the state asks for it, and window and odeyalkoAnim2 whenever they can be
 * touched.
 */
using static Game.Enumerators.WumbleBadroomJimState;

namespace Wumble.Playtest;

internal sealed class WumbleJimBedroomWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<WumbleBadroomJimController>();
        When(() => scene._curr_state == SATATE_MOVE_CURTAIN, () => Tap("curtain_*"));
        WhenTouchable("window", Tap);
        WhenTouchable("odeyalkoAnim2", Tap);
    }
}
