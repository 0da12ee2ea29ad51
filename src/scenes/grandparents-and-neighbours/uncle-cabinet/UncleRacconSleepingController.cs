using Wumble.Sets;

/// <summary>Uncle has overslept; the child finds his broken clock, and the camera goes in for a closer look.</summary>
public sealed class UncleRacconSleepingController : SceneController
{
    private const float ZoomSeconds = 3;

    private static readonly Vector2 HintPoint = new(4.551f, -1.615f);

    // The close look centres a little above the clock, so that the porthole over the bed stays whole at its top.
    private static readonly Vector2 AboveTheClock = new(0, 0.5f);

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

    private void LookAtClock()
    {
        _raccoonCabinetUncleTuttorial.Dismiss();
        Hints.Hide();
        Speech.Cancel();
        Sounds.ReleaseVoices();
        Sounds.Effect("boing");
        Camera.Main.Node.MoveTo(_watches.Node.Position + AboveTheClock, ZoomSeconds).Eased(Ease.Linear);
        Story.Wait(0).Await(() => Camera.Main.ZoomTo(4, ZoomSeconds))
            .Say("wm-228").Say("wm-229", pause: 1).Then(() => Exit.To(Scenes.RacconDadWatchesCloseup));
    }
}
