namespace Wumble.Engine;

/// <summary>The mouse and the fingers. Events queue, so a press and its release are always seen in separate frames.</summary>
public static class Pointer
{
    private static readonly Queue<Touch> Queued = [];
    private static readonly List<Touch> Current = [];
    private static int? primary;

    /// <summary>The primary pointer (the finger that came down first) was pressed in this frame.</summary>
    public static bool Pressed { get; private set; }

    /// <summary>It is down, in the frame of the press too.</summary>
    public static bool Held => primary is not null;

    public static bool Released { get; private set; }

    /// <summary>Its screen point.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Its screen point a frame ago; in the frame of a press, the point of the press.</summary>
    public static Vector2 PreviousPosition { get; private set; }

    /// <summary>While false, a finger that comes down beside another is ignored.</summary>
    public static bool MultiTouch { get; set; } = true;

    public static IReadOnlyList<Touch> Touches => Current;

    /// <summary>Hands in an event of the host. A move of a finger that is not down is the mouse hovering.</summary>
    public static void Send(Touch touch) => Queued.Enqueue(touch);

    internal static void Step()
    {
        Pressed = Released = false;
        PreviousPosition = Position;
        Current.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < Current.Count; i++)
            Current[i] = Current[i] with { Phase = TouchPhase.Stationary };
        while (Queued.TryPeek(out var next) && TryApply(next))
            Queued.Dequeue();
    }

    /// <summary>False when the event would hide one that this frame has yet to show.</summary>
    private static bool TryApply(Touch touch)
    {
        var index = IndexOf(touch.Finger);
        if (Released || (index >= 0 && (Current[index].Phase == TouchPhase.Began || Current[index].IsLifted)))
            return false;
        // A quick drag is seen to move before it is seen to end.
        if (index >= 0 && touch.IsLifted && Current[index].Phase == TouchPhase.Moved)
            return false;

        if (index >= 0)
        {
            Current[index] = touch;
        }
        else if (touch.Phase == TouchPhase.Began && (MultiTouch || primary is null))
        {
            Current.Add(touch);
            if (primary is null)
                (primary, Pressed, PreviousPosition) = (touch.Finger, true, touch.Position);
        }

        if (primary == touch.Finger || (primary is null && index < 0))
            Position = touch.Position;
        if (primary == touch.Finger && touch.IsLifted)
            (primary, Released) = (null, true);
        return true;
    }

    private static int IndexOf(int finger)
    {
        var index = Current.Count - 1;
        while (index >= 0 && Current[index].Finger != finger)
            index--;
        return index;
    }
}
