using Wumble.Sets;
using static Game.Enumerators.WumbleKitchenLyalyaState;

/// <summary>The child opens the cupboard and taps the baby's bottle free of two jars; the mother carries it away.</summary>
public sealed class WumbleKitchenLyalyaController : SceneController
{
    private const int TapsToFree = 4;
    private const float LeftWall = -12.4f;

    /// <summary>Where a top edge clears the coffee machine's top by a little and stops short of the cups' bottoms.</summary>
    private const float BelowTheCups = 3.765f;

    private static readonly Vector2 BottleHint = new(5.48f, 2.55f);
    private static readonly Vector2 JarStep = new(0.1f, 0);

    private (Vector2 Centre, float Size) roomView;

    /// <summary>Where a left edge passes between the small portrait and the clock.</summary>
    private const float BesideTheClock = -0.27f;

    /// <summary>Where a left edge passes between the window's right curtain and the portraits.</summary>
    private const float BesideTheCurtain = -2.64f;

    /// <summary>Where a left edge passes along the left curtain's inner edge, with the window between the curtains whole.</summary>
    private const float AlongTheLeftCurtain = -6.42f;

    /// <summary>Where a right edge passes: past the fridge and its ivy, short of the sink, or past the sink at the wall's end.</summary>
    private static readonly float[] Rights = [Kitchen.RightWallGaps[^1], Kitchen.Painted.Max.X];

    /// <summary>
    /// The mother from her slippers up to the coffee machine's top and the cupboard over the stove. The top edge passes between
    /// the machine's top and the cups on the shelf over it, which are not seen at all rather than seen as strips.
    /// </summary>
    public static (Vector2 Centre, float Size) OpeningFrame =>
        UnderTheCups([BesideTheCurtain, AlongTheLeftCurtain, Kitchen.BesideTheHighChair], size: 3.88f, nearest: 3.65f);

    /// <summary>
    /// Close enough on the cupboard for the bottle to be tapped, far enough to keep the mother below it from her head to
    /// her waist, with the paw she raises to it, and the coffee machine beside it whole; its top edge, too, is below the cups.
    /// Its bottom edge is above the vase on the table, so its left edge need not pass left of it.
    /// </summary>
    public static (Vector2 Centre, float Size) CupboardFrame =>
        UnderTheCups([BesideTheClock, AlongTheLeftCurtain, Kitchen.BesideTheHighChair], size: 3.15f, nearest: 2.75f);

    /// <summary>
    /// The frame with its top under the cups whose sides pass between things, at one of <paramref name="lefts"/> and one of
    /// the rights, as near <paramref name="size"/> as they allow, no nearer than <paramref name="nearest"/> and never below the
    /// painted floor. A screen that no two of them fit sees it at <paramref name="size"/>, from past the fridge.
    /// </summary>
    private static (Vector2 Centre, float Size) UnderTheCups(float[] lefts, float size, float nearest)
    {
        var (aspect, furthest) = (Screen.Aspect, (BelowTheCups - Kitchen.Painted.Min.Y) / 2);
        var spans = from left in lefts
                    from right in Rights
                    let half = (right - left) / 2 / aspect
                    where half >= nearest && half <= furthest
                    orderby Math.Abs(half - size)
                    select ((float Right, float Size)?)(right, half);
        var (edge, chosen) = spans.FirstOrDefault() ?? (Rights[0], size);
        return (new(edge - chosen * aspect, BelowTheCups - chosen), chosen);
    }
    private int _tapCount;

    public required Character Mom { get; init; }
    public required Animator _mamaAnimator { get; init; }
    public required Vector2 _outOfSceneMom { get; init; }
    public required Node _milkInHand { get; init; }
    public required Collider Cupboard { get; init; }
    public required Animator CupboardAnimator { get; init; }
    public required Collider Bottle { get; init; }

    /// <summary>The jar on the left of the bottle.</summary>
    public required Node _outTappableObjectL { get; init; }

    /// <summary>The jar on its right.</summary>
    public required Node _outTappableObjectR { get; init; }

    public WumbleKitchenLyalyaState _sceneState { get; private set; } = STATE_WALK_OUT;

    public void SetSceneState(WumbleKitchenLyalyaState state) => _sceneState = state;

    protected override void Begin()
    {
        roomView = (Camera.Main.Position, Camera.Main.Size);
        _sceneState = STATE_OPEN_CUPBOARD;
        Hints.Tap(new(5.48f, 2.45f), 10);
        Speech.OnGameTime().Say("wm-135").Say("wm-136").Say("wm-137");
    }

    protected override void Press(Collider hit)
    {
        if (_sceneState == STATE_OPEN_CUPBOARD && hit == Cupboard)
            OpenCupboard();
        else if (_sceneState == STATE_TAP_ON_CUPBOARD && hit == Bottle)
            TapBottle();
    }

    private void OpenCupboard()
    {
        Hush();
        Hints.Tap(BottleHint, 5);
        Sounds.Effect("plita 2");
        (Cupboard.Enabled, Bottle.Enabled) = (false, true);
        CupboardAnimator.Play("open", 0);
        _mamaAnimator.Play("waiting");
        var (centre, size) = CupboardFrame;
        Camera.Main.GlideTo(centre, size, 1.2f);
        Speech.Wait(0.8f).Say("bottle-stuck");
        _sceneState = STATE_TAP_ON_CUPBOARD;
    }

    private void TapBottle()
    {
        _outTappableObjectL.MoveTo(_outTappableObjectL.Position - JarStep, 0.5f);
        _outTappableObjectR.MoveTo(_outTappableObjectR.Position + JarStep, 0.5f);
        Sounds.Effect("Lapti");
        Hints.Hide();
        if (++_tapCount < TapsToFree)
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
        _sceneState = STATE_WALK_OUT;
        Bottle.Enabled = false;
        HushVoices();
        ClipPlayer.Of(Bottle.Node).Stop(blend: 0);
        Bottle.Node.Order = Drag.CarriedOrder;
        Bottle.Node.RotateTo(_milkInHand.Rotation, 1);
        Camera.Main.GlideTo(roomView.Centre, roomView.Size, 1.2f);
        Speech.Keep(Bottle.Node.MoveTo(_milkInHand.Position, 1)).OnComplete(() =>
        {
            (Bottle.Node.Active, _milkInHand.Active) = (false, true);
            _mamaAnimator.Play("pleased");
            Sounds.Effect("success");
            Story.Say("wm-138").Then(WalkOut).Wait(5).Then(() => Exit.To(Scenes.WumbleLylyaRoom));
        });
    }

    private void WalkOut()
    {
        Mom.Face(_outOfSceneMom);
        _mamaAnimator.SetBool("isWalking", true);
        // The camera goes with her as far as the room is painted, so that the kitchen never stands empty.
        var halfWidth = roomView.Size * Screen.Aspect;
        Camera.Main.GlideTo(roomView.Centre with { X = LeftWall + halfWidth }, roomView.Size, 4.2f);
        Mom.Node.MoveTo(_outOfSceneMom, 4).Eased(Ease.Linear).OnComplete(() => _mamaAnimator.SetBool("isWalking", false));
    }
}
