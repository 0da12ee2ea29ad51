using Zorvik.Objects;
using static Game.Enumerators.RaccoonMaryShallow;

namespace Zorvik.Managers;

/// <summary>The child taps a leaping fish, and Mary's hook flies out and brings it to her bag, until she has seven.</summary>
public sealed class ShallowManager : SceneController
{
    public const int COUNT_CATCHED_FISH = 7;

    private const float HookSpeed = 15.5f;
    private const float ThrowSeconds = 0.7f;

    private static readonly Vector2 BagMouth = new(1.95f, -3.45f);

    private FishMoveRand? quarry;
    private Vector2 target, hookStart;
    private bool hookIsOut;

    public static ShallowManager Instance { get; private set; } = null!;

    /// <summary>Mary casts only at what is tapped in here.</summary>
    public static Rect CatchArea { get; } = new(new(-4.25f, -1.55f), new(0.85f, 2.05f));

    public required Animator Mary { get; init; }

    /// <summary>The hook in flight, which carries what it has caught.</summary>
    public required Node Hook { get; init; }

    /// <summary>The hook at rest, hanging from her rod.</summary>
    public required Node Whip { get; init; }

    public required Line Rope { get; init; }
    public required Node Bag { get; init; }

    public RaccoonMaryShallow HookState { get; private set; } = NONE;
    public int Caught { get; private set; }
    public bool StartCatching { get; set; }
    public bool IsStopCatched { get; set; }

    /// <summary>Stops everything for a moment, with the finger on a fish that has just leapt.</summary>
    public void ShowFishCatchedTutorial(Node fishObject) => Story.After(0.5f, () =>
    {
        // A child who has tapped already needs no showing.
        if (HookState != NONE)
            return;
        var (freeze, surroundings) = (Freeze.Begin(), fishObject.Need<FishMoveRand>().FirstCollider);
        surroundings.Enabled = false;
        Hints.Tap(fishObject.Position, 0);
        Story.After(0.9f, () =>
        {
            freeze.End();
            surroundings.Enabled = true;
            Hints.Hide();
        });
    });

    protected override void OnWake() => Instance = this;

    protected override void Begin()
    {
        hookStart = Hook.Position;
        ShowHook(isOut: false);
        Story.OnGameTime().Wait(0.5f).Say("wm-208").Then(() => StartCatching = true);
    }

    protected override void Press(Collider hit)
    {
        if (IsStopCatched || HookState != NONE || hit.Node.Parent?.Get<FishMoveRand>() is not { } item)
            return;
        item.Flinch();
        if (!CatchArea.Contains(Finger.Point))
            return;
        (quarry, HookState) = (item, STATE_MOVE_HOOK_TO_FISH);
        Mary.SetTrigger("Raccoon_use_whip");
        Story.After(Mary.ClipLength("raccoon_use_whip_test") - 0.3f, () =>
        {
            ShowHook(isOut: true);
            Sounds.Effect($"am-{Rand.Range(1, 7)}");
        });
    }

    protected override void Step()
    {
        if (hookIsOut)
            MoveHookToTarget();
    }

    // Late, because the rope begins at the tip of a rod that Mary is swinging.
    protected override void OnLateStep() => (Rope.Points[0], Rope.Points[1]) = (Rope.Node.Position, Hook.Position);

    private void MoveHookToTarget()
    {
        if (HookState == STATE_MOVE_HOOK_TO_FISH && quarry is { isActive: true })
            target = quarry.Node.Position;
        else if (HookState == STATE_MOVE_HOOK_TO_FISH)
            (quarry, target, HookState) = (null, hookStart, STATE_HOOK_MOVE_TO_START);

        Hook.Position = Hook.Position.Towards(target, HookSpeed * Clock.Delta);
        if (Vector2.Distance(Hook.Position, target) >= 0.01f)
            return;
        if (HookState == STATE_MOVE_HOOK_TO_FISH)
            HookItem(quarry!);
        else if (HookState == STATE_MOVE_HOOK_TO_HALFWAY)
            (target, HookState) = (hookStart, STATE_HOOK_MOVE_TO_START);
        else
            ComeHome();
    }

    private void HookItem(FishMoveRand item)
    {
        Story.After(Sounds.Effect("Teta meri riba 2", 0.5f).TimeLeft(), () => Sounds.Effect("Teta meri", 0.5f));
        item.CatchOn(Hook);
        Hook.Need<Particles>().Play();
        (target, HookState) = (new(hookStart.X, (hookStart.Y + Hook.Position.Y) / 2), STATE_MOVE_HOOK_TO_HALFWAY);
    }

    private void ComeHome()
    {
        if (quarry is not null)
            ThrowCatchedItemOnBag(quarry.Node);
        (quarry, HookState, Hook.Position) = (null, NONE, hookStart);
        ShowHook(isOut: false);
        Mary.SetTrigger("Raccoon_mary_idle");
        if (IsStopCatched)
            Story.After(ThrowSeconds, () => Mary.Play("joy"));
    }

    private void ThrowCatchedItemOnBag(Node item)
    {
        item.SetParent(Bag);
        item.MoveTo(BagMouth, ThrowSeconds).Eased(Ease.Linear);
        // They fan out, so that the child sees the bag fill.
        item.RotateTo(Math.Sign(item.LocalScale.X) * 90 + (Caught * 3 % COUNT_CATCHED_FISH - 3) * 20, ThrowSeconds);
        item.Children[0].MoveLocalTo(new(0.7f, 0), ThrowSeconds);
        item.ScaleTo(item.LocalScale / 2, ThrowSeconds).OnComplete(() => item.MoveLocalTo(default, 0.15f));
        IsStopCatched = ++Caught == COUNT_CATCHED_FISH;
    }

    private void ShowHook(bool isOut) => (hookIsOut, Hook["hook"].Active, Rope.Enabled, Whip.Active) = (isOut, isOut, isOut, !isOut);
}
