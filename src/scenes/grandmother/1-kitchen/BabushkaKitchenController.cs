/*
 * Runs the kitchen scene as a chain of stages: open the oven, move the pie, open the fridge, move
 * two carrots, leave. Presses and drops are routed by the stage or by the item, and the method
 * that completes a stage sets the next one and enables the colliders it needs. Depending on the
 * age mode, food is dragged to the basket or flies there at a tap, and both ways end in the same
 * placing methods. The count of carrots decides which place is filled and when the fridge closes.
 */
using Kwen.Audio;
using static Game.Enumerators.WumbleGrandsKitchenMomState;

/// <summary>The child takes the grandmother's pie from the oven and two carrots from the fridge, and puts them in her basket.</summary>
public sealed class BabushkaKitchenController : SceneController
{
    private const string Carrot = "morkovka";

    private static readonly Vector2 OvenHint = new(0.06f, 1.03f), FridgeHint = new(2.49f, 0.58f);

    private int _carrotsTaken;

    public required Animator _grandmom { get; init; }
    public required Collider _ovenDoor { get; init; }
    public required Collider _fridgeDoor { get; init; }
    public required Node _draggablePie { get; init; }
    public required Collider _pieCollider { get; init; }
    public required Particles PieSteam { get; init; }
    public required IReadOnlyList<Collider> _vegetables { get; init; }

    /// <summary>The basket.</summary>
    public required Collider _korzina { get; init; }

    public required Particles BasketSparkles { get; init; }

    /// <summary>The pie's place in the basket.</summary>
    public required Node _pie { get; init; }

    /// <summary>The first carrot's place in the basket.</summary>
    public required Node _carrot1 { get; init; }

    /// <summary>The second carrot's place in the basket.</summary>
    public required Node _carrot2 { get; init; }

    public WumbleGrandsKitchenMomState _sceneState { get; private set; }

    private Animator Fridge => _fridgeDoor.Node.Need<Animator>();

    /// <summary>
    /// The hint and the gesture are both timed from what is left of the opening lines: with 20
    /// seconds left, she points after 18.5.
    /// </summary>
    protected override void Begin()
    {
        var opening = AudioController.PlaySound(["wm-146", "wm-147", "wm-148", "wm-149", "wm-150"], StreamGroup.FX, 0, 1, false);
        Hints.Tap(OvenHint, opening.TimeLeft());
        Speech.After(opening.TimeLeft() - 1.5f, Point);
    }

    protected override void Press(Collider hit)
    {
        switch (_sceneState)
        {
            case STATE_OPEN_OVEN when hit == _ovenDoor:
                OpenOven();
                break;
            // Without dragging, a press on any collider at this stage places the pie. This case
            // has to stand before the next one, which is thereby left to the dragging mode.
            case STATE_DRAG_PIE when !AgeMode.Drags:
                PlacePie(seconds: 1);
                break;
            case STATE_DRAG_PIE when hit == _pieCollider:
                Hints.Hide();
                Drag.PickUp(_draggablePie);
                PieSteam.Play();
                break;
            case STATE_OPEN_FRIDGE when hit == _fridgeDoor:
                OpenFridge();
                break;
            case STATE_DRAG_CARROTS when _vegetables.Contains(hit):
                ChooseVegetable(hit.Node);
                break;
        }
    }

    /// <summary>
    /// Only the pie and the carrots are accepted by the basket; another vegetable goes home even
    /// when dropped right on it.
    /// </summary>
    protected override void Drop(Node item)
    {
        if (item == _draggablePie && Finger.IsOn(_korzina))
        {
            PlacePie(seconds: 0.5f);
        }
        else if (item == _draggablePie)
        {
            Drag.SendHome(item, 1);
            PieSteam.Stop();
            Hints.Repeat();
        }
        else if (item.Name.Contains(Carrot) && Finger.IsOn(_korzina))
        {
            Sounds.ReleaseAll();
            // The count is still that of the carrots already placed, so the first takes 1 second
            // to land and the second 0.5.
            PlaceCarrot(item, seconds: _carrotsTaken == 0 ? 1 : 0.5f);
        }
        else
        {
            Drag.SendHome(item);
        }
    }

    private void Point() => _grandmom.SetTrigger("there");

    /// <summary>
    /// The door's collider is switched off as the pie's is switched on, so the open door no longer
    /// catches presses.
    /// </summary>
    private void OpenOven()
    {
        Hush();
        Hints.Bring(OvenHint, _pie.Position, 6);
        Sounds.Effect("Lapti");
        Sounds.Effect("plita 2");
        (_ovenDoor.Enabled, _pieCollider.Enabled) = (false, true);
        _ovenDoor.Node.Need<Animator>().Play("open");
        Sounds.Say("wm-151");
        Speech.After(1, Point);
        _sceneState = STATE_DRAG_PIE;
    }

