namespace Wumble.Playtest;

internal sealed class RacconDadWatchesCloseupWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<RaccoonUncleClockFix>();
        foreach (var gear in new[] { scene.SixSided, scene.Cubed, scene.Triangled })
            When(() => scene.CanTapToFixClock && CanTouch(gear), () => TapOrDrag(gear, gear.Place));
        WhenTouchable("map", Tap);
    }
}
