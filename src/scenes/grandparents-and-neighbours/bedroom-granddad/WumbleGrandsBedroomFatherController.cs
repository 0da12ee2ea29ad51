/// <summary>The smell of the pie escapes through the window; when the child shuts it, the smell wakes the granddad.</summary>
public sealed class WumbleGrandsBedroomFatherController : SceneController
{
    private const int InFrontOfTheBed = 300;

    private static readonly Vector2 EndPosition = new(-15.49f, -5.03f);

    public required Animator GrandDad { get; init; }
    public required Collider Window { get; init; }
    public required Animator WindowAnimator { get; init; }
    public required Particles SmellShort { get; init; }
    public required Particles SmellLong { get; init; }
    public required Node Blanket { get; init; }
    public required Node BlanketDad { get; init; }

    private SoundSource SnoringSound { get; } = SceneSound.Create("papa 1", loop: true, volume: 0.3f);
    private SoundSource OutsideSound { get; } = SceneSound.Create("seaside", loop: true);
    private SoundSource WindowCloseSound { get; } = SceneSound.Create("window-close");

    /// <summary>
    /// The snoring and the seaside loop from the start; the shut window ends the seaside, and GetUp
    /// ends the snoring.
    /// </summary>
    protected override void Begin()
    {
        SnoringSound.Play();
        OutsideSound.Play();
        SmellShort.Play();
        Hints.Tap(new(-1.52f, 2.15f), 10);
        Speech.OnGameTime().Say("wm-174").Begin("wm-175");
    }

    protected override void Press(Collider hit)
    {
        if (hit == Window)
            CloseWindow();
    }

    /// <summary>
    /// The window's collider goes off first, so that a second touch cannot start these timers
    /// again. The seaside gives way to the closing sound at 0.5 seconds, the granddad gets up at 4,
    /// and he walks at 8, after the further wait of 4.
    /// </summary>
    private void CloseWindow()
    {
        Hush();
        Window.Enabled = false;
        Story.After(0.5f, OutsideSound.Stop).Then(WindowCloseSound.Play);
        WindowAnimator.SetTrigger("close");
        SmellLong.Play();
        SmellShort.Stop();
        Story.After(4, GetUp).Wait(4).Then(Walk);
    }

    private void GetUp()
    {
        Sounds.Say("wm-177");
        SnoringSound.Stop();
        GrandDad.SetTrigger("wakeup");
    }

    /// <summary>
    /// The exit hangs on the end of wm-178 and not on the walk of 4 seconds, so a change to either
    /// shifts how much of the walk is seen. The blankets change over in the same moment as he sets
    /// off.
    /// </summary>
    private void Walk()
    {
        Story.Say("wm-178").Then(() => Exit.To(Scenes.WumbleGrandsSaloonGranddadEating));
        (BlanketDad.Active, Blanket.Active) = (false, true);
        GrandDad.SetTrigger("walk");
        GrandDad.Node.Order = InFrontOfTheBed;
        GrandDad.Node.MoveTo(EndPosition, 4).Eased(Ease.Linear);
    }
}
