/*
 * Runs the kitchen scene in a fixed order of steps held in State: oven, pie, fridge, carrots, and
 * the grandmother's walk out. Press admits only what the current step expects, and each step's
 * method enables the next colliders and sets the next State. Where the child drags, food is picked
 * up and Drop decides whether it lands in the basket; where the child taps, it jumps there by
 * itself. Both ways meet in PlacePie and PlaceCarrot, which share PutInBasket.
 */
using static Game.Enumerators.WumbleGrandsKitchenMomState;

/// <summary>The child takes the grandmother's pie from the oven and two carrots from the fridge, and puts them in her basket.</summary>
public sealed class BabushkaKitchenController : SceneController
{
    private const string Carrot = "morkovka";

    private static readonly Vector2 OvenHint = new(0.06f, 1.03f), FridgeHint = new(2.49f, 0.58f);

    /// <summary>
    /// Both the number of carrots sent to the basket and the index of the next free place.
    /// </summary>
    private int carrotsTaken;

    public required Animator Grandmother { get; init; }
    public required Collider OvenDoor { get; init; }
    public required Collider FridgeDoor { get; init; }
    public required Collider Pie { get; init; }
    public required Particles PieSteam { get; init; }
    public required IReadOnlyList<Collider> Vegetables { get; init; }
    public required Collider Basket { get; init; }
    public required Particles BasketSparkles { get; init; }
    public required Node PiePlace { get; init; }
    public required IReadOnlyList<Node> CarrotPlaces { get; init; }

    public WumbleGrandsKitchenMomState State { get; private set; }

    private Animator Fridge => FridgeDoor.Node.Need<Animator>();

    protected override void Begin()
    {
        // The hint and the pointing are timed by what is left of this sound: with 8 seconds left,
        // she points at 6.5 and the hint has 8.
        var opening = AudioController.PlaySound(["wm-146", "wm-147", "wm-148", "wm-149", "wm-150"], StreamGroup.FX, 0, 1, false);
        Hints.Tap(OvenHint, opening.TimeLeft());
        Speech.After(opening.TimeLeft() - 1.5f, Point);
    }

    protected override void Press(Collider hit)
    {
        switch (State)
        {
            case STATE_OPEN_OVEN when hit == OvenDoor:
                OpenOven();
                break;
            // Where the child taps, a touch on any collider sends the pie to the basket, so the
            // case below serves dragging alone.
            case STATE_DRAG_PIE when !AgeMode.Drags:
                PlacePie(seconds: 1);
                break;
            case STATE_DRAG_PIE when hit == Pie:
                Hints.Hide();
                PickUp(Pie.Node);
                PieSteam.Play();
                break;
            case STATE_OPEN_FRIDGE when hit == FridgeDoor:
                OpenFridge();
                break;
            case STATE_DRAG_CARROTS when Vegetables.Contains(hit):
                ChooseVegetable(hit.Node);
                break;
        }
    }

    protected override void Drop(Node item)
    {
        if (item == Pie.Node && Finger.IsOn(Basket))
        {
            PlacePie(seconds: 0.5f);
        }
        else if (item == Pie.Node)
        {
            Drag.SendHome(item, 1);
            PieSteam.Stop();
            Hints.Repeat();
        }
        else if (item.Name.Contains(Carrot) && Finger.IsOn(Basket))
        {
            Sounds.ReleaseAll();
            // The first carrot jumps for a full second, the second for half of one.
            PlaceCarrot(item, seconds: carrotsTaken == 0 ? 1 : 0.5f);
        }
        else
        {
            // Takes a carrot that missed the basket and any other vegetable, wherever it was
            // dropped.
            Drag.SendHome(item);
        }
    }

    private void Point() => Grandmother.SetTrigger("there");

    private void PickUp(Node food)
    {
        Drag.Take(food);
        Sounds.Effect("pick-up");
    }

    private void OpenOven()
    {
        Hush();
        Hints.Bring(OvenHint, PiePlace.Position, 6);
        Sounds.Effect("Lapti");
        // The door stops taking touches as the pie, disabled until now, begins to.
        Sounds.Effect("plita 2");
        (OvenDoor.Enabled, Pie.Enabled) = (false, true);
        OvenDoor.Node.Need<Animator>().Play("open");
        Sounds.Say("wm-151");
        Speech.After(1, Point);
        State = STATE_DRAG_PIE;
    }

