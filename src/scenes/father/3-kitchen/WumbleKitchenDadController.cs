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

    /// <summary>Where he runs to, out of sight.</summary>
    private static readonly Vector2 _endTransform = new(-14.5f, -4.1f);

    /// <summary>A cup has gone into the machine.</summary>
    public static event Action<CupType>? OnTakeCup;

    public required Character _dadWumble { get; init; }

    /// <summary>The father's animator.</summary>
    public required Animator _papaAnim { get; init; }

    public required Collider DadCollider { get; init; }

    /// <summary>The mother's animator.</summary>
    public required Animator _momWumble { get; init; }

    public required Vector2 _chairTransform { get; init; }
    public required ColliderBlocker _colliderBlocker { get; init; }

    public WumbleKitchenDadState _sceneState { get; private set; }

    protected override void Begin()
    {
        _colliderBlocker.EnableCollider();
        _dadWumble.Node.MoveTo(_chairTransform, 1.6f).Eased(Ease.Linear).OnComplete(SitDown);
    }

    protected override void Press(Collider hit)
    {
        var cup = hit.Node.Get<Cup>();
        switch (_sceneState)
        {
            case STATE_CUP_TAKING when cup is not null:
                ChooseCup(cup);
                break;
            case STATE_MAKING_COFFEE when hit == _coffeeMachine.Collider:
                MakeCoffee(_cupDad!);
                break;
            case STATE_CUP_BRINGING when cup is not null:
                PickUpCoffee(cup);
                break;
            case STATE_OPENING_OVEN when hit == OvenDoor:
                OpenOven();
                break;
            case STATE_PIE_BRINGING when hit == _pirog:
                PickUpPiece();
                break;
        }
    }

    protected override void Drop(Node item)
    {
        _fadeCup.Hide();
        _fadePie.Active = false;
        if (item.Get<Cup>() is { } cup)
            DropCup(cup);
        else
            DropPiece();
    }

    private void SitDown()
    {
        _papaAnim.SetTrigger("sit");
        _sceneState = STATE_CUP_TAKING;
        var (centre, size) = (Camera.Main.Position, Camera.Main.Size);
        LookAtTable();
        Speech.OnGameTime()
            .Then(() => Talk(_momWumble)).Say("mw-2")
            .Then(() => Talk(_papaAnim)).Say("dw-6")
            .Then(() => Talk(null)).Then(() => Camera.Main.GlideTo(centre, size, GlideSeconds)).Say("wm-75")
            .Then(OfferCups);
    }

    /// <summary>
    /// The kitchen from beside the high chair, left of the paw that the father raises from his chair with his cup, to past
    /// the coffee machine at least, and on a wider screen past the oven and its cupboard or past the fridge.
    /// </summary>
    public static (Vector2 Centre, float Size) RoomFrame => Kitchen.RoomFrame;

    /// <summary>
    /// While the pie is fetched the oven is whole. A screen too narrow to show it in the room's frame holds from his raised
    /// paw to the oven's right side, a hand's breadth past each, as exactly as a 4:3 screen is wide.
    /// </summary>
    public static (Vector2 Centre, float Size) OvenFrame
    {
        get
        {
            var room = RoomFrame;
            return room.Centre.X + room.Size * Screen.Aspect >= Kitchen.RightWallGaps[1]
                ? room
                : Room.Holding(-7.46f, 6.94f, 0, Camera.UsualSize, Kitchen.Painted);
        }
    }

    private static void LookAtTable() => Camera.Main.GlideTo(new(-2.9f, -1.5f), 3.5f, GlideSeconds);

    private void Talk(Animator? speaker)
    {
        _momWumble.SetBool("isTalking", speaker == _momWumble);
        _papaAnim.SetBool("isTalking", speaker == _papaAnim);
    }

    private void StopTalk()
    {
        Talk(null);
        Hush();
    }

    private void SayGoodbye() => Speech.After(5, Sounds.ReleaseAll)
        .Then(() => Talk(_papaAnim)).Say("dw-9")
        .Then(() => _papaAnim.Play("late")).Say("dw-10")
        .Then(() => Talk(null)).Wait(0.5f).Then(RunOff)
        .Wait(AgeMode.Drags ? 4 : 1.5f).Then(() => Exit.ToMap(GameState.STATE_LOCATION_1_JIM_AND_WUMBLI));

    private void RunOff()
    {
        _dadWumble.Facing = Facing.Left;
        _papaAnim.SetTrigger("walk");
        _momWumble.Play("goodbye");
        _dadWumble.Node.MoveTo(_endTransform, 1.5f).Eased(Ease.Linear);
    }
}
