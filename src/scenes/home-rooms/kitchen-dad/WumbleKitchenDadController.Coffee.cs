/*
 * Covers the coffee, from the offer of the cups to the father's drink. Press leads to ChooseCup,
 * MakeCoffee and PickUpCoffee in turn, as State goes from taking to making to bringing. Where
 * AgeMode.Drags is true the child carries the cup and DropCup judges the place it is let go;
 * otherwise a tap goes straight to PutInMachine or GiveCoffee. The speech started by GiveCoffee
 * calls OfferOven, which opens the pie part.
 */
using Wumble.Sets;
using static Game.Enumerators.WumbleKitchenDadState;

public sealed partial class WumbleKitchenDadController
{
    private readonly CupGhost _fadeCup = new();

    public required CoffeeMachine Machine { get; init; }
    public required IReadOnlyList<Cup> Cups { get; init; }
    public required Node CupOnTable { get; init; }
    public required Node CupInHand { get; init; }

    public Cup? DadCup { get; private set; }

    private void OfferCups()
    {
        Blocker.DisableCollider();
        Cups.Select(cup => cup.Collider).SetEnabled(true);
        // Say returns the length of the line, so the hint comes AfterAsking seconds after it ends:
        // a line of 2 seconds gives a delay of 5.
        Hints.Bring(new(-2.32f, 4.29f), Machine.CupPlace, Sounds.Say("wm-76") + AfterAsking);
    }

    private void ChooseCup(Cup cup)
    {
        if (cup.Name != HisCup)
            ClaimForMom(cup);
        else if (AgeMode.Drags)
            Carry(cup, Machine.CupPlace);
        else
            PutInMachine(cup);
    }

    private void ClaimForMom(Cup cup)
    {
        // A dragging child may lift the wrong cup as well; DropCup checks the name again and sends
        // it home.
        if (AgeMode.Drags)
            Drag.Take(cup.Node);
        else
            cup.Node.Wiggle();
        StopTalk();
        Sounds.Say("cup-is-mine");
        Hints.Repeat();
    }

    private void Carry(Cup cup, Vector2 place)
    {
        Hints.Hide();
        Sounds.Effect("pick-up");
        Drag.Take(cup.Node);
        _fadeCup.Show(cup, place);
    }

    private void DropCup(Cup cup)
    {
        if (State == STATE_CUP_TAKING && cup.Name == HisCup && Finger.IsOn(Machine.Collider))
        {
            PutInMachine(cup);
        }
        else if (State == STATE_CUP_BRINGING && Finger.IsOn(DadCollider))
        {
            GiveCoffee(cup);
        }
        else
        {
            Drag.SendHome(cup.Node);
            Hints.Repeat();
        }
    }

    private void PutInMachine(Cup cup)
    {
        // Set before State changes, because Press relies on a cup being here in
        // STATE_MAKING_COFFEE.
        DadCup = cup;
        OnTakeCup?.Invoke(cup.Type);
        StopTalk();
        Hints.Tap(new(2.69f, AgeMode.Drags ? 3 : 2.32f), HintDelay);
        Sounds.Effect("Lapti");
        State = STATE_MAKING_COFFEE;
        Cups.Select(each => each.Collider).SetEnabled(false);
        Machine.Receive(cup, Drag);
        Speech.Wait(FlySeconds).Say("wm-34");
    }

    private void MakeCoffee(Cup cup)
    {
        Hush();
        // State stays at STATE_MAKING_COFFEE until the brewing is over, so the disabled collider
        // is what keeps a second press from starting it again.
        Machine.Collider.Enabled = false;
        Sounds.Effect("Lapti");
        Sounds.Loop("Kofe", 0.3f);
        DadAnimator.Play("sniff");
        Machine.Brew(cup, Speech).Then(() =>
        {
            Blocker.EnableCollider();
            Sounds.Say("wm-79");
            Hints.Bring(new(3.016f, 1.624f), CupOnTable.Position, HintDelay);
            State = STATE_CUP_BRINGING;
        });
    }

    private void PickUpCoffee(Cup cup)
    {
        if (AgeMode.Drags)
            Carry(cup, CupOnTable.Position);
        else
            GiveCoffee(cup);
    }

    private void GiveCoffee(Cup cup)
    {
        // STATE_CUP_BRINGING lasts until OfferOven, so without this a second press could give the
        // same cup twice.
        cup.Collider.Enabled = false;
        Hush();
        _fadeCup.Show(cup, CupOnTable.Position);
        Sounds.Effect("Lapti");
        cup.Node.Order = Drag.CarriedOrder;
        cup.Node.ScaleTo(CupOnTable.LocalScale, FlySeconds);
        cup.Node.MoveTo(CupOnTable.Position, FlySeconds)
            .OnComplete(() => (cup.Node.Active, CupOnTable.Alpha) = (false, 1)).OnComplete(_fadeCup.Hide);
        DadAnimator.SetTrigger(cup.Type switch
        {
            CupType.Fox => "drinkFox",
            CupType.Purple => "drinkpurple",
            CupType.Eliphane => "drinkeliphane",
            _ => "drink",
        });
        // The cup lands after 0.5 seconds and shows on the table until 0.95, when it changes over
        // to his hand.
        Story.After(TakeSeconds, () => HoldCup(true));
        Story.After(1.5f, () => Sounds.Effect("Stakan"));
        Speech.After(3.15f, () =>
            {
                // In the dragging mode he keeps the cup in his hand until GivePie puts it down; in
                // the other it goes back to the table now.
                HoldCup(AgeMode.Drags);
                Talk(DadAnimator);
            })
            .Wait(0.5f).Then(OfferOven).Say("dw-7").Say("dw-8")
            .Then(() => Talk(MomAnimator)).Say("mw-3")
            .Then(() => Talk(null)).Say("wm-80").Then(() => Hints.Tap(OvenPoint, AfterAsking));
    }

    /// <summary>
    /// Swaps the two pictures of the cup by alpha, so that one of them is seen and never both.
    /// </summary>
    private void HoldCup(bool inHand) => (CupInHand.Alpha, CupOnTable.Alpha) = inHand ? (1, 0) : (0, 1);
}
