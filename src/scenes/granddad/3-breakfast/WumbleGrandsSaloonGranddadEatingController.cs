/// <summary>The granddad sits down to breakfast, and eats it once the child has switched the television on.</summary>
public sealed class WumbleGrandsSaloonGranddadEatingController : SceneController
{
    /// <summary>
    /// He covers the 5.34 units from here to the chair in 2.5 seconds, at a constant height.
    /// </summary>
    private static readonly Vector2 _startPosition = new(7.48f, -2.08f);
    private static readonly Vector2 _chairPosition = new(2.14f, -2.08f);

    /// <summary>How long he stands at the ladder's foot, on the floor, before he steps up onto it.</summary>
    private const float AtTheLadderSeconds = 0.4f;

    public required Animator _grandDad { get; init; }
    public required Collider Television { get; init; }

    /// <summary>The television's dark screen.</summary>
    public required Node _telekBlinder { get; init; }

    public required Node _cupWorld { get; init; }
    public required Node _pieWorld { get; init; }

    /// <summary>The cup in his paw.</summary>
    public required Node _cupAnimator { get; init; }

    /// <summary>The pie in his other paw.</summary>
    public required Node _cupHelper { get; init; }

    /// <summary>Where the ladder's rails stand on the floor.</summary>
    public required Node LadderFoot { get; init; }

    public required Node Hatch { get; init; }

    private SoundSource _tvSource { get; } = SceneSound.Create("television", loop: true);
    private SoundSource _buttonSource { get; } = SceneSound.Create("Button - Click");
    private SoundSource _grandDadEatingSource { get; } = SceneSound.Create("Eda 2");

    protected override void OnWake()
    {
        _grandDad.Node.Position = _startPosition;
        // Sitting down hangs on the end of this walk, and so does the television, which Sit
        // enables.
        _grandDad.Node.MoveTo(_chairPosition, 2.5f).Eased(Ease.Linear).OnComplete(Sit);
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
        _grandDad.SetTrigger("sit");
        Television.Enabled = true;
    }

    private void SwitchOn()
    {
        Hints.Hide();
        Speech.Cancel();
        // Disabled at once, so that another tap cannot start the meal and its timers over again.
        Television.Enabled = false;
        _buttonSource.Play();
        _tvSource.Play();
        _telekBlinder.Active = false;
        Television.Node.PunchScale(new(0.06f), 0.4f);
        _grandDad.SetTrigger("eat");
        // The copies in his paws appear in the same step as the room's cup and pie vanish, so
        // neither is seen twice.
        _cupAnimator.Active = _cupHelper.Active = true;
        _cupWorld.Active = _pieWorld.Active = false;
        // 6.1 seconds is the moment of the third and last bite in the "eat" clip.
        Story.After(6.1f, _grandDadEatingSource.Play);
        // The "eat" clip lasts 8 seconds; clearing his paws sooner would take the cup and pie away
        // in mid-meal. He then has one second before he walks.
        Story.After(8, OnStopedEating).Wait(1).Then(WalkToStairs);
    }

    /// <summary>
    /// Only the cup returns to the room, for the pie has been eaten. Both held copies are also
    /// taken off his figure, so they no longer move with it.
    /// </summary>
    private void OnStopedEating()
    {
        _cupAnimator.Active = _cupHelper.Active = false;
        _cupAnimator.SetParent(null);
        _cupHelper.SetParent(null);
        _cupWorld.Active = true;
    }

    private void WalkToStairs()
    {
        _grandDad.SetTrigger("walk");
        // The line starts along with the walk, and its end leaves the scene. Walk, pause and climb
        // need 2 + 0.4 + 4 = 6.4 seconds, so a shorter line cuts the climb off.
        Story.Say("wm-182").Then(() => Exit.To(Scenes.WumbleGrandsDressingRoom));
        _grandDad.Node.MoveTo(LadderFoot.Position, 2).Eased(Ease.Linear).OnComplete(() =>
        {
            _grandDad.Play("idle");
            Story.After(AtTheLadderSeconds, () =>
            {
                _grandDad.SetTrigger("upstairs");
                // Added only now, with the ladder foot's height as the floor. At 0.6 above it,
                // half of GoneAt, the shadow has half its alpha and 0.725 of its size.
                _grandDad.Node.Add(new ShadowOnTheFloor(_grandDad.Node["shadow"], LadderFoot.Position.Y));
                _grandDad.Node.MoveTo(Hatch.Position, 4).Eased(Ease.Linear);
            });
        });
    }
}