    private void PlacePie(float seconds)
    {
        Hints.Tap(FridgeHint, 11);
        Sounds.ReleaseVoices();
        Sounds.Effect("Lapti");
        Grandmother.SetTrigger("rightItem");
        PieSteam.Play();
        PutInBasket(Pie.Node, PiePlace, order: 19, seconds);
        // Together with the collider that PutInBasket turns off, this keeps the pie from being
        // placed twice.
        State = STATE_OPEN_FRIDGE;
        Speech.Say("wm-152").Say("wm-153").Then(Point).Say("wm-154", pause: 5).Then(Point).Say("wm-155");
    }

    private void OpenFridge()
    {
        Hush();
        Hints.Bring(new(2.83f, 0.49f), CarrotPlaces[0].Position, 4);
        Sounds.Say("wm-156");
        Sounds.Effect("Lapti");
        Sounds.Effect("dver 2");
        Grandmother.SetTrigger("rightItem");
        Fridge.SetBool("isOpen", true);
        FridgeDoor.Enabled = false;
        // The vegetables answer no touch until the fridge is open, and the door's collider is off
        // by then.
        Vegetables.SetEnabled(true);
        State = STATE_DRAG_CARROTS;
    }

    private void ChooseVegetable(Node vegetable)
    {
        var isCarrot = vegetable.Name.Contains(Carrot);
        Sounds.ReleaseAll();
        if (!isCarrot)
        {
            Sounds.Say($"wm-15{Rand.Range(6, 8)}");
            Grandmother.SetTrigger("wrongItem");
        }
        // A wrong vegetable can still be carried after the grandmother shakes her head; Drop then
        // sends it home.
        if (AgeMode.Drags)
            PickUp(vegetable);
        else if (isCarrot)
            PlaceCarrot(vegetable, seconds: 1);
        else
            vegetable.Wiggle();
    }

    private void PlaceCarrot(Node carrot, float seconds)
    {
        Sounds.Effect("Lapti");
        // The count is read before it is raised below: the first carrot goes to place 0 with order
        // 19, the second to place 1 with order 18, behind the first. The second raise reaches the
        // count of places and closes the fridge.
        PutInBasket(carrot, CarrotPlaces[carrotsTaken], order: 19 - carrotsTaken, seconds);
        if (++carrotsTaken == CarrotPlaces.Count)
        {
            CloseFridge();
            return;
        }
        Hints.Bring(new(2.83f, 0.49f), CarrotPlaces[1].Position, 4);
        Sounds.Say("wm-159");
        Grandmother.SetTrigger("rightItem");
    }

    private void PutInBasket(Node food, Node place, int order, float seconds)
    {
        food.Need<Collider>().Enabled = false;
        // Ends any movement still running on the food, and must come before the jump, which it
        // would otherwise stop too.
        food.KillTweens();
        food.Order = order;
        food.JumpTo(place.Position, 0.6f, seconds).OnComplete(() =>
        {
            food.PunchScale(new(0.12f, -0.12f), 0.4f);
            BasketSparkles.Play();
        });
    }

    private void CloseFridge()
    {
        Hints.Hide();
        Sounds.Effect("dver 2");
        Sounds.Say("wm-160");
        Grandmother.SetTrigger("rightItem");
        Fridge.SetBool("isOpen", false);
        // Press has no case for this step, so touches do nothing from here on.
        State = STATE_WALK_OUT;
        // The wait of 2 seconds outlasts the closing clip of 0.9. The exit comes 1.5 seconds after
        // she sets off, while her walk of 6 seconds is still under way.
        Story.OnGameTime().Wait(2).Then(() =>
        {
            Grandmother.Node.MoveTo(new(6.51f, -2.39f), 6).Eased(Ease.Linear);
            Grandmother.SetBool("finished", true);
        }).InRealTime().Wait(1.5f).Then(() => Exit.To(Scenes.WumbleGrandsSaloonMakingJuice));
    }
}
