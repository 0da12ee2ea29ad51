/*
 * Handles the child's touches in the bathroom: what may be taken in each SceneState and how it
 * reaches the mother's hand. OnTouchDown lifts a thing or, where AgeMode.Drags is false, sends it
 * straight to Give; a drag goes on in OnTouch and is settled in OnTouchUp by Give or SendBack.
 * Give tells the things apart by name, and HandOver flies the sponge or the right gel to her.
 * AskFor sets IsWaiting and HandOver clears it, which closes the gel and towel cases between two
 * wishes.
 */
using AppCore;
using static Game.Enumerators.WumbleBathroomMomState;

namespace Game;

public sealed partial class WumbleBathroomMomController
{
    /// <summary>The start of both their names, and the name of the wish that shows both.</summary>
    public const string TowelOrBathrobe = "showerItem_";

    private const string Hand = "Ruka";
    private const float FlyToHandSpeed = 6;

    private static readonly Vector2 HandPoint = new(2.86f, 1.18f);

    private bool _cabinetOpen;

    private ThoughtCloud _balloon => room["cloudWish"].Need<ThoughtCloud>();

    public override void Update() => UpdateMosePos();

    public override void OnTouchDown()
    {
        // With nothing under the finger this is null and the name checks below fail, so a touch on
        // empty space can match just the case of the shut cabinet.
        var hit = Physics.At(Finger.Point)?.Node;
        switch (SceneState)
        {
            case STATE_MOM_ASKING_SHAMPOO when IsWaiting && hit?.Name.Contains("showerGel") == true:
                PressGel(hit);
                break;
            // Matches whatever was touched while the cabinet is shut, so the sponge case below is
            // first reached after OpenCabinet has set _cabinetOpen.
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
        // The right gel goes through Take in both modes. A wrong one can be lifted by a dragging
        // child and is refused in Give; for a tapping child it wiggles at once, unless it is still
        // moving from the last refusal.
        if (gel.Name == ChosenShampoo.ToString())
            Take(gel, withSortOrder: true);
        else if (AgeMode.Drags)
            TakeObject(withSortOrder: true, () => Sounds.Effect("pick-up"));
        else if (!Tween.IsMoving(gel))
            Refuse(gel);
    }

    private void OpenCabinet()
    {
        // Kept in a local, so that the collider can still be reached below whatever ReleaseObject
        // does to takenObject.
        var cabinet = takenObject!;
        Sounds.Effect("Lapti");
        Sounds.Effect("dver 2");
        _cabinetOpen = true;
        cabinet.Need<Animator>().Play("open");
        ReleaseObject();
        ResetCanDrag();
        // From here Physics.At can no longer find the cabinet in place of the sponge.
        cabinet.Need<BoxCollider>().Enabled = false;
        room[Sponge].Active = true;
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
        // Towel and bathrobe share the start of their names, hence Contains; sponge and gel are
        // matched by full name. What is left over is treated as a wrong gel, which PressGel lets a
        // dragging child carry.
        if (thing.Name.Contains(TowelOrBathrobe))
            HandTowelOrBathrobe(thing);
        else if (thing.Name == Sponge)
            HandOver(thing, GotSponge);
        else if (thing.Name == ChosenShampoo.ToString())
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
        // arrived runs after Mother.Hold, so GotSponge and GotGel find the thing already in her
        // hand.
        Extensions.MoveObjectToPointByPosition(Mother.Hand().Position, thing, FlyToHandSpeed, () =>
        {
            Mother.Hold(thing);
            arrived?.Invoke();
        });
    }

    private void AskFor(string wish)
    {
        IsWaiting = room[Hand].Active = true;
        room[Hand].Need<Animator>().Play("ask");
        Sounds.Effect("Podskazka");
        _balloon.Show(wish);
    }

    private void TakeIn()
    {
        room[Hand].Need<Animator>().Play("take");
        room[Hand].Active = false;
        _balloon.Hide();
    }

    private void EmptyHand()
    {
        // The things are hidden but stay children of the hand, so a later call passes over them
        // again.
        foreach (var thing in Mother.Hand().Children)
            thing.Active = false;
    }
}
