using AppCore;
using static Game.Enumerators.WumbleBathroomMomState;

namespace Game;

public sealed partial class WumbleBathroomMomController
{
    /// <summary>The start of both their names, and the name of the wish that shows both.</summary>
    public const string TowelOrBathrobe = "showerItem_";

    private const string Hand = "Ruka";

    /// <summary>How fast a thing flies into her hand; a wrongly dropped one goes back at the slower speed of every level.</summary>
    private new const float _objectFlySpeed = 6;

    private static readonly Vector2 HandPoint = new(2.86f, 1.18f);

    private bool _cabinetOpen;

    private ThoughtCloud _balloon => room["cloudWish"].Need<ThoughtCloud>();

    private Node _cabinet => room["skaff"];

    /// <summary>The sponge.</summary>
    private Node _mochalka => room[Sponge];

    /// <summary>What things are dropped on.</summary>
    private Node _hand => room[Hand];

    /// <summary>Where they then fly to, and stay.</summary>
    private Node _helperHand => _mome.Hand();

    public override void Update() => UpdateMosePos();

    public override void OnTouchDown()
    {
        var hit = Physics.At(Finger.Point)?.Node;
        switch (_sceneState)
        {
            case STATE_MOM_ASKING_SHAMPOO when IsWaiting && hit?.Name.Contains("showerGel") == true:
                PressGel(hit);
                break;
            case STATE_MOM_ASKING_SPONGE when !_cabinetOpen:
                TakeObject(withSortOrder: false, OpenCabinet);
                _speechTween.Cancel();
                PointFrom(CabinetPoint);
                break;
            case STATE_MOM_ASKING_SPONGE when hit?.Name == Sponge:
                _speechTween.Cancel();
                HelperController.Hide();
                Take(hit);
                break;
            case STATE_MOM_ASKS_TOWEL_AND_BATHROBE when IsWaiting && hit?.Name.Contains(TowelOrBathrobe) == true:
                Take(hit);
                break;
        }
    }

    public override void OnTouch() => DragObject();

    public override void OnTouchUp() => ReleaseObject(() => Give(takenObject!), SendBack);

    private static void PointFrom(Vector2 thing) => Hints.Bring(thing, HandPoint, delay: 4);

    private void PressGel(Node gel)
    {
        if (gel.Name == _momChosenShampoo.ToString())
            Take(gel, withSortOrder: true);
        else if (AgeMode.Drags)
            TakeObject(withSortOrder: true, () => Sounds.Effect("pick-up"));
        else if (!Tween.IsMoving(gel))
            Refuse(gel);
    }

    private void OpenCabinet()
    {
        Sounds.Effect("Lapti");
        Sounds.Effect("dver 2");
        _cabinetOpen = true;
        _cabinet.Need<Animator>().Play("open");
        ReleaseObject();
        ResetCanDrag();
        _cabinet.Need<BoxCollider>().Enabled = false;
        _mochalka.Active = true;
        SetActionableParts(Sponge, Hand);
        // Before she has asked, her own request is still to come.
        if (!IsWaiting)
            return;
        Sounds.ReleaseVoices();
        Sounds.Say("bath-sponge");
    }

    /// <summary>The older child picks the thing up; for the younger it flies to her hand.</summary>
    private void Take(Node thing, bool withSortOrder = false)
    {
        if (AgeMode.Drags)
        {
            TakeObject(withSortOrder, () =>
            {
                Hints.Hide();
                Sounds.Effect("pick-up");
            });
        }
        else
        {
            Give(thing);
        }
    }

    private void Give(Node thing)
    {
        if (thing.Name.Contains(TowelOrBathrobe))
            HandTowelOrBathrobe(thing);
        else if (thing.Name == Sponge)
            HandOver(thing, GotSponge);
        else if (thing.Name == _momChosenShampoo.ToString())
            HandOver(thing, GotGel);
        else
            SendBackWrongGel();
    }

    private void Refuse(Node gel)
    {
        Sounds.Effect("try-again");
        gel.Wiggle();
        _balloon.Node.Wiggle();
    }

    private void SendBackWrongGel()
    {
        Refuse(takenObject!);
        SendBack();
    }

    private void SendBack()
    {
        ThrowDraggableObject();
        Hints.Repeat();
    }

    /// <summary>Flies a thing into her hand. It takes no more presses, so it is handed over once.</summary>
    private void HandOver(Node thing, Action? arrived = null)
    {
        IsWaiting = thing.Need<BoxCollider>().Enabled = false;
        _speechTween.Cancel();
        Hints.Hide();
        Sounds.ReleaseVoices();
        Sounds.Effect("Lapti");
        thing.Order = Character.DrawOrder + 1;
        thing.ScaleTo(thing.LocalScale * 0.75f, 0.3f);
        Extensions.MoveObjectToPointByPosition(_helperHand.Position, thing, _objectFlySpeed, () =>
        {
            _mome.Hold(thing);
            arrived?.Invoke();
        });
    }

    private void AskFor(string wish)
    {
        IsWaiting = _hand.Active = true;
        _hand.Need<Animator>().Play("ask");
        Sounds.Effect("Podskazka");
        _balloon.Show(wish);
    }

    private void TakeIn()
    {
        _hand.Need<Animator>().Play("take");
        _hand.Active = false;
        _balloon.Hide();
    }

    /// <summary>What she holds may peek out past the curtain, so it fades away rather than blinks out.</summary>
    private void EmptyHand()
    {
        foreach (var thing in _helperHand.Children.Where(thing => thing.Active))
            thing.Vanish(Entrance.Fade);
    }
}
