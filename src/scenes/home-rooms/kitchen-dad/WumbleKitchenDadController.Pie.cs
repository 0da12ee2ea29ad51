/*
 * Covers the pie, from the glowing oven to the start of the father's farewell. OfferOven sets the
 * state in which Press accepts the oven door, and OpenOven makes the pie pressable. PickUpPiece
 * then begins a drag that DropPiece settles, or goes straight to GivePie, which sets STATE_END and
 * calls SayGoodbye.
 */
using static Game.Enumerators.WumbleKitchenDadState;

public sealed partial class WumbleKitchenDadController
{
    private static readonly Vector2 OvenPoint = new(5.49f, -1.41f);

    public required Collider OvenDoor { get; init; }
    public required Node OvenGlow { get; init; }

    /// <summary>Its children are the piece that is carried, the whole pie and the cut one.</summary>
    public required Collider Pie { get; init; }

    public required Node PieGhost { get; init; }
    public required Node PieOnTable { get; init; }
    public required Node PieInHand { get; init; }

    /// <summary>
    /// Found by its place, so the order of the pie's children must be kept.
    /// </summary>
    private Node Piece => Pie.Node.Children[0];

    private void OfferOven() => (State, OvenGlow.Active) = (STATE_OPENING_OVEN, true);

    private void OpenOven()
    {
        StopTalk();
        Hints.Bring(OvenPoint, PieOnTable.Position, HintDelay);
        Sounds.Effect("Lapti");
        Sounds.Effect("plita 2");
        Sounds.Say("wm-82");
        State = STATE_PIE_BRINGING;
        OvenDoor.Node.Need<Animator>().SetTrigger("open");
        DadAnimator.Play("sniff");
        (OvenDoor.Enabled, OvenGlow.Active, Pie.Enabled) = (false, false, true);
    }

    private void PickUpPiece()
    {
        Hints.Hide();
        PieGhost.Active = true;
        if (AgeMode.Drags)
        {
            Sounds.Effect("pick-up");
            Drag.Take(Piece);
            Piece.FadeTo(1, FlySeconds);
        }
        else
        {
            Piece.Alpha = 1;
            GivePie();
        }
    }

    private void DropPiece()
    {
        if (Finger.IsOn(DadCollider))
        {
            GivePie();
            return;
        }
        // The whole pie is swapped for the cut one in GivePie, so a piece that goes home fades out
        // and the pie looks untouched.
        Piece.FadeTo(0, FlySeconds);
        Drag.SendHome(Piece);
        Hints.Repeat();
    }

    private void GivePie()
    {
        Sounds.ReleaseAll();
        Sounds.Effect("Lapti");
        // The pie's collider stays enabled; it is this state, which no case in Press matches, that
        // ends the presses.
        State = STATE_END;
        (Pie.Node.Children[1].Active, Pie.Node.Children[2].Active) = (false, true);
        Piece.Order = Drag.CarriedOrder;
        Piece.MoveTo(PieOnTable.Position, FlySeconds)
            .OnComplete(() => (Piece.Active, PieGhost.Active, PieOnTable.Active) = (false, false, true));
        // A dragging child's father still holds his cup here, so it goes back to the table before
        // he takes the pie.
        HoldCup(false);
        LookAtTable();
        DadAnimator.SetTrigger("eat");
        // Counted from the start of the flight, the piece lands at 0.5 seconds, is in his hand at
        // 0.95 and is gone at 2.95.
        Story.After(TakeSeconds, () => (PieOnTable.Active, PieInHand.Active) = (false, true))
            .Wait(0.7f).Then(() => Sounds.Effect("Eda 2"))
            .Wait(1.3f).Then(() => PieInHand.Active = false).Then(() => Sounds.Effect("Eda 6"));
        SayGoodbye();
    }
}
