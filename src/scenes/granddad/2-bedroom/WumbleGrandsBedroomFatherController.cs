/// <summary>The smell of the pie escapes through the window; when the child shuts it, the smell wakes the granddad.</summary>
public sealed class WumbleGrandsBedroomFatherController : SceneController
{
    private const int InFrontOfTheBed = 300;

    /// <summary>
    /// This lies well left of the painted room, whose edge is at x -11.3, so the walk carries him
    /// out of the picture.
    /// </summary>
    private static readonly Vector2 _endPos = new(-15.49f, -5.03f);

    public required Animator _grandDadAnimator { get; init; }
    public required Collider Window { get; init; }
    public required Animator _windowAnimator { get; init; }

    /// <summary>Drifts out of the window.</summary>
    public required Particles _smellShort { get; init; }

    /// <summary>Drifts to his nose.</summary>
    public required Particles _smellLong { get; init; }

    /// <summary>The blanket of the empty bed.</summary>
    public required Node _blanket { get; init; }

    /// <summary>The blanket with him under it.</summary>
    public required Node _blanketDad { get; init; }

    private SoundSource _grandDadSnoozeSource { get; } = SceneSound.Create("papa 1", loop: true, volume: 0.3f);
    private SoundSource _outsideSource { get; } = SceneSound.Create("seaside", loop: true);
    private SoundSource _windowCloseSource { get; } = SceneSound.Create("window-close");

    protected override void Begin()
    {
        _grandDadSnoozeSource.Play();
        _outsideSource.Play();
        _smellShort.Play();
        Hints.Tap(new(-1.52f, 2.15f), 10);
        Speech.OnGameTime().Say("wm-174").Begin("wm-175");
    }

    protected override void Press(Collider hit)
    {
        if (hit == Window)
            CloseWindow();
    }

    /// <summary>
    /// One tap starts the whole sequence: after 0.5 seconds the seaside gives way to the window's
    /// sound, after 4 he gets up, and after 8 he walks.
    /// </summary>
    private void CloseWindow()
    {
        Hush();
        // Press compares the hit with this collider, so disabling it keeps a second tap from
        // starting the sequence again.
        Window.Enabled = false;
        Story.After(0.5f, _outsideSource.Stop).Then(_windowCloseSource.Play);
        _windowAnimator.SetTrigger("close");
        _smellLong.Play();
        _smellShort.Stop();
        Story.After(4, GetUp).Wait(4).Then(Walk);
    }

    private void GetUp()
    {
        Sounds.Say("wm-177");
        _grandDadSnoozeSource.Stop();
        // The bedroom set listens to this animator: any state it enters stops the snores, and one
        // called "wakeup" also slides the quilt.
        _grandDadAnimator.SetTrigger("wakeup");
    }

    private void Walk()
    {
        // The exit waits for this line to end, not for the four-second walk below, so a shorter
        // line would cut the walk off.
        Story.Say("wm-178").Then(() => Exit.To(Scenes.WumbleGrandsSaloonGranddadEating));
        (_blanketDad.Active, _blanket.Active) = (false, true);
        _grandDadAnimator.SetTrigger("walk");
        _grandDadAnimator.Node.Order = InFrontOfTheBed;
        _grandDadAnimator.Node.MoveTo(_endPos, 4).Eased(Ease.Linear);
    }
}
