/// <summary>Four taps lift Lui's flag, and a fifth sends it to the top of the mast.</summary>
public sealed class RaccoonLuiFinalSceneController : SceneController
{
    public const float WideningPerLift = 0.08f;

    private const float LiftSeconds = 1, LiftHeight = 1, ZoomSeconds = 4;

    /// <summary>The marker is so large here that its full green would drown the flag.</summary>
    private static readonly Color MarkerGreen = Color.Hex(0xC8FFB0) with { A = 0.55f };

    private float nextTapAt;

    public required Collider Flag { get; init; }

    /// <summary>The flag at the top, which takes the place of the one that was raised.</summary>
    public required Node FlyingFlag { get; init; }

    public required Animator Lui { get; init; }
    public required Particles Confetti { get; init; }
    public required Vector2 CameraStart { get; init; }
    public required Vector2 Top { get; init; }

    /// <summary>Lifts before the last tap; -1 after it.</summary>
    public int LiftsLeft { get; private set; } = 4;

    public bool TakesTaps => LiftsLeft >= 0 && Clock.Now >= nextTapAt;

    private SoundSource SeaSound { get; } = SceneSound.Create("sea", loop: true);

    protected override void Begin()
    {
        SeaSound.Play();
        Sounds.ReleaseAll();
        Hints.Tap(Flag.Bounds.Centre, Sounds.Say("wm-284").TimeLeft() + 1);
    }

    protected override void Press(Collider hit)
    {
        if (!TakesTaps)
            return;
        if (LiftsLeft == 0)
            SendToTheTop();
        else if (hit == Flag)
            Lift();
    }

    private void Lift()
    {
        var raised = Flag.Node.Position + new Vector2(0, LiftHeight);
        Haul().OnComplete(Sounds.ReleaseAll);
        HelperController.Show(7, raised - Vector2.UnitX, -6, new(3), MarkerGreen, Remind);
        nextTapAt = Clock.Now + LiftSeconds;
        Flag.Node.MoveTo(raised, LiftSeconds);
    }

    private void Remind()
    {
        Sounds.Effect($"wm-9{Rand.Range(6, 8)}");
        Hints.Tap(Flag.Bounds.Centre, 0);
    }

    private void SendToTheTop()
    {
        Haul();
        Story.After(LiftSeconds, () => Lui.Play("cheer"));
        Flag.Node.MoveTo(Flag.Node.Position with { Y = Top.Y }, 1.5f).OnComplete(ShowTheTop);
    }

    /// <summary>One pull on the rope; returns the flag's widening.</summary>
    private Tween Haul()
    {
        Hints.Hide();
        HelperController.Hide();
        LiftsLeft--;
        Sounds.Effect("metla");
        Sounds.Effect("Lapti");
        Lui.Play("pull");
        return Flag.Node.ScaleTo(Flag.Node.LocalScale + new Vector2(WideningPerLift, 0), LiftSeconds);
    }

    private void ShowTheTop()
    {
        (Flag.Node.Active, FlyingFlag.Active) = (false, true);
        Camera.Main.Position = CameraStart;
        Camera.Main.ZoomTo(2, ZoomSeconds);
        Camera.Main.Node.MoveTo(Top, ZoomSeconds);
        Story.After(3.5f, Sounds.ReleaseAll).Then(Confetti.Play).Say("wm-286", pause: 1).Then(() => Exit.To(Scenes.MainMenu));
    }
}
