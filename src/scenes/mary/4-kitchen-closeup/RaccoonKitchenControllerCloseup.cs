using static Game.Enumerators.RaccoonKitchenCloseupState;

/// <summary>The child rolls up the nori and cuts the roll; each slice flies onto the plate.</summary>
public sealed class RaccoonKitchenControllerCloseup : SceneController
{
    /// <summary>How far the finger must go to roll the nori, and to make one cut.</summary>
    private const float DragToRoll = 2, _deltaToCut = 2;

    /// <summary>Seconds from one cut to the next.</summary>
    private const float _deltaTimeToCut = 0.8f;

    /// <summary>How far the finger has gone on the flat nori, and towards the next cut.</summary>
    private float _deltaTwist, _deltaCutted;

    private float _nextTimeCanCut;
    private int _cutPartsCount;
    private bool hintWasHidden;

    public static RaccoonKitchenControllerCloseup Instance { get; private set; } = null!;

    public required Collider FlatNori { get; init; }
    public required Collider RolledNori { get; init; }

    /// <summary>Rolls the nori up when it is enabled.</summary>
    public required Animator Rolling { get; init; }

    /// <summary>Mary's hand with the knife.</summary>
    public required Node _handWithSword { get; init; }

    /// <summary>Its children are the slices in the order of cutting; the hints start from its place.</summary>
    public required Node _noriPartsContainer { get; init; }

    /// <summary>Where the swipe hints end.</summary>
    public required Node _endPosfinger { get; init; }

    /// <summary>Its children are the slices' places on the plate.</summary>
    public required Node _platePartsPositionsContainer { get; init; }

    /// <summary>Its children are the hand's places for the cuts.</summary>
    public required Node _handPositionsHolder { get; init; }

    public required Particles Sparkles { get; init; }

    public RaccoonKitchenCloseupState _sceneState { get; private set; }

    public bool IsAllCut => _cutPartsCount == _noriParts.Count - 1;

    private IReadOnlyList<Node> _noriParts => _noriPartsContainer.Children;

    private Animator _handAnimator => _handWithSword.Need<Animator>();

    private bool CanCut => Clock.Now >= _nextTimeCanCut && !IsAllCut;

    private Collider Nori => _sceneState == STATE_TWISTING_NORI ? FlatNori : RolledNori;

    public static Vector2 GetMouseDeltaWorld() => Finger.Movement;

    protected override void OnWake() => Instance = this;

    protected override void Begin() =>
        Speech.OnGameTime().Say("wm-217").Then(() => ShowSwipe(0)).Begin(AgeMode.Drags ? "wm-219" : "wm-218");

    protected override void Press(Collider hit)
    {
        if (AgeMode.Drags || hit != Nori)
            return;
        HideHint();
        if (_sceneState == STATE_TWISTING_NORI)
            Roll();
        else if (CanCut)
            Cut();
    }

    protected override void Hold()
    {
        if (!AgeMode.Drags || !Finger.IsOn(Nori))
            return;
        HideHint();
        var distance = GetMouseDeltaWorld().Length();
        if (_sceneState == STATE_TWISTING_NORI && (_deltaTwist += distance) >= DragToRoll)
            Roll();
        else if (_sceneState == STATE_CUTTING_NORI && CanCut && (_deltaCutted += distance) >= _deltaToCut)
            Cut();
    }

    protected override void Release()
    {
        _deltaCutted = 0;
        if (hintWasHidden && !IsAllCut)
            Hints.Repeat();
        hintWasHidden = false;
    }

    private void ShowSwipe(float delay)
    {
        Hints.Swipe(_noriPartsContainer.Position, _endPosfinger.Position, delay, 1.7f);
        hintWasHidden = false;
    }

    private void HideHint()
    {
        Hints.Hide();
        hintWasHidden = true;
    }

    private void Roll()
    {
        Hush();
        Sounds.Effect("SUSNI");
        ShowSwipe(3);
        _sceneState = STATE_CUTTING_NORI;
        (FlatNori.Enabled, Rolling.Enabled) = (false, true);
        Speech.Say("wm-221").Begin(AgeMode.Drags ? "wm-223" : "wm-222");
    }

    private void Cut()
    {
        var (index, piece) = (_cutPartsCount, _noriParts[_cutPartsCount]);
        (_cutPartsCount, _deltaCutted, _nextTimeCanCut) = (index + 1, 0, Clock.Now + _deltaTimeToCut);
        _handWithSword.MoveTo(_handPositionsHolder.Children[index].Position, 0.15f);
        _handAnimator.Play("Hand_Slicing", 0);
        // The knife is drawn between this slice and the rest of the roll.
        piece.Order = 13;
        for (var i = _cutPartsCount; i < _noriParts.Count; i++)
            _noriParts[i].Order = 16 + i - _cutPartsCount;
        piece.MoveLocalTo(piece.LocalPosition + new Vector2(0.55f, 0), 0.3f).Delayed(0.3f).OnStart(() => Sounds.Effect("slice"));

        var chain = Story.After(_deltaTimeToCut, () =>
        {
            Sounds.Effect("SUSNI 2");
            SendToPlate(index);
        });
        if (IsAllCut)
            chain.Wait(0.3f).Then(() => SendToPlate(index + 1)).Wait(1).Then(Celebrate)
                .Wait(1).Then(() => Exit.To(Scenes.RaccoonMaryKitchenJoy));
    }

    private void Celebrate()
    {
        Sparkles.Play();
        Sounds.Effect("sparkle");
    }

    private void SendToPlate(int index)
    {
        var (piece, slot) = (_noriParts[index], _platePartsPositionsContainer.Children[index]);
        piece.Order = index + 5;
        piece.MoveTo(slot.Position, 1);
        piece.RotateTo(slot.Rotation, 1);
        piece.ScaleTo(slot.LocalScale * 1.5f, 1);
    }
}
