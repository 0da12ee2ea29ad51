/*
 * Opens the breakfast scene, passes the child's touches to the coffee and pie parts of the class,
 * and closes it. Begin walks the father to his chair and SitDown starts the talk that ends in
 * OfferCups. From then on Press picks a handler by State and the collider touched, and Drop
 * settles whatever was being dragged. State moves forward through the cup, the machine, the table,
 * the oven and the pie, after which SayGoodbye plays the farewell and leaves for the map.
 */
using Game.Collider.Blocker;
using Game.Data;
using Wumble.Sets;
using static Game.Enumerators.WumbleKitchenDadState;

/// <summary>The father's breakfast: the child makes his coffee and brings him a piece of pie, and he runs off, late.</summary>
public sealed partial class WumbleKitchenDadController : SceneController
{
    public const string HisCup = "cup_dad";

    private const float HintDelay = 7, AfterAsking = 3, FlySeconds = 0.5f, GlideSeconds = 1.2f;

    /// <summary>He takes what has been put on the table so long after it set off.</summary>
    private const float TakeSeconds = 0.95f;

    private static readonly Vector2 OutOfSight = new(-14.5f, -4.1f);

    /// <summary>A cup has gone into the machine.</summary>
    public static event Action<CupType>? OnTakeCup;

    public required Character Dad { get; init; }
    public required Animator DadAnimator { get; init; }
    public required Collider DadCollider { get; init; }
    public required Animator MomAnimator { get; init; }
    public required ColliderBlocker Blocker { get; init; }

    public WumbleKitchenDadState State { get; private set; }

    protected override void Begin()
    {
        Blocker.EnableCollider();
        Dad.Node.MoveTo(Kitchen.LeftChair, 1.6f).Eased(Ease.Linear).OnComplete(SitDown);
    }

    protected override void Press(Collider hit)
    {
        // Null for a thing that carries no Cup, which the cup cases below test for.
        var cup = hit.Node.Get<Cup>();
        switch (State)
        {
            case STATE_CUP_TAKING when cup is not null:
                ChooseCup(cup);
                break;
            case STATE_MAKING_COFFEE when hit == Machine.Collider:
                MakeCoffee(DadCup!);
                break;
            case STATE_CUP_BRINGING when cup is not null:
                PickUpCoffee(cup);
                break;
            case STATE_OPENING_OVEN when hit == OvenDoor:
                OpenOven();
                break;
            case STATE_PIE_BRINGING when hit == Pie:
                PickUpPiece();
                break;
        }
    }

    protected override void Drop(Node item)
    {
        // Both ghosts are hidden whichever thing was carried, before the drop is judged;
        // GiveCoffee shows the cup's ghost again for the flight.
        _fadeCup.Hide();
        PieGhost.Active = false;
        // This class gives Drag.Take either a cup or the piece of pie, so what is not a cup is the
        // piece.
        if (item.Get<Cup>() is { } cup)
            DropCup(cup);
        else
            DropPiece();
    }

    private void SitDown()
    {
        DadAnimator.SetTrigger("sit");
        State = STATE_CUP_TAKING;
        // Read before LookAtTable moves the camera, so that the glide before wm-75 can bring back
        // the full view.
        var (centre, size) = (Camera.Main.Position, Camera.Main.Size);
        LookAtTable();
        Speech.OnGameTime()
            .Then(() => Talk(MomAnimator)).Say("mw-2")
            .Then(() => Talk(DadAnimator)).Say("dw-6")
            .Then(() => Talk(null)).Then(() => Camera.Main.GlideTo(centre, size, GlideSeconds)).Say("wm-75")
            .Then(OfferCups);
    }

    private static void LookAtTable() => Camera.Main.GlideTo(new(-2.9f, -1.5f), 3.5f, GlideSeconds);

    private void Talk(Animator? speaker)
    {
        // Setting both flags each time means that a new speaker silences the other, and null
        // silences both.
        MomAnimator.SetBool("isTalking", speaker == MomAnimator);
        DadAnimator.SetBool("isTalking", speaker == DadAnimator);
    }

    private void StopTalk()
    {
        Talk(null);
        Hush();
    }

    /// <summary>
    /// The 5 seconds leave room for the meal begun in GivePie, whose last step comes after 2.95.
    /// </summary>
    private void SayGoodbye() => Speech.After(5, Sounds.ReleaseAll)
        .Then(() => Talk(DadAnimator)).Say("dw-9")
        .Then(() => DadAnimator.Play("late")).Say("dw-10")
        .Then(() => Talk(null)).Wait(0.5f).Then(RunOff)
        .Wait(AgeMode.Drags ? 4 : 1.5f).Then(() => Exit.ToMap(GameState.STATE_LOCATION_1_JIM_AND_WUMBLI));

    private void RunOff()
    {
        Dad.Facing = Facing.Left;
        DadAnimator.SetTrigger("walk");
        MomAnimator.Play("goodbye");
        // Takes 1.5 seconds, the shorter of the two waits before the exit in SayGoodbye, so he is
        // out of sight before the scene is left.
        Dad.Node.MoveTo(OutOfSight, 1.5f).Eased(Ease.Linear);
    }
}
