/// <summary>The granddad sits down to breakfast, and eats it once the child has switched the television on.</summary>
public sealed class WumbleGrandsSaloonGranddadEatingController : SceneController
{
    private static readonly Vector2 StartPosition = new(7.48f, -2.08f);
    private static readonly Vector2 ChairPosition = new(2.14f, -2.08f);
    private static readonly Vector2 LadderPosition = new(-1.62f, -1.63f);

    public required Animator GrandDad { get; init; }
    public required Collider Television { get; init; }
    public required Node DarkScreen { get; init; }
    public required Node Cup { get; init; }
    public required Node Pie { get; init; }
    public required Node CupInHand { get; init; }
    public required Node PieInHand { get; init; }
    public required Node Hatch { get; init; }

    private SoundSource TelevisionSound { get; } = SceneSound.Create("television", loop: true);
    private SoundSource ButtonSound { get; } = SceneSound.Create("Button - Click");
    private SoundSource EatingSound { get; } = SceneSound.Create("Eda 2");

    protected override void OnWake()
    {
        GrandDad.Node.Position = StartPosition;
        // The walk of 5.34 takes 2.5 s, and Sit hangs on its end, so he is at the chair before the
        // sitting animation starts and the television is enabled.
        GrandDad.Node.MoveTo(ChairPosition, 2.5f).Eased(Ease.Linear).OnComplete(Sit);
    }

    protected override void Begin() => Speech.OnGameTime().Say("wm-179", pause: 2).Begin("wm-180");

    protected override void Press(Collider hit)
    {
        if (hit == Television)
            SwitchOn();
    }

    private void Sit()
    {
        Hints.Tap(new(-3.176f, 1.733f), 7);
        GrandDad.SetTrigger("sit");
        Television.Enabled = true;
    }

    private void SwitchOn()
    {
        Hints.Hide();
        // The child may tap while the opening lines are still being spoken; what is left of them
        // is dropped.
        Speech.Cancel();
        // Switched off at once, so that a second tap cannot start the meal and its timers again.
        Television.Enabled = false;
        ButtonSound.Play();
        TelevisionSound.Play();
        DarkScreen.Active = false;
        Television.Node.PunchScale(new(0.06f), 0.4f);
        GrandDad.SetTrigger("eat");
        // The cup and pie in his hands replace the ones on the table in the same frame, so neither
        // is seen twice.
        CupInHand.Active = PieInHand.Active = true;
        Cup.Active = Pie.Active = false;
        Story.After(6.1f, EatingSound.Play);
        // Counted from the tap: the eating sound comes at 6.1 s, the hands are emptied at 8 s and
        // he walks off at 9 s.
        Story.After(8, OnStopedEating).Wait(1).Then(WalkToStairs);
    }

    private void OnStopedEating()
    {
        CupInHand.Active = PieInHand.Active = false;
        CupInHand.SetParent(null);
        PieInHand.SetParent(null);
        // Only the cup comes back to the table; the pie has been eaten and stays hidden.
        Cup.Active = true;
    }

    private void WalkToStairs()
    {
        GrandDad.SetTrigger("walk");
        // The end of the spoken line, not of the walk, leaves the scene. The way to the ladder and
        // up to the hatch takes 2 + 4 = 6 s, so a shorter line ends the scene while he is still
        // climbing.
        Story.Say("wm-182").Then(() => Exit.To(Scenes.WumbleGrandsDressingRoom));
        GrandDad.Node.MoveTo(LadderPosition, 2).Eased(Ease.Linear).OnComplete(() =>
        {
            GrandDad.SetTrigger("upstairs");
            GrandDad.Node.MoveTo(Hatch.Position, 4).Eased(Ease.Linear);
        });
    }
}
