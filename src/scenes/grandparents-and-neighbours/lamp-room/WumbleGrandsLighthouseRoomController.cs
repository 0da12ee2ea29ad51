/*
 * Runs the lamp scene as one chain of steps, recorded in State and gated by which colliders are
 * enabled. OnWake walks the granddad to the machine and then enables the lever; pulling it stops
 * the machine, starts the sunrise and walks him on to his final place. There the things become
 * takeable, and Take and Drop sort the binoculars from the rest. GiveBinoculars closes the chain:
 * it shuts off further input, shows the family and leaves for the map.
 */
using Game.Data;
using Wumble.Sets;
using static Game.Enumerators.WumbleGrandsLighthouseRoom;

/// <summary>The end of the family's story: the child puts out the lamp, the sun rises, and the granddad gets his binoculars.</summary>
public sealed class WumbleGrandsLighthouseRoomController : SceneController
{
    private const int InFrontOfTheView = 550;

    private static readonly Vector2 StartPosition = new(12.23f, -3.93f);
    private static readonly Vector2 StopMachinePosition = new(1.25f, -3);
    private static readonly Vector2 EndPosition = new(-5, -3.37f);

    public required LampRoom Room { get; init; }
    public required Character GrandDad { get; init; }
    public required Animator Animator { get; init; }
    public required Collider DropArea { get; init; }
    public required Node PullMarks { get; init; }
    public required Collider Lever { get; init; }
    public required Node LeverGrip { get; init; }
    public required Animator LeverAnimator { get; init; }
    public required Animator Machine { get; init; }

    /// <summary>What the child can take; the binoculars come first.</summary>
    public required IReadOnlyList<Collider> Things { get; init; }

    public required Node BinocularsInHand { get; init; }
    public required FamilyInTheBoat Family { get; init; }

    public WumbleGrandsLighthouseRoom State { get; private set; }

    /// <summary>
    /// Drop and Take compare nodes with this one, so reordering Things would make another object
    /// the right answer.
    /// </summary>
    private Node Binoculars => Things[0].Node;

    private SoundSource MachineSound { get; } = SceneSound.Create("machine", loop: true);
    private SoundSource LeverSound { get; } = SceneSound.Create("lever");

    protected override void OnWake()
    {
        PullMarks.Active = false;
        GrandDad.Node.Position = StartPosition;
        WalkLeftTo(StopMachinePosition, () =>
        {
            Hints.Tap(new(4.38f, 1.31f), 4);
            Lever.Enabled = true;
            State = STATE_TURN_OFF;
        });
    }

    protected override void Begin()
    {
        MachineSound.Play();
        Speech.OnGameTime().Say("wm-197").Begin("wm-198");
    }

    // His paw follows the lever down.
    protected override void Step() => GrandDad.Aim = LeverGrip.Position;

    protected override void Press(Collider hit)
    {
        // The lever needs no state check: it is enabled on arrival and disabled as soon as it is
        // pulled. The things need both an enabled collider and STATE_GIVE_BINOCLE.
        if (hit == Lever)
            PullLever();
        else if (State == STATE_GIVE_BINOCLE && Things.Contains(hit))
            Take(hit.Node);
    }

    protected override void Drop(Node item)
    {
        // Binoculars let go over the area are hidden and handed over, and the return keeps them
        // from being sent home. Another thing there is refused and sent home; outside the area an
        // item goes home without a refusal.
        if (Finger.IsOn(DropArea))
        {
            if (item == Binoculars)
            {
                item.Active = false;
                GiveBinoculars();
                return;
            }
            Refuse();
        }
        Drag.SendHome(item);
        if (item == Binoculars)
            Hints.Repeat();
    }

    private void PullLever()
    {
        Lever.Enabled = false;
        Hush();
        Machine.SetTrigger("turnoff");
        LeverAnimator.Enabled = true;
        Animator.SetTrigger("offmachine");
        FamilyInTheBoat.ReadAhead();
        // The sunrise is set for 1 second and the walk for 2, so the machine falls silent before
        // he sets off. State stays STATE_TURN_OFF until he arrives.
        Story.After(1, LeverSound.Play).Then(MachineSound.Stop).Then(Room.Sunrise);
        Story.After(2, () => WalkLeftTo(EndPosition, StopAndSetTakingBinocle));
    }

    /// <summary>
    /// Mirrors him for the walk and mirrors him back before calling arrived, so the two turns must
    /// stay paired. Both walks last 2 seconds, though the first covers about 11 units and the
    /// second about 6.
    /// </summary>
    private void WalkLeftTo(Vector2 place, Action arrived)
    {
        Turn();
        Animator.SetBool("isWalking", true);
        GrandDad.Node.MoveTo(place, 2).Eased(Ease.Linear).OnComplete(() =>
        {
            Animator.SetBool("isWalking", false);
            Turn();
            arrived();
        });
    }

    private void Turn() => GrandDad.Node.LocalScale *= new Vector2(-1, 1);

    private void StopAndSetTakingBinocle()
    {
        Binoculars.Order = 50;
        Things.SetEnabled(true);
        Speech.After(0.2f, () => Animator.SetTrigger("joy"));
        // The closing instruction must match how Take works in the same AgeMode: dragging or
        // tapping.
        Speech.Say("wm-199").Then(() => Animator.SetTrigger("point")).Say("wm-200").Begin(AgeMode.Drags ? "wm-202" : "wm-201");
        Hints.Bring(new(-1.6f, -0.8f), BinocularsInHand.Position, 6);
        State = STATE_GIVE_BINOCLE;
    }

    /// <summary>
    /// With dragging, the thing is just picked up here and judged later in Drop. With tapping it is
    /// judged at once: the binoculars fly to the hand while fading out, and anything else wiggles
    /// and is refused.
    /// </summary>
    private void Take(Node thing)
    {
        if (thing == Binoculars)
            Hints.Hide();
        if (AgeMode.Drags)
        {
            Drag.Take(thing);
        }
        else if (thing == Binoculars)
        {
            thing.Order = Drag.CarriedOrder;
            thing.MoveTo(BinocularsInHand.Position, 0.5f);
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
    /// Leaving STATE_GIVE_BINOCLE and disabling Things keeps a second tap from starting the ending
    /// again. The exit waits for the spoken line, while the family appears after half a second.
    /// </summary>
    private void GiveBinoculars()
    {
        State = STATE_FINISHED;
        Things.SetEnabled(false);
        Hush();
        Story.Say("wm-204").Then(() => Exit.ToMap(GameState.STATE_FREE_FINISHED));
        Story.After(0.5f, Family.Show);
        Animator.SetBool("isWatching", true);
        (BinocularsInHand.Active, GrandDad.Node.Order) = (true, InFrontOfTheView);
    }
}
