using Wumble.Sets;

/// <summary>Uncle has overslept; the child finds his broken clock, and the camera goes in for a closer look.</summary>
public sealed class UncleRacconSleepingController : SceneController
{
    private const float ZoomSeconds = 3;

    private static readonly Vector2 HintPoint = new(4.551f, -1.615f);

    // The close look at the clock reaches from over the clocks on the wall above the bed to under the toolbox on the rug, and
    // from the quilt hanging over the foot of his bed to the clock shelf beyond the clock at least. Its edges pass between the
    // cabinet's fixtures, as the first look's do: a wide screen that cannot come so close without cutting one looks from
    // between the desk and the cupboard instead, and the widest stay where the first look was.
    private const float CloseY = -0.8f, CloseSize = 3.99f, QuiltEnd = -2.48f;

    /// <summary>The broken clock.</summary>
    public required Collider _watches { get; init; }

    public required HandHint _raccoonCabinetUncleTuttorial { get; init; }

    public bool _canTapWatches { get; private set; }

    protected override void Begin()
    {
        Sounds.Loop("papa 1", 0.2f);
        Speech.OnGameTime().Wait(1.2f).InRealTime().Then(() => _canTapWatches = true)
            .Say("wm-225").Say("wm-226").Begin("wm-227").Then(() =>
            {
                _raccoonCabinetUncleTuttorial.ShowAt(HintPoint);
                Hints.Tap(HintPoint, 4);
            });
    }

    protected override void Press(Collider hit)
    {
        if (hit == _watches)
            hit.Node.Wiggle();
        if (!_canTapWatches)
            return;
        hit.Enabled = false;
        if (hit == _watches)
            LookAtClock();
    }

    /// <summary>The frame of the close look at the clock, with Uncle's bed whole beside it.</summary>
    public static (Vector2 Centre, float Size) CloseLook =>
        Room.Between([QuiltEnd, Cabinet.WallLefts[0]], Cabinet.WallRights[1..], CloseY, CloseSize, Cabinet.Painted);

    private void LookAtClock()
    {
        _raccoonCabinetUncleTuttorial.Dismiss();
        Hints.Hide();
        Speech.Cancel();
        Sounds.ReleaseVoices();
        Sounds.Effect("boing");
        var (centre, size) = CloseLook;
        Camera.Main.Node.MoveTo(centre, ZoomSeconds).Eased(Ease.Linear);
        Story.Wait(0).Await(() => Camera.Main.ZoomTo(size, ZoomSeconds))
            .Say("wm-228").Say("wm-229", pause: 1).Then(() => Exit.To(Scenes.RacconDadWatchesCloseup));
    }
}
