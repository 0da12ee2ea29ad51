using Wumble.Sets;

/// <summary>Uncle has overslept; the child finds his broken clock, and the camera goes in for a closer look.</summary>
public sealed class UncleRacconSleepingController : SceneController
{
    private const float ZoomSeconds = 3;

    private static readonly Vector2 HintPoint = new(4.551f, -1.615f);

    // The close look at the clock reaches from just over the porthole above the bed to just under the toolbox on the rug, and
    // from the quilt hanging over the foot of his bed to the round table beyond the clock.
    private const float CloseY = -1, CloseSize = 4.15f, QuiltEnd = -2.46f, TableEnd = 9.33f;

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

    /// <summary>The frame of the close look at the clock, which stands at <paramref name="clockX"/>, with Uncle's bed whole beside it.</summary>
    public static (Vector2 Centre, float Size) CloseLook(float clockX) =>
        Room.Holding(QuiltEnd, TableEnd, CloseY, CloseSize, Cabinet.Painted, towards: clockX);

    private void LookAtClock()
    {
        _raccoonCabinetUncleTuttorial.Dismiss();
        Hints.Hide();
        Speech.Cancel();
        Sounds.ReleaseVoices();
        Sounds.Effect("boing");
        var (centre, size) = CloseLook(_watches.Node.Position.X);
        Camera.Main.Node.MoveTo(centre, ZoomSeconds).Eased(Ease.Linear);
        Story.Wait(0).Await(() => Camera.Main.ZoomTo(size, ZoomSeconds))
            .Say("wm-228").Say("wm-229", pause: 1).Then(() => Exit.To(Scenes.RacconDadWatchesCloseup));
    }
}
