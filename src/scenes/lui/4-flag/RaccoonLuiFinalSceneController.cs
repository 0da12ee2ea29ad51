using Wumble.Sets;

/// <summary>Four taps lift Lui's flag, and a fifth sends it to the top of the mast.</summary>
public sealed class RaccoonLuiFinalSceneController : SceneController
{
    public const float WideningPerLift = 0.08f;

    /// <summary>
    /// Lui at the mast with the wheel behind him, and no fixture of the deck cut at the screen's edges: the cabin is left out,
    /// or on the widest screens seen whole.
    /// </summary>
    public static (Vector2 Centre, float Size) OpeningFrame =>
        Room.Between([Deck.BesideTheTable, .. Deck.LeftGaps], Deck.RightGaps[1..], 0.2f, 4.3f, Deck.Painted);

    /// <summary>The seconds and the height of one lift.</summary>
    private const float _getUpDelay = 1, _getUpDistance = 1;

    /// <summary>Seconds of the closing zoom.</summary>
    private const float _scaleTime = 4;

    /// <summary>The marker is so large here that its full green would drown the flag.</summary>
    private static readonly Color MarkerGreen = Color.Hex(0xC8FFB0) with { A = 0.55f };

    private readonly SoundSource _seaSource = SceneSound.Create("sea", loop: true);

    /// <summary>The game time from which a tap counts again.</summary>
    private float _nextTimeUp;

    public required Collider _flagTransform { get; init; }

    /// <summary>The flag at the top, which takes the place of the one that was raised.</summary>
    public required Node FlyingFlag { get; init; }

    public required Animator Lui { get; init; }
    public required Particles Confetti { get; init; }

    /// <summary>Where the camera begins its way up.</summary>
    public required Vector2 _startPos { get; init; }

    /// <summary>The top of the mast, for the flag and the camera.</summary>
    public required Vector2 _endPos { get; init; }

    /// <summary>Lifts before the last tap; -1 after it.</summary>
    public int _tapCount { get; private set; } = 4;

    public bool TakesTaps => _tapCount >= 0 && Clock.Now >= _nextTimeUp;

    protected override void Begin()
    {
        _seaSource.Play();
        Sounds.ReleaseAll();
        Hints.Tap(_flagTransform.Bounds.Centre, Sounds.Say("wm-284").TimeLeft() + 1);
    }

    protected override void Press(Collider hit)
    {
        if (!TakesTaps)
            return;
        if (_tapCount == 0)
            SendToTheTop();
        else if (hit == _flagTransform)
            Lift();
    }

    private void Lift()
    {
        var raised = _flagTransform.Node.Position + new Vector2(0, _getUpDistance);
        Haul().OnComplete(Sounds.ReleaseAll);
        HelperController.Show(7, raised - Vector2.UnitX, -6, new(3), MarkerGreen, Remind);
        _nextTimeUp = Clock.Now + _getUpDelay;
        _flagTransform.Node.MoveTo(raised, _getUpDelay);
    }

    private void Remind()
    {
        Sounds.Effect($"wm-9{Rand.Range(6, 8)}");
        Hints.Tap(_flagTransform.Bounds.Centre, 0);
    }

    private void SendToTheTop()
    {
        Haul();
        Story.After(_getUpDelay, () => Lui.Play("cheer"));
        _flagTransform.Node.MoveTo(_flagTransform.Node.Position with { Y = _endPos.Y }, 1.5f).OnComplete(ShowTheTop);
    }

    /// <summary>One pull on the rope; returns the flag's widening.</summary>
    private Tween Haul()
    {
        Hints.Hide();
        HelperController.Hide();
        _tapCount--;
        Sounds.Effect("metla");
        Sounds.Effect("Lapti");
        Lui.Play("pull");
        return _flagTransform.Node.ScaleTo(_flagTransform.Node.LocalScale + new Vector2(WideningPerLift, 0), _getUpDelay);
    }

    private void ShowTheTop()
    {
        (_flagTransform.Node.Active, FlyingFlag.Active) = (false, true);
        Camera.Main.Position = _startPos;
        Camera.Main.ZoomTo(2, _scaleTime);
        Camera.Main.Node.MoveTo(_endPos, _scaleTime);
        Story.After(3.5f, Sounds.ReleaseAll).Then(Confetti.Play).Say("wm-286", pause: 1).Then(() => Exit.To(Scenes.MainMenu));
    }
}
