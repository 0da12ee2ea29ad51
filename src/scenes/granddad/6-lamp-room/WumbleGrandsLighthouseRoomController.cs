/*
 * Runs the lamp room from the granddad's entrance to the exit to the map. He walks in, the lever
 * becomes touchable, and pulling it stops the machine, starts the sunrise and sends him on to the
 * table. There the things are enabled, and the child drags or taps them, depending on the age
 * mode. The binoculars finish the scene and bring in the family's picture; anything else is
 * refused. The scene state and the enabled colliders together decide which touches count, so they
 * have to change in step.
 */
using Game.Data;
using Wumble.Sets;
using static Game.Enumerators.WumbleGrandsLighthouseRoom;

/// <summary>The end of the family's story: the child puts out the lamp, the sun rises, and the granddad gets his binoculars.</summary>
public sealed class WumbleGrandsLighthouseRoomController : SceneController
{
    /// <summary>
    /// Lower than the confetti's 600, so that the confetti still falls in front of him.
    /// </summary>
    private const int InFrontOfTheView = 550;

    private static readonly Vector2 _startPosition = new(12.23f, -3.93f);
    private static readonly Vector2 _stopMachinePosition = new(1.25f, -3);
    private static readonly Vector2 _endPosition = new(-5, -3.37f);

    public required LampRoom Room { get; init; }
    public required Character _grandDad { get; init; }
    public required Animator Animator { get; init; }
    public required Collider DropArea { get; init; }

    /// <summary>The marks round his paw as he pulls the lever.</summary>
    public required Node _richagDad { get; init; }

    /// <summary>The lever.</summary>
    public required Collider _richagWorld { get; init; }

    public required Node LeverGrip { get; init; }
    public required Animator LeverAnimator { get; init; }
    public required Animator _machine { get; init; }

    /// <summary>What the child can take; the binoculars come first.</summary>
    public required IReadOnlyList<Collider> Things { get; init; }

    /// <summary>The binoculars in his paws.</summary>
    public required Node _binocle { get; init; }

    public required FamilyInTheBoat Family { get; init; }

    public WumbleGrandsLighthouseRoom _sceneState { get; private set; }

    /// <summary>The binoculars on the table.</summary>
    private Node _dragableBinocle => Things[0].Node;

    private SoundSource _machineSource { get; } = SceneSound.Create("machine", loop: true);
    private SoundSource _switcherSource { get; } = SceneSound.Create("lever");

    /// <summary>
    /// The lever is enabled only on arrival, so a tap during his walk cannot start the pull.
    /// </summary>
    protected override void OnWake()
    {
        _richagDad.Active = false;
        _grandDad.Node.Position = _startPosition;
        WalkLeftTo(_stopMachinePosition, () =>
        {
            Hints.Tap(new(4.38f, 1.31f), 4);
            _richagWorld.Enabled = true;
            _sceneState = STATE_TURN_OFF;
        });
    }

    protected override void Begin()
    {
        _machineSource.Play();
        Speech.OnGameTime().Say("wm-197").Begin("wm-198");
    }

    // His paw follows the lever down.
    protected override void Step() => _grandDad.Aim = LeverGrip.Position;

    protected override void Press(Collider hit)
    {
        if (hit == _richagWorld)
            PullLever();
        else if (_sceneState == STATE_GIVE_BINOCLE && Things.Contains(hit))
            Take(hit.Node);
    }

    /// <summary>
    /// A wrong thing dropped on him is refused and then sent home as well; a thing dropped
    /// elsewhere goes home without a refusal, and the hint is repeated if it was the binoculars.
    /// </summary>
    protected override void Drop(Node item)
    {
        if (Finger.IsOn(DropArea))
        {
            if (item == _dragableBinocle)
            {
                item.Active = false;
                GiveBinoculars();
                return;
            }
            Refuse();
        }
        Drag.SendHome(item);
        if (item == _dragableBinocle)
            Hints.Repeat();
    }

    /// <summary>
    /// The collider goes first, so that a second tap cannot pull again. The later steps are timed
    /// to the clips: the lever is down at 1 second, when the switch clicks, the machine stops and
    /// the sun rises, and his pull ends at 2, when he walks on. The family's figures are read ahead
    /// here, to be ready by the end.
    /// </summary>
    private void PullLever()
    {
        _richagWorld.Enabled = false;
        Hush();
        _machine.SetTrigger("turnoff");
        LeverAnimator.Enabled = true;
        Animator.SetTrigger("offmachine");
        FamilyInTheBoat.ReadAhead();
        Story.After(1, _switcherSource.Play).Then(_machineSource.Stop).Then(Room.Sunrise);
        Story.After(2, MoveToEndPosition);
    }

    private void MoveToEndPosition() => WalkLeftTo(_endPosition, StopAndSetTakingBinocle);

    /// <summary>
    /// He is mirrored for the walk and mirrored back on arrival, so a second walk must not start
    /// before the first has ended.
    /// </summary>
    private void WalkLeftTo(Vector2 place, Action arrived)
    {
        Turn();
        Animator.SetBool("isWalking", true);
        _grandDad.Node.MoveTo(place, 2).Eased(Ease.Linear).OnComplete(() =>
        {
            Animator.SetBool("isWalking", false);
            Turn();
            arrived();
        });
    }

    /// <summary>
    /// Flips whichever way he faces, so calls have to come in pairs.
    /// </summary>
    private void Turn() => _grandDad.Node.LocalScale *= new Vector2(-1, 1);

    private void StopAndSetTakingBinocle()
    {
        _dragableBinocle.Order = 50;
        Things.SetEnabled(true);
        Speech.After(0.2f, () => Animator.SetTrigger("joy"));
        Speech.Say("wm-199").Then(() => Animator.SetTrigger("point")).Say("wm-200").Begin(AgeMode.Drags ? "wm-202" : "wm-201");
        Hints.Bring(new(-1.6f, -0.8f), _binocle.Position, 6);
        _sceneState = STATE_GIVE_BINOCLE;
    }

    /// <summary>
    /// When dragging, anything may be picked up and the drop decides; when tapping, the choice is
    /// judged at once, and the right one flies to his paws as it fades.
    /// </summary>
    private void Take(Node thing)
    {
        if (thing == _dragableBinocle)
            Hints.Hide();
        if (AgeMode.Drags)
        {
            Drag.Take(thing);
        }
        else if (thing == _dragableBinocle)
        {
            thing.Order = Drag.CarriedOrder;
            thing.MoveTo(_binocle.Position, 0.5f);
            thing.FadeTo(0, 0.5f);
            GiveBinoculars();
        }
        else
        {
            thing.Wiggle();
            Refuse();
        }
    }

    private void Refuse()
    {
        Speech.Cancel();
        Sounds.ReleaseAll();
        Sounds.Say("wm-203");
        Animator.SetTrigger("no");
    }

    /// <summary>
    /// The state and the colliders are closed first, so that nothing more can be taken. The family
    /// appears half a second later, because the view is fitted beside the held binoculars, whose
    /// edge is measured only then, once they are shown and he has begun to peer.
    /// </summary>
    private void GiveBinoculars()
    {
        _sceneState = STATE_FINISHED;
        Things.SetEnabled(false);
        Hush();
        Story.Say("wm-204").Then(() => Exit.ToMap(GameState.STATE_FREE_FINISHED));
        Story.After(0.5f, () => Family.Show(_binocle.WorldBounds().Max.X));
        Animator.SetBool("isWatching", true);
        (_binocle.Active, _grandDad.Node.Order) = (true, InFrontOfTheView);
    }
}
