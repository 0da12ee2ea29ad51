namespace Plenk.Objects;

/// <summary>The trigger at a figure's foot: it reports whatever enters the collider that its node already has.</summary>
public sealed class DropeZone : Component
{
    public delegate void OnDragEnd(Node item);

    /// <summary>With the node of the collider that entered. Its listeners are dropped when the zone's scene ends.</summary>
    public static event OnDragEnd? OnDragItem;

    /// <summary>The zone that woke last.</summary>
    public static DropeZone? Instance { get; private set; }

    public void SendEventMovedItem(Node item) => OnDragItem?.Invoke(item);

    protected override void OnWake()
    {
        Instance = this;
        var trigger = Node.Need<Collider>();
        trigger.IsTrigger = true;
        trigger.Entered += other => SendEventMovedItem(other.Node);
        Node.Scene.OnEnd(() => (Instance, OnDragItem) = (null, null));
    }
}
