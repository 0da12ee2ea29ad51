namespace Wumble.Engine;

/// <summary>One finger on the interface, from coming down to lifting.</summary>
internal sealed class Press
{
    // Both in screen heights, and generous: a small finger rolls and slides while it taps.
    private const float DragDistance = 0.02f;
    private const float ClickDistance = 0.05f;

    private readonly Node? dragTarget;
    private Node? upTarget;
    private Node? clickTarget;
    private PointerEvent pointer;
    private bool dragging;

    public Press(Touch touch, Node hit)
    {
        Finger = touch.Finger;
        pointer = new(touch.Position, touch.Position);
        (upTarget, clickTarget, dragTarget) = (Handler<IPointerUp>(hit), Handler<IPointerClick>(hit), Handler<IDrag>(hit));
        Send<IPointerDown>(Handler<IPointerDown>(hit), static (handler, at) => handler.OnPointerDown(at));
    }

    public int Finger { get; }

    private float Travelled => Vector2.Distance(pointer.Position, pointer.PressPosition) / Screen.Height;

    /// <summary>The nearest node, from this one up, that has a running component for an event.</summary>
    public static Node? Handler<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T)
                    return node;
            }
        }
        return null;
    }

    public void Move(Vector2 position)
    {
        if (position == pointer.Position)
            return;
        pointer = pointer with { Position = position };
        if (!dragging && dragTarget is not null && Travelled > DragDistance)
        {
            dragging = true;
            if (upTarget != dragTarget)
                SendUp();
            clickTarget = null;
            Send<IDrag>(dragTarget, static (handler, at) => handler.OnBeginDrag(at));
        }
        if (dragging)
            Send<IDrag>(dragTarget, static (handler, at) => handler.OnDrag(at));
    }

    public void End(bool mayClick)
    {
        SendUp();
        if (mayClick && (Travelled < ClickDistance || Handler<IPointerClick>(Ui.HitAt(pointer.Position)?.Node) == clickTarget))
            Send<IPointerClick>(clickTarget, static (handler, at) => handler.OnPointerClick(at));
        if (dragging)
            Send<IDrag>(dragTarget, static (handler, at) => handler.OnEndDrag(at));
    }

    private void SendUp()
    {
        Send<IPointerUp>(upTarget, static (handler, at) => handler.OnPointerUp(at));
        upTarget = null;
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> call)
    {
        // Chosen first: a click that switches its button off must still reach the button's other components.
        foreach (var handler in node?.Components.Where(component => component.IsRunning).OfType<T>().ToArray() ?? [])
            Guard.Run(() => call(handler, pointer));
    }
}
