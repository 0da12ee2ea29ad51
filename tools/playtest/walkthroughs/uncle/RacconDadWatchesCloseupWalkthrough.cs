/*
 * Puts three gears in the places the scene gives for them, and taps "map" whenever it is
 * touchable.
 */
namespace Wumble.Playtest;

internal sealed class RacconDadWatchesCloseupWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<RaccoonUncleClockFix>();
        // Each iteration has its own gear variable, so every lambda keeps its own gear.
        foreach (var gear in new[] { scene.SixSided, scene.Cubed, scene._triangledObject })
            When(() => scene._canTapToFixClock && CanTouch(gear), () => TapOrDrag(gear, scene.PlaceOf(gear)));
        WhenTouchable("map", Tap);
    }
}
