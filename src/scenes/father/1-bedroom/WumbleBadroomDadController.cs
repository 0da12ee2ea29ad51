namespace Plenk.Controllers;

/// <summary>The father's whole morning in one scene, as the map plays it by itself.</summary>
public sealed class WumbleBadroomDadController() : DadBedroomLevel("bgBedroom", tickingVolume: 0.25f)
{
    /// <summary>He lifts his weights left of the cuckoo, and the frame reaches right as far as the end of the shelf.</summary>
    public const float WeightsCameraX = 5.5f;

    protected override void Open() => Play(new SlipperBatting(this) { WatchVolume = 0.5f, SlippersOnceHit = 2, Finished = RingClocks });

    private void RingClocks() => Play(new ClockRinging(this) { HintDelay = 2.5f, Finished = () => WalkToMiddle().OnComplete(WorkOut) });

    private void WorkOut()
    {
        Frame(WeightsFrame(WeightsCameraX, Middle.X));
        Play(new Workout(this) { HintPoint = new(3.32f, -2.23f), Finished = Dress });
    }

    private void Dress()
    {
        Frame((new(0.6f, -1.4f), 3.95f));
        Play(new SlipperDressing(this)
        {
            _dadOutWayPoint = [new(5.51f, -3.23f), new(7.36f, -3.23f)],
            Finished = () => Exit.To(Scenes.WumbleBathroomDad),
        });
    }
}
