/*
 * Runs the visit as a chain of states, in which a press or drop counts only when it fits the
 * current one. SitDown opens the window step; after it come choosing a cup, brewing and bringing
 * the cup to the mother. With AgeMode.Drags on, Press only puts a cup in the hand and Drop decides
 * what it achieves; otherwise the press does the whole step. Both ways meet in PutInMachine and
 * GiveCoffee. CoffeeMaking and CupGiven stop repeats that the state alone would let through.
 */
using System.Collections;
using Game.Collider.Blocker;
using Game.Data;
using Wumble.Sets;
using static Game.Enumerators.WumbleKitchenMomState;

/// <summary>The mother sits down with her journal; the child opens the window, makes her coffee and brings it to her.</summary>
public sealed class WumbleKitchenMomController : SceneController
{
    private const string HerCup = "cup_mama";


    private readonly CupGhost _fadeCup = new();
    private (Vector2 Centre, float Size) roomView;

    public required Skeleton Mom { get; init; }
    public required Collider MomCollider { get; init; }
    public required Node CupInHand { get; init; }
    public required CoffeDrinkingController Drinking { get; init; }
    public required Node Chair { get; init; }
    public required Node Journal { get; init; }
    public required Collider Window { get; init; }
    public required Animator WindowAnimator { get; init; }
    public required Animator Curtains { get; init; }
    public required Particles WindowSparkles { get; init; }
    public required Particles Hearts { get; init; }
    public required CoffeeMachine Machine { get; init; }
    public required IReadOnlyList<Cup> Cups { get; init; }
    public required ColliderBlocker Blocker { get; init; }

    public WumbleKitchenMomState State { get; private set; }
    public Cup? MomCup { get; private set; }
    public bool CoffeeMaking { get; private set; }
    public bool CupGiven { get; private set; }

    private SoundSource CoffeeSound { get; } = SceneSound.Create("Kofe", loop: true, volume: 0.3f);
    private SoundSource WindowSound { get; } = SceneSound.Create("window-open");
    private SoundSource ButtonSound { get; } = SceneSound.Create("Button - Click");
    private SoundSource CupSound { get; } = SceneSound.Create("cup");
    private SoundSource OutsideSound { get; } = SceneSound.Create("seaside", loop: true);
    private SoundSource SipSound { get; } = SceneSound.Create("Stakan");

    protected override void Begin()
    {
        // Saved before OpenWindow glides the camera towards the shelf, so that MakeCoffee can
        // bring it back to this view.
        roomView = (Camera.Main.Position, Camera.Main.Size);
        Mom.Play("Walk", loop: true);
        Mom.Node.MoveTo(Kitchen.LeftChair, 1.5f).Eased(Ease.Linear).OnComplete(SitDown);
    }

    protected override void Press(Collider hit)
    {
        var cup = hit.Node.Get<Cup>();
        switch (State)
        {
            case STATE_OPENING_WINDOW when hit == Window:
                OpenWindow();
                break;
            case STATE_CUP_TAKING when cup is not null:
                ChooseCup(cup);
                break;
            // The state stays the same for the three seconds of brewing, so CoffeeMaking is what
            // stops a second press from starting another brew. MomCup is set before this state is
            // entered, and so is not null here.
            case STATE_MAKING_COFFEE when hit == Machine.Collider && !CoffeeMaking:
                MakeCoffee(MomCup!);
                break;
            case STATE_CUP_BRINGING when cup is not null && cup == MomCup && !CupGiven:
                PickUpCoffee(cup);
                break;
        }
    }

    protected override void Drop(Node item)
    {
        var cup = item.Need<Cup>();
        _fadeCup.Hide();
        if (State == STATE_CUP_TAKING && cup.Name == HerCup && Finger.IsOn(Machine.Collider))
        {
            PutInMachine(cup);
        }
        else if (State == STATE_CUP_BRINGING && Finger.IsOn(MomCollider))
        {
            GiveCoffee(cup);
        }
        else
        {
            // Home is the shelf while cups are being chosen, but the place under the spout once
            // Receive has made the drag forget the old one. A cup dropped beside the mother
            // therefore goes back to the machine.
            Drag.SendHome(item);
            Hints.Repeat();
        }
    }

    private void SitDown()
    {
        Mom.Play("Idle");
        State = STATE_OPENING_WINDOW;
        Hints.Tap(new(-6.57f, 3.58f), 10, pressScaling: true);
        Speech.OnGameTime().Say("wm-27", pause: 0.7f).Say("wm-28");
        Story.After(0.5f, () =>
        {
            Window.Enabled = true;
            (Chair.Order, Mom.Node.Order) = (-1, 80);
            Read("open_journal");
        }).Wait(1.3f).Then(() => Journal.Active = false);
    }

    private void OpenWindow()
    {
        Hush();
        Speech.Say("wm-29").Say("wm-30");
        Window.Enabled = false;
        Curtains.Enabled = true;
        WindowAnimator.Play("open");
        WindowSound.Play();
        OutsideSound.Play();
        WindowSparkles.Play();

        Cups.Select(cup => cup.Collider).SetEnabled(true);
        State = STATE_CUP_TAKING;
        // The index is right only while Cups keeps the order of CupType, as Kitchen.Cups builds
        // it: Fox is 1, the second from the left.
        Hints.Bring(Cups[(int)CupType.Fox].Node.Position, Machine.CupPlace, 5);
        // The camera lingers on the opening window before it turns to the shelf.
        var isNarrow = CameraHandler.Is_CameraAspect_4x3();
        Camera.Main.GlideTo(new(isNarrow ? -0.85f : 0.2f, 1.4f), isNarrow ? 4 : 3.95f, 4);
    }

