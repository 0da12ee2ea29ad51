namespace Wumble.Engine;

/// <summary>An area of a node that queries find. It stops bodies only when it, or a node above it, has a <see cref="Body"/>.</summary>
public abstract class Collider : Component
{
    private readonly List<Collider> inside = [];

    /// <summary>The pointer was pressed on this collider, and not on the interface over it.</summary>
    public event Action? Pressed;

    /// <summary>Another collider has begun to overlap this one.</summary>
    public event Action<Collider>? Entered;

    public event Action<Collider>? Left;

    /// <summary>Bodies pass through a trigger.</summary>
    public bool IsTrigger { get; set; }

    public abstract Rect LocalBounds { get; }

    public Rect Bounds => LocalBounds.Transform(Node.WorldMatrix);

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Node.WorldMatrix, out var inverse) && ContainsLocal(Vector2.Transform(worldPoint, inverse));

    protected abstract bool ContainsLocal(Vector2 point);

    protected internal override void OnEnable() => Physics.Colliders.Add(this);

    protected internal override void OnDisable()
    {
        Physics.Colliders.Remove(this);
        inside.Clear();
    }

    internal void Press() => Guard.Run(Pressed);

    internal void WatchOverlaps(List<Collider> others)
    {
        if (Entered is null && Left is null)
            return;
        inside.RemoveAll(static other => !other.IsRunning);
        var bounds = Bounds;
        foreach (var other in others)
        {
            var overlaps = other.IsRunning && other.Node != Node && bounds.Overlaps(other.Bounds);
            if (!IsRunning || overlaps == inside.Contains(other))
                continue;
            if (!inside.Remove(other))
                inside.Add(other);
            Guard.Run((Notify: overlaps ? Entered : Left, Other: other), static call => call.Notify?.Invoke(call.Other));
        }
    }
}
