namespace Plenk.Controllers;

/// <summary>The second half of the father's morning: his weights and his slippers.</summary>
public sealed class WumbleBadroomDadControllerSecond() : DadBedroomLevel("bgBedroomSecond", tickingVolume: 0.15f)
{
    private const float _startCameraPos = 4.92f, _startCameraSize = 4.3f;

    // High enough that the cuckoo, the shelf and the pictures over the bed are whole, low enough for the slippers.
    private const float CameraY = -0.75f;

    public static readonly Vector2 _dadPosition = new(7.4f, -2.84f);

    /// <summary>He lifts his weights right of the cuckoo, with the alarm clock and the window left of it.</summary>
    public const float WeightsCameraX = 6.6f;

    protected override float GiraVolume => 0.4f;

    protected override void Open()
    {
        Frame(WeightsFrame(WeightsCameraX, _dadPosition.X));
        DadAnimator.Play("idle", 0);
        Story.After(2, () => Play(new Workout(this) { HintPoint = new(7.54f, -2.23f), Finished = Dress }));
    }

    /// <summary>
    /// Where the scene opens and the slippers are put on. A screen whose left edge would cut the bedside watch in two shows it
    /// whole; one that would leave the picture over the bed half cut, beside the pause button, leaves it out.
    /// </summary>
    public static (Vector2 Centre, float Size) SlippersFrame()
    {
        const float WatchLeft = -4.75f, WatchRight = -2.9f, PortraitRight = -2.05f, PauseButtonWidth = 1.6f;
        const float PortraitLeft = -3.3f;
        var (centre, size) = Room.Holding(_startCameraPos, _startCameraPos, CameraY, _startCameraSize, Wumble.Sets.ParentsBedroom.Painted);
        var halfWidth = size * Screen.Aspect;
        var left = centre.X - halfWidth;
        if (left > WatchLeft && left < WatchRight)
            left = WatchLeft;
        else if (left > PortraitLeft - PauseButtonWidth && left < PortraitRight)
            left = PortraitRight;
        return (centre with { X = left + halfWidth }, size);
    }

    private void Dress()
    {
        Frame(SlippersFrame());
        Play(new SlipperDressing(this) { _dadOutWayPoint = [new(12.61f, -3.23f)], Finished = () => Exit.To(Scenes.WumbleBathroomDad) });
    }
}