    private void ChooseCup(Cup cup)
    {
        Hints.Hide();
        // The test is on the name, not the kind. Kitchen.Cups gives one name to four of its five
        // cups, so several kinds can pass, and Drink must look at the type later.
        if (cup.Name != HerCup)
            Refuse(cup);
        else if (AgeMode.Drags)
            Carry(cup, Machine.CupPlace);
        else
            PutInMachine(cup);
    }

    private void Refuse(Cup cup)
    {
        Hush();
        Sounds.Say($"wm-3{Rand.Range(1, 4)}");
        if (AgeMode.Drags)
        {
            Drag.Take(cup.Node);
            return;
        }
        cup.Node.Wiggle();
        Hints.Repeat();
    }

    private void PutInMachine(Cup cup)
    {
        MomCup = cup;
        // The state changes before the cup has landed. Receive switches off the cup's collider, so
        // a press there goes to the machine, and brewing may start during the half-second flight.
        State = STATE_MAKING_COFFEE;
        CupSound.Play();
        Hints.Tap(new(2.69f, AgeMode.Drags ? 3.16f : 2.32f), AgeMode.Drags ? 5 : 4);
        Machine.Receive(cup, Drag).OnComplete(() =>
        {
            if (AgeMode.Drags)
                Blocker.EnableCollider();
            Speech.Cancel();
            Sounds.ReleaseAll();
            // Brewing may have begun while the cup was still flying, and then this line is left
            // out.
            if (!CoffeeMaking)
                Sounds.Say("wm-34");
        });
    }

    private void MakeCoffee(Cup cup)
    {
        CoffeeMaking = true;
        ButtonSound.Play();
        CoffeeSound.Play();
        Hints.Bring(new(3.016f, 1.624f), CupInHand.Position, 6);
        // Brew runs this step after its 3 seconds, when it has already made the cup touchable
        // again; Press accepts the cup only once the state has changed too.
        Machine.Brew(cup, Story).Then(() =>
        {
            CoffeeSound.Stop();
            Sounds.Say("wm-35");
            State = STATE_CUP_BRINGING;
            Camera.Main.GlideTo(roomView.Centre, roomView.Size, 1.5f);
        });
    }

    private void PickUpCoffee(Cup cup)
    {
        Hints.Hide();
        if (AgeMode.Drags)
            Carry(cup, Journal.Position + new Vector2(0, 0.4f));
        else
            GiveCoffee(cup);
    }

    private void Carry(Cup cup, Vector2 place)
    {
        Drag.Take(cup.Node);
        Sounds.Effect("pick-up");
        _fadeCup.Show(cup, place);
    }

    private void GiveCoffee(Cup cup)
    {
        // The state stays at STATE_CUP_BRINGING from here on, so it is this flag that keeps a
        // press on the fading cup from giving it again.
        CupGiven = true;
        Sounds.Effect("Lapti");
        cup.Node.Order = Drag.CarriedOrder;
        cup.Node.MoveTo(CupInHand.Position, 0.5f);
        cup.Node.FadeTo(0, 0.5f).Eased(Ease.InBack);
        Run(Drink(cup.Type));

        if (AgeMode.Drags)
        {
            Story.After(2.5f, SipSound.Play);
        }
        else
        {
            Story.After(1, SipSound.Play).Wait(4.5f).Then(SipSound.Play).Wait(5.3f).Then(SipSound.Play);
            CupInHand.Alpha = 0;
            CupInHand.FadeTo(1, 0.5f);
        }
        Story.After(AgeMode.Drags ? 4 : 0.5f, Sounds.ReleaseAll).Say("wm-36").Then(() => Exit.ToMap(GameState.STATE_LOCATION_1_DAD));
    }

    /// <summary>
    /// The 4.5 seconds count from the start of "jurnal_out", not from its end, so the drinking
    /// begun in its callback gets only the time which that animation leaves.
    /// </summary>
    private IEnumerator Drink(CupType cup)
    {
        Mom.Play("jurnal_out").OnComplete(() =>
        {
            Journal.Active = true;
            Cups.Select(each => each.Collider).SetEnabled(false);
            // The method numbers do not follow the enum: Cherry has the value 2 and Purple 3, yet
            // Purple is the third cup and Cherry the fourth. Cherry thus ends in DrinkFourthCup,
            // which attaches "cup-cherry". Standart and Eliphane both fall to the first cup.
            Action drink = cup switch
            {
                CupType.Fox => Drinking.DrinkSecondCup,
                CupType.Purple => Drinking.DrinkThirdCup,
                CupType.Cherry => Drinking.DrinkFourthCup,
                _ => Drinking.DrinkFirstCup,
            };
            drink();
            Hearts.Play();
        });
        yield return Wait.Seconds(4.5f);
        Read("open_journal_sit");
        yield return Wait.Seconds(0.5f);
        Journal.Active = false;
    }

    private void Read(string opening) => Mom.Play(opening).OnComplete(() => Mom.Play("mom_list_journal", loop: true));
}
