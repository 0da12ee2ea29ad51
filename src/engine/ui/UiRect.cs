namespace Wumble.Engine;

/// <summary>
/// A node's rectangle in canvas units with y up, hung between two anchors of its parent's. The node sits at the pivot, so
/// moving the node moves the rectangle. A new one is 100 by 100 in the middle of its parent.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorPoint;

    /// <summary>The lower left anchor, in fractions of the parent.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point it turns and grows around, in fractions of itself.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition - anchorPoint;
        set => Node.LocalPosition = anchorPoint + value;
    }

    public Vector2 Size => (Parent?.Size ?? default) * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The rectangle in its node's space.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The pixels it covers.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var canvas = Canvas;
            canvas?.Arrange();
            return Bounds.Transform(Node.WorldMatrix * (canvas?.ToScreen ?? Matrix3x2.Identity));
        }
    }

    public Canvas? Canvas => Node.GetAbove<Canvas>();

    /// <summary>A scale for the eye only, so that a press and a tween of the node never fight.</summary>
    internal Vector2 Squash { get; set; } = Vector2.One;

    private UiRect? Parent => Node.Parent?.Get<UiRect>();

    /// <summary>A new node with a rectangle.</summary>
    public static UiRect Create(string name, Node? parent = null) => new Node(name, parent).Add<UiRect>().Follow();

    public UiRect Child(string name) => Create(name, Node);

    public T Add<T>() where T : Component, new() => Node.Add<T>();

    public T Add<T>(T component) where T : Component => Node.Add(component);

    /// <summary>Gives it a fixed size, with its centre at an offset from one point of the parent.</summary>
    public UiRect Pin(Anchor anchor, Vector2 offset, Vector2 size) => Place(anchor.Fraction(), anchor.Fraction(), Middle, offset, size);

    /// <summary>Stretches it over the parent, less a margin on every side.</summary>
    public UiRect Fill(float margin = 0) => Place(Vector2.Zero, Vector2.One, Middle, Vector2.Zero, new(-2 * margin));

    /// <summary>Stretches it between two points given in fractions of the parent.</summary>
    public UiRect Span(Vector2 min, Vector2 max) => Place(min, max, Middle, Vector2.Zero, Vector2.Zero);

    public UiRect Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta)
    {
        (AnchorMin, AnchorMax, Pivot, SizeDelta) = (anchorMin, anchorMax, pivot, sizeDelta);
        AnchoredPosition = position;
        return this;
    }

    /// <summary>A screen point in its node's space.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) => Node.ToLocal(Canvas?.FromScreen(screenPoint) ?? screenPoint);

    /// <summary>Keeps the anchored position when the parent has changed.</summary>
    internal UiRect Follow()
    {
        var parent = Parent?.Bounds ?? default;
        var point = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (point != anchorPoint)
            (Node.LocalPosition, anchorPoint) = (point + AnchoredPosition, point);
        return this;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        FollowBelow();
    }

    private void FollowBelow()
    {
        Follow();
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Get<UiRect>()?.FollowBelow();
    }
}
