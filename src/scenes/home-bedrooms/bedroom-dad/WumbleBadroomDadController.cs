/*
 * Plays four activities in a fixed order, slipper batting, clocks, workout and dressing, by giving
 * each one the start of the next as its Finished callback; the last one leaves for the bathroom.
 */
namespace Plenk.Controllers;

/// <summary>The father's whole morning in one scene, as the map plays it by itself.</summary>
public sealed class WumbleBadroomDadController() : DadBedroomLevel("bgBedroom", tickingVolume: 0.25f)
{
    protected override void Open() => Play(new SlipperBatting(this) { WatchVolume = 0.5f, SlippersOnceHit = 2, Finished = RingClocks });

    /// <summary>
    /// The workout waits for the end of the walk, not just of the ringing.
    /// </summary>
    private void RingClocks() => Play(new ClockRinging(this) { HintDelay = 2.5f, Finished = () => WalkToMiddle().OnComplete(WorkOut) });

    private void WorkOut() => Play(new Workout(this) { HintPoint = new(3.32f, -2.23f), GruntVolume = 1, Finished = Dress });

    private void Dress() => Play(new SlipperDressing(this)
    {
        WayOut = [new(5.51f, -3.23f), new(7.36f, -3.23f)],
        Finished = () => Exit.To(Scenes.WumbleBathroomDad),
    });
}
