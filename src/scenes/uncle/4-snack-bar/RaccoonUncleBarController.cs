using Wumble.Sets;
using static Game.Enumerators.RaccoonUncleBarState;

/// <summary>Uncle and the child clean the snack bar and feed the parrot. This file is the opening and the floor.</summary>
public sealed partial class RaccoonUncleBarController : SceneController
{
    /// <summary>Three dusts, two cobwebs and the passes of the mop.</summary>
    public const int Chores = 3 + 2 + Passes;

    private const int Passes = 3;
    private const float HintDelay = 2.5f, PassSeconds = 3.5f, SqueakSeconds = 0.9f;

    private static readonly Vector2 UncleHint = new(1.9f, -1.5f);
    private static readonly Vector2[] _uncleCleanUpWaypoints = [new(-2.9f, -2.35f), new(2.05f, -2.35f)];
    private static readonly string[] NextPassLines = ["mop-again", "mop-once-more"];

    /// <summary>All that is painted of the snack bar, past which no screen may look.</summary>
    public static readonly Rect Painted = new(new(-7.6f, -4.1f), new(8.4f, 4.3f));

    /// <summary>
    /// Where the edges may fall without cutting a fixture in two. On the left, between the dust furthest out and the side table
    /// with the sweet jars over it, or past both and the ship's wheel; on the right, between the parrot's covered cage and the
    /// door, or past the door and the plant beside it.
    /// </summary>
    private static readonly float[] WallLefts = [-4.72f, -7.42f], WallRights = [5.63f, 8.4f];

    /// <summary>The whole floor that is cleaned and the cage, from a little over the top of the cage up to the lights.</summary>
    public static (Vector2 Centre, float Size) RoomFrame => Room.Between(WallLefts, WallRights, 0.1f, 3.3f, Painted);

    /// <summary>The passes of the mop so far.</summary>
    private int _countObjectsCleanUp;

    public required Character _raccoonUncle { get; init; }
    public required Animator UncleAnimator { get; init; }
    public required Collider UncleCollider { get; init; }
    public required Grime Grime { get; init; }
    public required Node _mopObject { get; init; }
    public required Animator _bucketObject { get; init; }
    public required Particles Splash { get; init; }
    public required Particles Suds { get; init; }
    public required Node _waterObkect { get; init; }
    public required Node Mud { get; init; }

    /// <summary>Sparkles over the clean floor.</summary>
    public required Particles _cleanEffectObject { get; init; }

    public RaccoonUncleBarState _currState { get; private set; } = NONE;

    protected override void Begin()
    {
        InitDataContainer();
        Walk(_uncleCleanUpWaypoints[1], 1.9f).WithFootsteps().OnComplete(() =>
        {
            UncleAnimator.SetTrigger("Raccoon_uncle_dismay");
            Speech.Say("wm-246").Then(() => UncleAnimator.SetTrigger("Raccoon_uncle_idle"))
                .Say("wm-247").Then(() => _currState = STATE_USE_BROOM)
                .Say(AgeMode.Drags ? "wm-250" : "wm-248").Then(() => Hints.Tap(new(-3, -0.235f), HintDelay));
        });
    }

    protected override void Press(Collider hit)
    {
        switch (_currState)
        {
            case STATE_USE_BROOM when hit == _broomObject._broomCollider:
                SelectBroom();
                break;
            case STATE_SWIPE_CLEAN_UP:
                StartSwipe();
                break;
            case STATE_TOUCH_CLEAN_UP when CheckСontainingObject(hit.Node, _currContainer):
                CleanUpByTouch(hit.Node);
                break;
            case STATE_WASH_FLOOR when hit == UncleCollider:
                MoveUncle();
                break;
            case STATE_MOVE_BLANKET when hit.Node == _blanketObject.Node:
                MoveBlanket(hit);
                break;
            case STATE_MOVE_FEED:
                MoveFeed();
                break;
            case var _ when hit != UncleCollider && hit != _сageObject:
                hit.Node.Wiggle();
                break;
        }
    }

