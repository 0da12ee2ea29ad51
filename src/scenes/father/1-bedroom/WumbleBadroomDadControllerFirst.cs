namespace Plenk.Controllers;

/// <summary>The first half of the father's morning: from his snoring until he is out of bed.</summary>
public sealed class WumbleBadroomDadControllerFirst() : DadBedroomLevel("bgBedroomFirst", tickingVolume: 0.1f)
{
    protected override void Open() => Play(new SlipperBatting(this) { WatchVolume = 0.3f, SlippersOnceHit = 1, Finished = RingClocks });

    private void RingClocks() => Play(new ClockRinging(this) { HintDelay = 0, Finished = GetUp });

    private void GetUp()
    {
        Story.After(1, () => Exit.To(Scenes.WumbleBadroomDadPart2));
        WalkToMiddle();
    }
}
