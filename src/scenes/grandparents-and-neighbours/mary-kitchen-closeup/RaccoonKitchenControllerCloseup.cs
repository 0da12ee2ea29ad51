/*
 * Takes the child from rolling to cutting, with State choosing which nori responds. Press serves
 * the tapping mode and Hold the dragging mode, where finger travel is added up to a threshold;
 * both end in the same Roll and Cut. Each Cut frees one slice and sends it to its plate slot, and
 * the last one also sends the remaining end, celebrates and leaves the scene.
 */
using static Game.Enumerators.RaccoonKitchenCloseupState;

/// <summary>The child rolls up the nori and cuts the roll; each slice flies onto the plate.</summary>
public sealed class RaccoonKitchenControllerCloseup : SceneController
{
    private const float DragToRoll = 2, DragToCut = 2;
    private const float CutSeconds = 0.8f;

    /// <summary>
    /// Travel towards rolling survives lifting the finger, but sawn returns to zero on each release
    /// and each cut.
    /// </summary>
    private float rolled, sawn, nextCutAt;
    /// <summary>
    /// Cuts made so far, and therefore also the index of the next slice.
    /// </summary>
    private int cuts;
    private bool hintWasHidden;

    public static RaccoonKitchenControllerCloseup Instance { get; private set; } = null!;

    public required Collider FlatNori { get; init; }
    public required Collider RolledNori { get; init; }

    /// <summary>Rolls the nori up when it is enabled.</summary>
    public required Animator Rolling { get; init; }

    /// <summary>Mary's hand with the knife.</summary>
    public required Animator Hand { get; init; }

    /// <summary>Its children are the slices in the order of cutting; the hints start from its place.</summary>
    public required Node Pieces { get; init; }

    public required Node SwipeEnd { get; init; }
    public required IReadOnlyList<Node> PlateSlots { get; init; }
    public required IReadOnlyList<Node> HandPlaces { get; init; }
    public required Particles Sparkles { get; init; }

    public RaccoonKitchenCloseupState State { get; private set; }

    /// <summary>
    /// The last cut frees two pieces, so five slices need four cuts.
    /// </summary>
    public bool IsAllCut => cuts == Pieces.Children.Count - 1;

    private bool CanCut => Clock.Now >= nextCutAt && !IsAllCut;

    private Collider Nori => State == STATE_TWISTING_NORI ? FlatNori : RolledNori;

    public static Vector2 GetMouseDeltaWorld() => Finger.Movement;

    protected override void OnWake() => Instance = this;

    protected override void Begin() =>
        Speech.OnGameTime().Say("wm-217").Then(() => ShowSwipe(0)).Begin(AgeMode.Drags ? "wm-219" : "wm-218");

    protected override void Press(Collider hit)
    {
        if (AgeMode.Drags || hit != Nori)
            return;
        HideHint();
        if (State == STATE_TWISTING_NORI)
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
        // The checks run left to right, so movement during the pause after a cut is not added to
        // sawn.
        if (State == STATE_TWISTING_NORI && (rolled += distance) >= DragToRoll)
            Roll();
        else if (State == STATE_CUTTING_NORI && CanCut && (sawn += distance) >= DragToCut)
            Cut();
    }

    protected override void Release()
    {
        sawn = 0;
        // Brings the hint back if this touch hid it. After Roll the flag is already false, because
        // ShowSwipe has set up a new hint with its own delay.
        if (hintWasHidden && !IsAllCut)
            Hints.Repeat();
        hintWasHidden = false;
    }

    private void ShowSwipe(float delay)
    {
        Hints.Swipe(Pieces.Position, SwipeEnd.Position, delay, 1.7f);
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
        State = STATE_CUTTING_NORI;
        (FlatNori.Enabled, Rolling.Enabled) = (false, true);
        Speech.Say("wm-221").Begin(AgeMode.Drags ? "wm-223" : "wm-222");
    }

    private void Cut()
    {
        var (index, piece) = (cuts, Pieces.Children[cuts]);
        (cuts, sawn, nextCutAt) = (index + 1, 0, Clock.Now + CutSeconds);
        Hand.Node.MoveTo(HandPlaces[index].Position, 0.15f);
        Hand.Play("Hand_Slicing", 0);
        // The knife is drawn between this slice and the rest of the roll.
        piece.Order = 13;
        // Slices still on the roll are layered upwards from 16: after the first cut, slice 1 gets
        // 16 and slice 2 gets 17, all above the cut slice's 13.
        for (var i = cuts; i < Pieces.Children.Count; i++)
            Pieces.Children[i].Order = 16 + i - cuts;
        piece.MoveLocalTo(piece.LocalPosition + new Vector2(0.55f, 0), 0.3f).Delayed(0.3f).OnStart(() => Sounds.Effect("slice"));

        // The callback uses the captured index, since cuts has already moved on and may change
        // again before it runs.
        var chain = Story.After(CutSeconds, () =>
        {
            Sounds.Effect("SUSNI 2");
            SendToPlate(index);
        });
        // With five slices, the fourth cut sends slice 3 and, 0.3 seconds later, slice 4. The 1
        // second wait matches the flight in SendToPlate, so the sparkles start as the last one
        // lands.
        if (IsAllCut)
            chain.Wait(0.3f).Then(() => SendToPlate(index + 1)).Wait(1).Then(Celebrate)
                .Wait(1).Then(() => Exit.To(Scenes.RaccoonMaryKitchenJoy));
    }

    private void Celebrate()
    {
        Sparkles.Play();
        Sounds.Effect("sparkle");
    }

    /// <summary>
    /// PlateSlots needs an entry for every slice, the end piece included, while HandPlaces needs
    /// one per cut. Later slices get a higher order and so lie over earlier ones.
    /// </summary>
    private void SendToPlate(int index)
    {
        var (piece, slot) = (Pieces.Children[index], PlateSlots[index]);
        piece.Order = index + 5;
        piece.MoveTo(slot.Position, 1);
        piece.RotateTo(slot.Rotation, 1);
        piece.ScaleTo(slot.LocalScale * 1.5f, 1);
    }
}