    protected override void Hold()
    {
        if (_currState == STATE_SWIPE_CLEAN_UP)
            CleanUpBySwipe();
        else if (_currState == STATE_MOVE_FEED)
            MoveFeddBySwipe();
    }

    protected override void Release()
    {
        if (_currState == STATE_SWIPE_CLEAN_UP)
            EndSwipe();
        else if (_currState == STATE_MOVE_BLANKET)
            MoveBlanketBySwipe();
    }

    private static float GetCurrentClipLength(Node item, string clipName) => item.Need<Animator>().ClipLength(clipName);

    /// <summary>Drops the lines and the hint that were still to come.</summary>
    private void KillTween()
    {
        Speech.Cancel();
        Hints.Hide();
    }

    private void StopSpeech() => Hush();

    /// <summary>Cuts these lines short, and lets every other sound go on.</summary>
    private void StopSpeech(string[] lines)
    {
        KillTween();
        foreach (var line in lines)
            AudioController.StopSound(line, StreamGroup.VOICE);
    }

    private void FlipUncleObject() => _raccoonUncle.Facing = _raccoonUncle.Facing == Facing.Left ? Facing.Right : Facing.Left;

    private Tween Walk(Vector2 to, float seconds) => _raccoonUncle.Node.MoveTo(to, seconds).Eased(Ease.Linear);

    private void UncleWashFloor() =>
        Story.Say("wm-256").Then(KickBucket).Wait(GetCurrentClipLength(_bucketObject.Node, "bucket_hit")).Then(AskForWashing);

    private void AskForWashing()
    {
        _bucketObject.Enabled = false;
        _bucketObject.Node["vedro"].Vanish(Entrance.Fade, 0.7f);
        _currState = STATE_WASH_FLOOR;
        Speech.Say("wm-257").Then(() => Hints.Tap(UncleHint, HintDelay));
    }

    private void KickBucket()
    {
        (_mopObject.Active, _bucketObject.Enabled) = (false, true);
        UncleAnimator.SetTrigger("Raccoon_kick_bucket");
        Sounds.Effect("Ydar");
        Story.After(0.35f, () =>
        {
            Sounds.Effect("splash");
            Splash.Play();
            _waterObkect.ScaleTo(1, 0.7f);
        });
    }

    private void MoveUncle()
    {
        StopSpeech(["wm-257", .. NextPassLines]);
        UncleCollider.Enabled = false;
        UncleAnimator.SetTrigger("Raccoon_clean_floor");
        for (var at = 0f; at < 2 * PassSeconds; at += SqueakSeconds)
            Story.After(at, () => Sounds.Effect("Trapka", 0.7f));
        // The mop must be out before its bubbles can start.
        Story.After(0.2f, Suds.Play);
        Walk(_uncleCleanUpWaypoints[0], PassSeconds).OnComplete(() =>
        {
            FlipUncleObject();
            Walk(_uncleCleanUpWaypoints[1], PassSeconds).OnComplete(EndPass);
        });
    }

    private void EndPass()
    {
        FlipUncleObject();
        Suds.Stop();
        Sounds.Effect("sparkle");
        _waterObkect.FadeTo(_waterObkect.Alpha - 0.33f, 0.5f);
        Mud.FadeTo(1 - (float)++_countObjectsCleanUp / Passes, 0.5f);
        Grime.Lift();
        if (_countObjectsCleanUp < Passes)
        {
            UncleAnimator.SetTrigger("Raccoon_uncle_wash_idle");
            UncleCollider.Enabled = true;
            Speech.Say(NextPassLines[_countObjectsCleanUp - 1]);
            Hints.Tap(UncleHint, 6.5f);
            return;
        }
        _currState = NONE;
        _cleanEffectObject.Play();
        RememberParrot();
    }
}
