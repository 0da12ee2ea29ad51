using Plenk.Base;
using Plenk.Objects;
using static Game.Enumerators.WumbleBadroomDadState;

namespace Plenk.Controllers;

/// <summary>What the three forms of the father's bedroom share: the room, the father, the state, and the phase being played.</summary>
public abstract partial class DadBedroomLevel(string background, float tickingVolume) : ABaseLevel
{
    public const string Templates = "Game/Prefabs/WumbleBadroomDad/";

    /// <summary>Where his walk from the bed ends.</summary>
    public static readonly Vector2 Middle = new(3.27f, -2.73f);

    private const float WeightsCameraSize = 4.6f, GlideSeconds = 2;

    /// <summary>How far left of his feet the weight in his outstretched paw reaches, with a little air beyond it.</summary>
    private const float WeightsReach = 3.7f;

    // The effort bar crosses the top of the screen right over the cuckoo: so high that the bar passes over its roof, along
    // the fairy lights, and far enough back that his feet, the weights on the floor and both rows of slippers are whole.
    private const float WeightsCameraY = -0.15f;

    public Node Bedroom { get; } = Resources.Create(Templates + background);

    /// <summary>The node that walks; the figure hangs below it.</summary>
    public Node Dad => field ??= Bedroom["wumble_dad"];

    public Character Father => field ??= Dad.GetBelow<Character>()!;

    public Animator DadAnimator => Father.Node.Need<Animator>();

    public WumbleBadroomDadState _levelState { get; private set; }

    public DadPhase? Phase { get; private set; }

    /// <summary>What goes on whatever the child does.</summary>
    public Cues _desroableTweens => Story;

    /// <summary>The narration that the child's action cuts short.</summary>
    public Cues _tweeCallBack => Speech;

    public void ChangeLevelState(WumbleBadroomDadState state)
    {
        _levelState = state;
        var expectedTag = state switch
        {
            STATE_DAD_SHOT_SLIPPERS => DadTags.Slipper,
            STATE_NEED_TO_MOVE_CLOCK => DadTags.OldClock,
            STATE_NEED_TOUCHED_CUCKOO => DadTags.Cuckoo,
            STATE_NEED_TOUCHED_WATCH => DadTags.Watch,
            STATE_NEED_TOUCH_DAD_BODY => DadTags.Body,
            _ => null,
        };
        if (expectedTag is not null)
            SetExpectedItemTag(expectedTag);
    }

    public sealed override void ChangeLevelState(int state) => ChangeLevelState((WumbleBadroomDadState)state);

    public sealed override void OnTouchDown() => Phase?.OnTouchDown();

    public sealed override void OnTouch() => Phase?.OnTouch();

    public sealed override void OnTouchUp()
    {
        Phase?.OnTouchUp();
        ReleaseItem();
    }

    /// <summary>The seconds of a clip of this node's animator.</summary>
    public static float GetCurrentClipLength(Node currObject, string clipNmae) => currObject.Need<Animator>().ClipLength(clipNmae);

    /// <summary>Lets the slippers on the floor be touched, or not.</summary>
    public void EnableSlippers(bool enable) => Bedroom["Slippers"].AllBelow<Collider>().SetEnabled(enable);

    /// <summary>
    /// Where he lifts his weights, around <paramref name="x"/>: the cuckoo, the shelf and the poster beside it, and both weights
    /// are whole, and the effort bar passes over the fairy lights. A narrow screen steps back until the weight that he swings
    /// out to his left, standing at <paramref name="standsAt"/>, is still inside it.
    /// </summary>
    public static (Vector2 Centre, float Size) WeightsFrame(float x, float standsAt)
    {
        var halfSpan = Math.Max(0, x - (standsAt - WeightsReach));
        return Room.Holding(x - halfSpan, x + halfSpan, WeightsCameraY, WeightsCameraSize, Wumble.Sets.ParentsBedroom.Painted);
    }

    /// <summary>
    /// The bed that he sleeps in and the clocks that wake him. The left edge passes through his wife's side of the bed or left
    /// of her nightstand, and the right one left of the shelf, the poster and the chest under them, or right of all three,
    /// the lifebuoy and the ivy, so that none of them shows as a sliver at the edge.
    /// </summary>
    public static (Vector2 Centre, float Size) AsleepFrame(float y, float size) =>
        Room.Between([-4.9f, -6.65f], [6.9f, 10.55f], y, size, Wumble.Sets.ParentsBedroom.Painted);

    // It moves and zooms at once: one after the other, a wide screen would see past the end of the room.
    protected static void Frame((Vector2 Centre, float Size) frame) => Camera.Main.GlideTo(frame.Centre, frame.Size, GlideSeconds);

    /// <summary>Starts the first phase.</summary>
    protected abstract void Open();

    protected void Play(DadPhase phase)
    {
        Phase = phase;
        phase.Begin();
    }

    protected Tween WalkToMiddle()
    {
        const float Seconds = 1.5f;
        DadAnimator.SetTrigger("Wumble_walk");
        PlayShagi(0.2f);
        // He grows as he comes nearer.
        Dad.ScaleTo(1, Seconds);
        return Dad.Follow([new(1.39f, -2.19f), Middle], Seconds).OnComplete(() =>
        {
            StopPlayingSound(steps);
            DadAnimator.SetTrigger("Wumble_dad_idle");
        });
    }

    protected sealed override void Begin()
    {
        Ticking = Sounds.Loop("Tikaut shasi", tickingVolume);
        Node.Scene.OnEnd(() => StopPlayingSound(Ticking));
        Open();
    }

    protected sealed override void Step() => Phase?.Step();
}
