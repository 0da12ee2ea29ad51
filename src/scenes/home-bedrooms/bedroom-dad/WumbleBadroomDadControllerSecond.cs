namespace Plenk.Controllers;

/// <summary>The second half of the father's morning: his weights and his slippers.</summary>
public sealed class WumbleBadroomDadControllerSecond() : DadBedroomLevel("bgBedroomSecond", tickingVolume: 0.15f)
{
    public const float _startCameraPos = 4.92f, _startCameraSize = 3.82f;
    public static readonly Vector2 _dadPosition = new(7.4f, -2.84f);

    private const float _weightsCameraPos = 6.5f, _weightsCameraSize = 3, _duration = 1;

    protected override float GiraVolume => 0.4f;

    protected override void Open()
    {
        Frame(_weightsCameraPos, _weightsCameraSize);
        DadAnimator.Play("idle", 0);
        Story.After(2, () => Play(new Workout(this) { HintPoint = new(7.54f, -2.23f), Finished = Dress }));
    }

    // It moves and zooms at once: one after the other, a wide screen would see past the end of the room.
    private static void Frame(float x, float size) => Camera.Main.GlideTo(Camera.Main.Position with { X = x }, size, 2 * _duration);

    /// <summary>Where the slippers are put on; a screen whose left edge would cut the bedside watch in two shows it whole.</summary>
    private static float SlippersCameraX()
    {
        const float WatchLeft = -4.75f, WatchRight = -2.9f;
        var halfWidth = _startCameraSize * Screen.Aspect;
        var left = _startCameraPos - halfWidth;
        return left > WatchLeft && left < WatchRight ? WatchLeft + halfWidth : _startCameraPos;
    }

    private void Dress()
    {
        Frame(SlippersCameraX(), _startCameraSize);
        Play(new SlipperDressing(this) { _dadOutWayPoint = [new(12.61f, -3.23f)], Finished = () => Exit.To(Scenes.WumbleBathroomDad) });
    }
}
