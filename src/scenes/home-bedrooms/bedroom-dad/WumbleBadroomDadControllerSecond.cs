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

    private void Dress()
    {
        Frame(_startCameraPos, _startCameraSize);
        Play(new SlipperDressing(this) { _dadOutWayPoint = [new(12.61f, -3.23f)], Finished = () => Exit.To(Scenes.WumbleBathroomDad) });
    }
}
