/*
 * Moves one child of its node with the finger and settles where it ends up when let go. It works
 * only while interactible is set, which the room's story does once the granddad is waiting. The
 * static instance is set on waking, so that the story can reach it when it starts.
 */
using Wumble.Sets;

/// <summary>Lets the child drag its node's children about, until the needed one is in the granddad's hand.</summary>
public sealed class DraggableObject : Component
{
    private const int DraggedOrder = 51, HeldOrder = 15;

    private Node? _draggableObject;
    private Vector2 _startPosition;
    private int? _startOrder;

    public static DraggableObject? instance { get; private set; }

    public required Node hand { get; init; }

    public bool interactible { get; set; }

    protected override void OnWake() => instance = this;

    /// <summary>
    /// The drop is checked before the take, so a press while something is held lets that go instead
    /// of picking up another.
    /// </summary>
    protected override void OnStep()
    {
        if (!interactible || PauseManager.IsPaused())
            return;
        // A pause may have hidden the release.
        if (_draggableObject is { } dropped && (Pointer.Pressed || !Pointer.Held))
            Drop(dropped);
        else if (SwitchRoomPointer.Pressed && SwitchRoomPointer.Hit is { } hit && hit.Parent == Node)
            Take(hit);
        else
            _draggableObject?.Position = Finger.Point;
    }

    protected override void OnDestroy() => instance = null;

    private void Take(Node thing)
    {
        (_draggableObject, _startPosition, _startOrder) = (thing, thing.Position, thing.Order);
        thing.Order = DraggedOrder;
    }

    /// <summary>
    /// Things are compared by name; a wrong one gets back the position and order it had when taken.
    /// </summary>
    private void Drop(Node thing)
    {
        _draggableObject = null;
        if (thing.Name != LighthouseRoom.instance!.neededObject.Name)
        {
            (thing.Position, thing.Order) = (_startPosition, _startOrder);
            return;
        }
        thing.Order = HeldOrder;
        if (SwitchRoomPointer.Hit is null)
            return;
        thing.SetParent(hand);
        thing.Position = hand.Position;
        interactible = false;
    }
}
