/*
 * Moves the scene's first wanted item to "drop-zone" while the controller is active; checking
 * Any() first keeps First() from throwing.
 */
using Plenk.Controllers;

namespace Wumble.Playtest;

internal sealed class WumbleBadroomMomWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = WumbleBadroomMomController.Instance!;
        When(() => scene._is_active_controll && scene.Wanted.Any(), () => TapOrDrag(scene.Wanted.First(), "drop-zone"));
    }
}
