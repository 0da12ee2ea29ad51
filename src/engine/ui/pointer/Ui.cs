namespace Wumble.Engine;

/// <summary>Finds what of the interface lies under a screen point, and hands it the fingers' events.</summary>
public static class Ui
{
    private static readonly List<Press> Presses = [];

    /// <summary>The node that was pressed last; an input field listens to the keyboard while it is this one.</summary>
    public static Node? Selected { get => field is { IsActiveInTree: true } ? field : null; set; }

    /// <summary>The latest press of the primary pointer began on the interface, so the world must leave it alone.</summary>
    public static bool TookPress { get; private set; }

    public static bool IsPointerOver => HitAt(Pointer.Position) is not null;

    internal static List<Canvas> Canvases { get; } = [];

    /// <summary>The topmost graphic that takes presses at a screen point.</summary>
    public static Graphic? HitAt(Vector2 screenPoint)
    {
        (Canvas? Canvas, Graphic? Graphic) top = default;
        foreach (var canvas in Canvases)
        {
            var isAbove = top.Canvas is null || Rank(canvas) >= Rank(top.Canvas);
            if (isAbove && HitBelow(canvas.Node, canvas.FromScreen(screenPoint)) is { } hit)
                top = (canvas, hit);
        }
        return top.Graphic;
    }

    /// <summary>Where a finger would now reach this node, or null while it is hidden, covered, locked or off the screen.</summary>
    public static Vector2? PointOn(Node node)
    {
        if (!node.IsActiveInTree || node.Get<UiRect>() is not { } rect || node.Get<Control>() is { IsInteractable: false })
            return null;
        var point = rect.ScreenBounds.Centre;
        return new Rect(Vector2.Zero, Screen.Size).Contains(point) && HitAt(point)?.Node.IsWithin(node) == true ? point : null;
    }

    /// <summary>The screen point of a node of this name that a finger would now reach.</summary>
    public static Vector2? PointOn(string name) => Canvases.SelectMany(canvas => canvas.Node.Tree())
        .Where(node => node.Name == name).ToList().Select(PointOn).FirstOrDefault(point => point is not null);

    internal static void Step()
    {
        var listening = UiInput.Current is not { IsRunning: false };
        if (Pointer.Pressed)
            TookPress = HitAt(Pointer.Position)?.Rect.Canvas is { SharesPresses: false };
        for (var i = 0; i < Pointer.Touches.Count; i++)
        {
            var touch = Pointer.Touches[i];
            if (PressOf(touch.Finger) is { } press)
                Continue(press, touch, listening);
            else if (touch.Phase == TouchPhase.Began && listening)
                Begin(touch);
        }
    }

    internal static void Arrange()
    {
        for (var i = 0; i < Canvases.Count; i++)
            Guard.Run(Canvases[i], static canvas => canvas.Arrange());
    }

    private static void Begin(Touch touch)
    {
        var hit = HitAt(touch.Position)?.Node;
        Selected = hit?.GetAbove<Control>()?.Node;
        if (hit is not null)
            Presses.Add(new Press(touch, hit));
    }

    private static void Continue(Press press, Touch touch, bool listening)
    {
        if (listening)
            press.Move(touch.Position);
        if (listening && !touch.IsLifted)
            return;
        Presses.Remove(press);
        press.End(mayClick: listening && touch.Phase == TouchPhase.Ended);
    }

    private static Press? PressOf(int finger)
    {
        foreach (var press in Presses)
        {
            if (press.Finger == finger)
                return press;
        }
        return null;
    }

    private static long Rank(Canvas canvas) => canvas.SortOrder + (canvas.Mode == RenderMode.Overlay ? 1L << 32 : 0);

    private static Graphic? HitBelow(Node node, Vector2 point)
    {
        if (!node.Active || node.LocalScale is { X: 0 } or { Y: 0 } || node.Get<CanvasGroup>() is { BlocksPointer: false })
            return null;
        var inside = node.Get<UiRect>()?.Bounds.Contains(node.ToLocal(point)) == true;
        if (!inside && node.Get<Mask>() is { IsRunning: true })
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitBelow(node.Children[i], point) is { } hit)
                return hit;
        }
        return inside && node.Get<Graphic>() is { IsRunning: true, BlocksPointer: true } graphic ? graphic : null;
    }
}
