/*
 * Runs the coffee half of the breakfast. OfferCups opens the choice, PutInMachine takes his cup,
 * MakeCoffee brews, and GiveCoffee flies the cup to the table, has him drink and calls OfferOven,
 * which begins the pie half. Press chooses the action by _sceneState, so each step must move the
 * state on before the next touch can count. With AgeMode.Drags the child carries the cup and
 * DropCup judges where it lands; otherwise a press makes the whole move.
 */
using Wumble.Sets;
using static Game.Enumerators.WumbleKitchenDadState;

public sealed partial class WumbleKitchenDadController
{
    private readonly CupGhost _fadeCup = new();

    public required CoffeeMachine _coffeeMachine { get; init; }
    public required IReadOnlyList<Cup> _allCups { get; init; }
    public required Node _cupDadTableTransform { get; init; }
    public required Node _cupDadHandTransform { get; init; }

    public Cup? _cupDad { get; private set; }

    private IEnumerable<Collider> _cups => _allCups.Select(cup => cup.Collider);

    /// <summary>
    /// Valid only after PutInMachine has set _cupDad, which is null until then.
    /// </summary>
    private CupType _currentCupType => _cupDad!.Type;

    private void OfferCups()
    {
        // The blocker, up since Begin, is down only from here to the end of the brewing.
        _colliderBlocker.DisableCollider();
        _cups.SetEnabled(true);
        // The hint waits for the length of the spoken question plus 3 s.
        Hints.Bring(new(-2.32f, 4.29f), _coffeeMachine.CupPlace, Sounds.Say("wm-76") + AfterAsking);
    }

    private void ChooseCup(Cup cup)
    {
        if (cup.Name != HisCup)
            ClaimForMom(cup);
        else if (AgeMode.Drags)
            Carry(cup, _coffeeMachine.CupPlace);
        else
            PutInMachine(cup);
    }

    private void ClaimForMom(Cup cup)
    {
        // A wrong cup can still be dragged, but no ghost marks a goal for it, and DropCup sends it
        // home wherever it is let go.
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
        Drag.PickUp(cup.Node);
        _fadeCup.Show(cup, place);
    }

    /// <summary>
    /// A drop counts only on the goal of the current step: the machine while a cup is being chosen,
    /// and then only for his own cup, or the father once the coffee is made. Any other drop sends
    /// the cup home and brings back the hint that Carry hid.
    /// </summary>
    private void DropCup(Cup cup)
    {
        if (_sceneState == STATE_CUP_TAKING && cup.Name == HisCup && Finger.IsOn(_coffeeMachine.Collider))
        {
            PutInMachine(cup);
        }
        else if (_sceneState == STATE_CUP_BRINGING && Finger.IsOn(DadCollider))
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
        // Must come before the event, whose argument is read from _cupDad.
        _cupDad = cup;
        OnTakeCup?.Invoke(_currentCupType);
        StopTalk();
        Hints.Tap(new(2.69f, AgeMode.Drags ? 3 : 2.32f), HintDelay);
        Sounds.Effect("Lapti");
        _sceneState = STATE_MAKING_COFFEE;
        _cups.SetEnabled(false);
        _coffeeMachine.Receive(cup, Drag);
        Speech.Wait(FlySeconds).Say("wm-34");
    }

    private void MakeCoffee(Cup cup)
    {
        Hush();
        // The state stays STATE_MAKING_COFFEE until the brew is over, so it is the disabled
        // collider that keeps a second press from brewing again.
        _coffeeMachine.Collider.Enabled = false;
        Sounds.Effect("Lapti");
        Sounds.Loop("Kofe", 0.3f);
        _papaAnim.Play("sniff");
        _coffeeMachine.Brew(cup, Speech).Then(() =>
        {
            _colliderBlocker.EnableCollider();
            Sounds.Say("wm-79");
            Hints.Bring(new(3.016f, 1.624f), _cupDadTableTransform.Position, HintDelay);
            _sceneState = STATE_CUP_BRINGING;
        });
    }

    private void PickUpCoffee(Cup cup)
    {
        if (AgeMode.Drags)
            Carry(cup, _cupDadTableTransform.Position);
        else
            GiveCoffee(cup);
    }

    private void GiveCoffee(Cup cup)
    {
        // The state doesn't change until OfferOven, 3.65 s from now, so the collider is switched
        // off to keep the cup from being given twice.
        cup.Collider.Enabled = false;
        Hush();
        _fadeCup.Show(cup, _cupDadTableTransform.Position);
        Sounds.Effect("Lapti");
        cup.Node.Order = Drag.CarriedOrder;
        cup.Node.ScaleTo(_cupDadTableTransform.LocalScale, FlySeconds);
        // The flight ends at 0.5 s, when the table copy takes over from the real cup; at 0.95 s
        // HoldCup passes it to the hand.
        cup.Node.MoveTo(_cupDadTableTransform.Position, FlySeconds)
            .OnComplete(() => (cup.Node.Active, _cupDadTableTransform.Alpha) = (false, 1)).OnComplete(_fadeCup.Hide);
        _papaAnim.SetTrigger(_currentCupType switch
        {
            CupType.Fox => "drinkFox",
            CupType.Purple => "drinkpurple",
            CupType.Eliphane => "drinkeliphane",
            _ => "drink",
        });
        Story.After(TakeSeconds, () => HoldCup(true));
        Story.After(1.5f, () => Sounds.Effect("Stakan"));
        // 3.15 s is the length of the drink clip. OfferOven precedes the lines, so the oven can be
        // pressed while they are still being spoken.
        Speech.After(3.15f, () =>
            {
                HoldCup(AgeMode.Drags);
                Talk(_papaAnim);
            })
            .Wait(0.5f).Then(OfferOven).Say("dw-7").Say("dw-8")
            .Then(() => Talk(_momWumble)).Say("mw-3")
            .Then(() => Talk(null)).Say("wm-80").Then(() => Hints.Tap(OvenPoint, AfterAsking));
    }

    /// <summary>
    /// Shows exactly one of the two copies.
    /// </summary>
    private void HoldCup(bool inHand) => (_cupDadHandTransform.Alpha, _cupDadTableTransform.Alpha) = inHand ? (1, 0) : (0, 1);
}
