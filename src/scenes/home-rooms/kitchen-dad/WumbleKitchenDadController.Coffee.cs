using Wumble.Sets;
using static Game.Enumerators.WumbleKitchenDadState;

public sealed partial class WumbleKitchenDadController
{
    public required CoffeeMachine Machine { get; init; }
    public required IReadOnlyList<Cup> Cups { get; init; }
    public required Node CupGhost { get; init; }
    public required Node CupOnTable { get; init; }
    public required Node CupInHand { get; init; }

    public Cup? DadCup { get; private set; }

    private void OfferCups()
    {
        Blocker.DisableCollider();
        Cups.Select(cup => cup.Collider).SetEnabled(true);
    }

    private void ChooseCup(Cup cup)
    {
        if (AgeMode.Drags)
        {
            Drag.Take(cup.Node);
            if (cup.Name == HisCup)
                ShowPlaceFor(cup, Machine.CupPlace);
        }
        else if (cup.Name == HisCup)
        {
            PutInMachine(cup);
        }
        else
        {
            cup.Node.Wiggle();
            Sounds.Effect("try-again");
        }
    }

    private void ShowPlaceFor(Cup cup, Vector2 place)
    {
        Hints.Hide();
        CupGhost.Need<Sprite>().Picture = Cup.PictureOf(cup.Type);
        (CupGhost.Position, CupGhost.Active) = (place, true);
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
        DadCup = cup;
        OnTakeCup?.Invoke(cup.Type);
        StopTalk();
        Hints.Tap(new(2.69f, AgeMode.Drags ? 3 : 2.32f), HintDelay);
        Sounds.Effect("Lapti");
        State = STATE_MAKING_COFFEE;
        Cups.Select(each => each.Collider).SetEnabled(false);
        Drag.Forget(cup.Node);
        cup.Node.Order = 112;
        cup.Node.MoveTo(Machine.CupPlace, FlySeconds);
    }

    private void MakeCoffee(Cup cup)
    {
        Hints.Hide();
        Machine.Collider.Enabled = false;
        Machine.Start(cup);
        Sounds.Effect("Lapti");
        Sounds.Loop("Kofe", 0.3f);
        DadAnimator.Play("sniff");
        Speech.After(CoffeeMachine.BrewSeconds, () =>
        {
            Blocker.EnableCollider();
            Sounds.ReleaseAll();
            Sounds.Say("wm-79");
            Machine.Stop();
            Hints.Bring(new(3.016f, 1.624f), CupOnTable.Position, HintDelay);
            cup.Collider.Enabled = true;
            State = STATE_CUP_BRINGING;
        });
    }

    private void PickUpCoffee(Cup cup)
    {
        ShowPlaceFor(cup, CupOnTable.Position);
        if (AgeMode.Drags)
            Drag.Take(cup.Node);
        else
            GiveCoffee(cup);
    }

    private void GiveCoffee(Cup cup)
    {
        cup.Collider.Enabled = false;
        Sounds.ReleaseAll();
        Sounds.Effect("Lapti");
        cup.Node.Order = Drag.CarriedOrder;
        cup.Node.ScaleTo(CupOnTable.LocalScale, FlySeconds);
        cup.Node.MoveTo(CupOnTable.Position, FlySeconds)
            .OnComplete(() => (cup.Node.Active, CupGhost.Active, CupOnTable.Alpha) = (false, false, 1));
        DadAnimator.SetTrigger(cup.Type switch
        {
            CupType.Fox => "drinkFox",
            CupType.Purple => "drinkpurple",
            CupType.Eliphane => "drinkeliphane",
            _ => "drink",
        });
        Story.After(TakeSeconds, () => HoldCup(true));
        Story.After(1.5f, () => Sounds.Effect("Stakan"));
        Speech.After(3.15f, () =>
            {
                HoldCup(AgeMode.Drags);
                Talk(DadAnimator);
                Hints.Tap(OvenPoint, 20);
            })
            .Wait(0.5f).Then(OfferOven).Say("dw-7").Say("dw-8")
            .Then(() => Talk(MomAnimator)).Say("mw-3")
            .Then(() => Talk(null)).Say("wm-80");
    }

    private void HoldCup(bool inHand) => (CupInHand.Alpha, CupOnTable.Alpha) = inHand ? (1, 0) : (0, 1);
}
