using Zorvik.Objects;
using static Game.Enumerators.RaccoonMaryShallow;

namespace Zorvik.Managers;

/// <summary>The child taps a leaping fish, and Mary's hook flies out and brings it to her bag, until she has seven.</summary>
public sealed class ShallowManager : SceneController
{
    public const int COUNT_CATCHED_FISH = 7;

    /// <summary>Of the hook, in units per second.</summary>
    private const float _speed = 15.5f;

    private const float _xCrabSpeed = 0.25f, _jellyfishSpeed = 0.08f;

    /// <summary>Seconds of the throw into the bag.</summary>
    private const float _delayThrowOnBag = 0.7f;

    /// <summary>The bag's mouth.</summary>
    private static readonly Vector2 _vectThrowOnBag = new(1.95f, -3.45f);

    /// <summary>Mary's calls as the hook flies.</summary>
    private static readonly string[] _randomVoice = ["am-1", "am-2", "am-3", "am-4", "am-5", "am-6"];

    /// <summary>What the hook is after or carries; nothing once it has got away.</summary>
    private FishMoveRand? _catchedItem;

    private Vector2 _tartgetPos, _hookStartPos;

    /// <summary>The hook is out.</summary>
    private bool _moveWhip;

    private Line _rope_LR = null!;

    public static ShallowManager Instance { get; private set; } = null!;

    /// <summary>Mary casts only at what is tapped in here.</summary>
    public static Rect CatchArea { get; } = new(new(-4.25f, -1.55f), new(0.85f, 2.05f));

    public required Animator _racoonMary { get; init; }

    /// <summary>The hook in flight.</summary>
    public required Node _hook { get; init; }

    /// <summary>The hook at rest, hanging from her rod.</summary>
    public required Node _whipObject { get; init; }

    public required Node _rope { get; init; }

    /// <summary>The bag.</summary>
    public required Node _catchedContainer { get; init; }

    /// <summary>Moves with the hook and carries what it has caught.</summary>
    public required Node _forCatchedItem { get; init; }

    public required Node _crab { get; init; }
    public required Node _jellyfish { get; init; }

    public RaccoonMaryShallow _currHookState { get; private set; } = NONE;
    public int _countCatchedItem { get; private set; }
    public bool StartCatching { get; set; }
    public bool IsStopCatched { get; set; }

    // The crab turns back at a new place each time.
    private static float _rightPosX => Rand.Range(-0.95f, 1.05f);
    private static float _leftPosX => Rand.Range(-4.55f, -2.15f);