    /// <summary>
    /// Reached by a tap or by a drop. The state moves on at once, while the pie is still in the
    /// air, so the fridge can be opened before it lands.
    /// </summary>
    private void PlacePie(float seconds)
    {
        Hints.Tap(FridgeHint, 11);
        Sounds.ReleaseVoices();
        Sounds.Effect("Lapti");
        _grandmom.SetTrigger("rightItem");
        PieSteam.Play();
        PutInBasket(_draggablePie, _pie, order: 19, seconds);
        _sceneState = STATE_OPEN_FRIDGE;
        Speech.Say("wm-152").Say("wm-153").Then(Point).Say("wm-154", pause: 5).Then(Point).Say("wm-155");
    }

    private void OpenFridge()
    {
        Hush();
        Hints.Bring(new(2.83f, 0.49f), _carrot1.Position, 4);
        Sounds.Say("wm-156");
        Sounds.Effect("Lapti");
        Sounds.Effect("dver 2");
        _grandmom.SetTrigger("rightItem");
        Fridge.SetBool("isOpen", true);
        _fridgeDoor.Enabled = false;
        _vegetables.SetEnabled(true);
        _sceneState = STATE_DRAG_CARROTS;
    }

    /// <summary>
    /// A wrong vegetable gets its remark at the touch, in both modes; when dragging it can still be
    /// picked up, and the drop sends it home.
    /// </summary>
    private void ChooseVegetable(Node vegetable)
    {
        var isCarrot = vegetable.Name.Contains(Carrot);
        Sounds.ReleaseAll();
        if (!isCarrot)
        {
            Sounds.Say($"wm-15{Rand.Range(6, 8)}");
            _grandmom.SetTrigger("wrongItem");
        }
        if (AgeMode.Drags)
            Drag.PickUp(vegetable);
        else if (isCarrot)
            PlaceCarrot(vegetable, seconds: 1);
        else
            vegetable.Wiggle();
    }

    /// <summary>
    /// The count is read before it is raised. The first carrot finds 0, goes to the first place
    /// with order 19 and leads to a hint for the next; the second finds 1, goes to the second place
    /// with order 18, and the count of 2 closes the fridge.
    /// </summary>
    private void PlaceCarrot(Node carrot, float seconds)
    {
        Sounds.Effect("Lapti");
        PutInBasket(carrot, _carrotsTaken == 0 ? _carrot1 : _carrot2, order: 19 - _carrotsTaken, seconds);
        if (++_carrotsTaken == 2)
        {
            CloseFridge();
            return;
        }
        Hints.Bring(new(2.83f, 0.49f), _carrot2.Position, 4);
        Sounds.Say("wm-159");
        _grandmom.SetTrigger("rightItem");
    }

    /// <summary>
    /// The collider is switched off so that food in the basket cannot be taken or counted again.
    /// Tweens still running, such as a wiggle, are ended before the jump starts, because they would
    /// pull against it and ending them later would stop the jump too.
    /// </summary>
    private void PutInBasket(Node food, Node place, int order, float seconds)
    {
        food.Need<Collider>().Enabled = false;
        food.KillTweens();
        food.Order = order;
        food.JumpTo(place.Position, 0.6f, seconds).OnComplete(() =>
        {
            food.PunchScale(new(0.12f, -0.12f), 0.4f);
            BasketSparkles.Play();
        });
    }

    /// <summary>
    /// The new state has no case among the presses, so vegetables touched from now on do nothing,
    /// though their colliders are still enabled.
    /// </summary>
    private void CloseFridge()
    {
        Hints.Hide();
        Sounds.Effect("dver 2");
        var praise = Sounds.Say("wm-160");
        _grandmom.SetTrigger("rightItem");
        Fridge.SetBool("isOpen", false);
        _sceneState = STATE_WALK_OUT;
        WaitToChangeScene(praise);
    }

    /// <summary>Grandmother sets off, and the scene ends once her praise has been said to its end.</summary>
    private void WaitToChangeScene(PlayingSound praise)
    {
        // The last wait is a function, so it uses what is left of the praise when it is reached,
        // 3.5 seconds in. Praise of 5 seconds leaves 1.5 to wait; praise of 3 is over and leaves
        // 0. Her walk takes 6 seconds, but the exit does not wait for it.
        Story.OnGameTime().Wait(2).Then(() =>
        {
            _grandmom.Node.MoveTo(new(6.51f, -2.39f), 6).Eased(Ease.Linear);
            _grandmom.SetBool("finished", true);
        }).InRealTime().Wait(1.5f).Wait(() => praise.IsPlaying() ? praise.TimeLeft() : 0)
            .Then(() => Exit.To(Scenes.WumbleGrandsSaloonMakingJuice));
    }
}
