namespace Wumble.Staging;

/// <summary>Keeps one thing under the finger, in front of the room, and can send it back to where it came from.</summary>
public sealed class Drag
{
    /// <summary>In front of everything in a room.</summary>
    public const int CarriedOrder = 1000;

    private readonly Dictionary<Node, (Vector2 LocalPosition, int? Order)> homes = [];
    private Vector2 grip;

    public Node? Item { get; private set; }

    /// <summary>Picks a thing up. The place where it is first taken is its home.</summary>
    public void Take(Node item)
    {
        homes.TryAdd(item, (item.LocalPosition, item.Order));
        item.KillTweens();
        item.Order = CarriedOrder;
        (Item, grip) = (item, item.Position - Finger.Point);
    }

    /// <summary>Takes a thing with the sound of picking it up.</summary>
    public void PickUp(Node item)
    {
        Sounds.Effect("pick-up");
        Take(item);
    }

    /// <summary>The thing has a new home: wherever it is next taken.</summary>
    public void Forget(Node item) => homes.Remove(item);

    /// <summary>The local position that a thing is sent back to; for one that was never taken, where it is.</summary>
    public Vector2 HomeOf(Node item) => homes.TryGetValue(item, out var home) ? home.LocalPosition : item.LocalPosition;

    /// <summary>Flies a thing back to its home and its draw order.</summary>
    public Tween SendHome(Node item, float seconds = 0.5f)
    {
        var (place, order) = homes[item];
        return item.MoveLocalTo(place, seconds).OnComplete(() => item.Order = order);
    }

    /// <summary>Ends the drag and returns what was held.</summary>
    public Node? LetGo()
    {
        Follow();
        var item = Item;
        Item = null;
        return item;
    }

    internal void Follow() => Item?.Position = Finger.Point + grip;
}