    /// <summary>Stops everything for a moment, with the finger on a fish that has just leapt.</summary>
    public void ShowFishCatchedTutorial(Node fishObject) => Story.After(0.5f, () =>
    {
        // A child who has tapped already needs no showing.
        if (_currHookState != NONE)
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

    protected override void OnWake() => (Instance, _rope_LR) = (this, _rope.Need<Line>());

    protected override void Begin()
    {
        _hookStartPos = _hook.Position;
        ShowHook(isOut: false);
        WalkCrab(right: true);
        MoveSideways(_jellyfish, 2.65f, _jellyfishSpeed);
        Story.OnGameTime().Wait(0.5f).Say("wm-208").Then(() => StartCatching = true);
    }

    protected override void Press(Collider hit) => CheckInput(hit);

    protected override void Step()
    {
        if (_moveWhip)
            MoveHookToTarget();
    }

    // Late, because the rope begins at the tip of a rod that Mary is swinging.
    protected override void OnLateStep() => MoveRopeToTarget();

    private static Tween MoveSideways(Node animal, float x, float speed) =>
        animal.MoveTo(animal.Position with { X = x }, Math.Abs(x - animal.Position.X) / speed).Eased(Ease.Linear);

    private void WalkCrab(bool right) =>
        MoveSideways(_crab, right ? _rightPosX : _leftPosX, _xCrabSpeed).OnComplete(() => WalkCrab(!right));

    /// <summary>Casts at a leaping item that was tapped within reach.</summary>
    private void CheckInput(Collider hit)
    {
        if (IsStopCatched || _currHookState != NONE || hit.Node.Parent?.Get<FishMoveRand>() is not { } item)
            return;
        item.Flinch();
        if (!CatchArea.Contains(Finger.Point))
            return;
        (_catchedItem, _currHookState) = (item, STATE_MOVE_HOOK_TO_FISH);
        _racoonMary.SetTrigger("Raccoon_use_whip");
        Story.After(_racoonMary.ClipLength("raccoon_use_whip_test") - 0.3f, () =>
        {
            ShowHook(isOut: true);
            Sounds.Effect(Rand.Pick(_randomVoice));
        });
    }

    private void MoveRopeToTarget() => (_rope_LR.Points[0], _rope_LR.Points[1]) = (_rope.Position, _hook.Position);

    private void MoveHookToTarget()
    {
        if (_currHookState == STATE_MOVE_HOOK_TO_FISH && _catchedItem is { isActive: true })
            _tartgetPos = _catchedItem.Node.Position;
        else if (_currHookState == STATE_MOVE_HOOK_TO_FISH)
            (_catchedItem, _tartgetPos, _currHookState) = (null, _hookStartPos, STATE_HOOK_MOVE_TO_START);

        _hook.Position = _hook.Position.Towards(_tartgetPos, _speed * Clock.Delta);
        if (Vector2.Distance(_hook.Position, _tartgetPos) >= 0.01f)
            return;
        if (_currHookState == STATE_MOVE_HOOK_TO_FISH)
            HookItem(_catchedItem!);
        else if (_currHookState == STATE_MOVE_HOOK_TO_HALFWAY)
            (_tartgetPos, _currHookState) = (_hookStartPos, STATE_HOOK_MOVE_TO_START);
        else
            ComeHome();
    }

    private void HookItem(FishMoveRand item)
    {
        Story.After(Sounds.Effect("Teta meri riba 2", 0.5f).TimeLeft(), () => Sounds.Effect("Teta meri", 0.5f));
        CheckItemType(item);
        _hook.Need<Particles>().Play();
        (_tartgetPos, _currHookState) = (GetBeetweePosition(), STATE_MOVE_HOOK_TO_HALFWAY);
    }

    /// <summary>A fish and a star alike leave the pool for good and travel with the hook.</summary>
    private void CheckItemType(FishMoveRand item)
    {
        item.Node.SetParent(_forCatchedItem);
        item.isMoved = false;
        FishPoolControll.Instance.RemoveFromPool(item);
        item.ColliderOff();
    }

    /// <summary>The halfway point of the hook's way home.</summary>
    private Vector2 GetBeetweePosition() => new(_hookStartPos.X, (_hookStartPos.Y + _hook.Position.Y) / 2);

    private void ComeHome()
    {
        if (_catchedItem is not null)
            ThrowCatchedItemOnBag(_catchedItem.Node);
        (_catchedItem, _currHookState, _hook.Position) = (null, NONE, _hookStartPos);
        ShowHook(isOut: false);
        _racoonMary.SetTrigger("Raccoon_mary_idle");
        if (IsStopCatched)
            Story.After(_delayThrowOnBag, () => _racoonMary.Play("joy"));
    }

    private void ThrowCatchedItemOnBag(Node item)
    {
        item.SetParent(_catchedContainer);
        item.MoveTo(_vectThrowOnBag, _delayThrowOnBag).Eased(Ease.Linear);
        // They fan out, so that the child sees the bag fill.
        item.RotateTo(Math.Sign(item.LocalScale.X) * 90 + (_countCatchedItem * 3 % COUNT_CATCHED_FISH - 3) * 20, _delayThrowOnBag);
        item.Children[0].MoveLocalTo(new(0.7f, 0), _delayThrowOnBag);
        item.ScaleTo(item.LocalScale / 2, _delayThrowOnBag).OnComplete(() => item.MoveLocalTo(default, 0.15f));
        IsStopCatched = ++_countCatchedItem == COUNT_CATCHED_FISH;
    }

    private void ShowHook(bool isOut) =>
        (_moveWhip, _hook["hook"].Active, _rope_LR.Enabled, _whipObject.Active) = (isOut, isOut, isOut, !isOut);
}
