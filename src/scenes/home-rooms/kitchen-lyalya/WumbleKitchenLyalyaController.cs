/*
 * Runs the bottle scene in steps marked by State: the cupboard is opened, the bottle is tapped
 * free, and the mother walks out with it. Press lets the cupboard and the bottle react each in its
 * own state. OpenCupboard brings the camera close, TapBottle counts the taps and parts the jars,
 * and the last tap calls FreeBottle, which flies the bottle to her hand and leads on to WalkOut
 * and the exit. Begin must store roomView before the camera moves, since the later glides return
 * to it.
 */
using Wumble.Sets;
using static Game.Enumerators.WumbleKitchenLyalyaState;

/// <summary>The child opens the cupboard and taps the baby's bottle free of two jars; the mother carries it away.</summary>
public sealed class WumbleKitchenLyalyaController : SceneController
{
    /// <summary>
    /// The first three taps jiggle the bottle and the fourth frees it.
    /// </summary>
    private const int TapsToFree = 4;
    private const float LeftWall = -12.4f;

    private static readonly Vector2 BottleHint = new(5.48f, 2.55f);
    private static readonly Vector2 JarStep = new(0.1f, 0);

    private (Vector2 Centre, float Size) roomView;
    private int tapCount;

    public required Character Mom { get; init; }
    public required Animator MomAnimator { get; init; }
    public required Vector2 OutOfScene { get; init; }
    public required Node MilkInHand { get; init; }
    public required Collider Cupboard { get; init; }
    public required Animator CupboardAnimator { get; init; }
    public required Collider Bottle { get; init; }
    public required Node LeftJar { get; init; }
    public required Node RightJar { get; init; }

    /// <summary>
    /// Press has no case for this state, so nothing reacts until Begin sets STATE_OPEN_CUPBOARD.
    /// </summary>
    public WumbleKitchenLyalyaState State { get; private set; } = STATE_WALK_OUT;

    public void SetSceneState(WumbleKitchenLyalyaState state) => State = state;

    protected override void Begin()
    {
        roomView = (Camera.Main.Position, Camera.Main.Size);
        State = STATE_OPEN_CUPBOARD;
        Hints.Tap(new(5.48f, 2.45f), 10);
        Speech.OnGameTime().Say("wm-135").Say("wm-136").Say("wm-137");
    }

    protected override void Press(Collider hit)
    {
        if (State == STATE_OPEN_CUPBOARD && hit == Cupboard)
            OpenCupboard();
        else if (State == STATE_TAP_ON_CUPBOARD && hit == Bottle)
            TapBottle();
    }

    private void OpenCupboard()
    {
        Hush();
        Hints.Tap(BottleHint, 5);
        Sounds.Effect("plita 2");
        (Cupboard.Enabled, Bottle.Enabled) = (false, true);
        CupboardAnimator.Play("open", 0);
        MomAnimator.Play("waiting");
        Camera.Main.GlideTo(new(4.2f, 0.9f), 2.72f, 1.2f);
        Speech.Wait(0.8f).Say("bottle-stuck");
        State = STATE_TAP_ON_CUPBOARD;
    }

    private void TapBottle()
    {
        // Each step is measured from where the jar stands now, so a tap within the half second
        // sets out from the middle of the last slide.
        LeftJar.MoveTo(LeftJar.Position - JarStep, 0.5f);
        RightJar.MoveTo(RightJar.Position + JarStep, 0.5f);
        Sounds.Effect("Lapti");
        Hints.Hide();
        if (++tapCount < TapsToFree)
        {
            ClipPlayer.Of(Bottle.Node).Play(KitchenLyalyaMotions.Jiggle);
            Hints.Tap(BottleHint, 3);
        }
        else
        {
            FreeBottle();
        }
    }

    private void FreeBottle()
    {
        // Ends the tapping: from here neither branch of Press can match.
        State = STATE_WALK_OUT;
        Bottle.Enabled = false;
        HushVoices();
        // Stopped without a blend, so that no remainder of the jiggle mixes with the turn and the
        // flight below.
        ClipPlayer.Of(Bottle.Node).Stop(blend: 0);
        Bottle.Node.Order = Drag.CarriedOrder;
        // The bottle takes on the rotation and the position of MilkInHand within the same second,
        // so the change from one to the other on arrival does not show.
        Bottle.Node.RotateTo(MilkInHand.Rotation, 1);
        Camera.Main.GlideTo(roomView.Centre, roomView.Size, 1.2f);
        Speech.Keep(Bottle.Node.MoveTo(MilkInHand.Position, 1)).OnComplete(() =>
        {
            (Bottle.Node.Active, MilkInHand.Active) = (false, true);
            MomAnimator.Play("pleased");
            Sounds.Effect("success");
            Story.Say("wm-138").Then(WalkOut).Wait(5).Then(() => Exit.To(Scenes.WumbleLylyaRoom));
        });
    }

    private void WalkOut()
    {
        Mom.Face(OutOfScene);
        MomAnimator.SetBool("isWalking", true);
        // The camera goes with her as far as the room is painted, so that the kitchen never stands empty.
        var halfWidth = roomView.Size * Screen.Aspect;
        // Puts the left edge of the view on the wall. With a size of 5 and an aspect of 1.6 the
        // half width is 8, and the centre goes to -12.4 + 8 = -4.4.
        Camera.Main.GlideTo(roomView.Centre with { X = LeftWall + halfWidth }, roomView.Size, 4.2f);
        // Her 4 seconds of walking and the camera's 4.2 both fit into the 5 that FreeBottle waits
        // before the exit.
        Mom.Node.MoveTo(OutOfScene, 4).Eased(Ease.Linear).OnComplete(() => MomAnimator.SetBool("isWalking", false));
    }
}
