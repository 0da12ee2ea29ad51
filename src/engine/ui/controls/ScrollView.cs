namespace Wumble.Engine;

/// <summary>A window, usually with a <see cref="Mask"/>, onto a larger child that the finger drags and flings.</summary>
public sealed class ScrollView : UiElement, IDrag
{
    private const float Friction = 0.94f;

    private Vector2? grip;
    private Vector2 lastPlace;
    private Vector2 glide;
    private float barShown = float.NaN;

    public UiRect? Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>A bar from bottom to top, shown only while the content is higher than the view.</summary>
    public Scrollbar? VerticalBar { get; set; }

    /// <summary>From 0 with the content's left or bottom edge in view to 1 with its right or top edge.</summary>
    public Vector2 NormalizedPosition
    {
        get => Vector2.Clamp(Offset / Vector2.Max(Overflow, Vector2.One), Vector2.Zero, Vector2.One);
        set
        {
            glide = default;
            Content?.Node.LocalPosition += (Offset - value * Vector2.Max(Overflow, Vector2.Zero)) * Axes;
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Rect ContentBounds => Content?.Bounds.Transform(Content.Node.LocalMatrix) ?? Rect.Bounds;

    private Vector2 Overflow => ContentBounds.Size - Rect.Size;

    private Vector2 Offset => Rect.Bounds.Min - ContentBounds.Min;

    public void OnBeginDrag(PointerEvent pointer) => (grip, glide) = (Rect.FromScreen(pointer.PressPosition), default);

    public void OnDrag(PointerEvent pointer)
    {
        var point = Rect.FromScreen(pointer.Position);
        Content?.Node.LocalPosition += (point - (grip ?? point)) * Axes;
        grip = point;
        KeepInView();
    }

    public void OnEndDrag(PointerEvent pointer) => grip = null;

    protected internal override void OnDisable() => (grip, glide) = (null, default);

    protected internal override void OnLateStep()
    {
        if (Content is null)
            return;
        if (grip is not null)
            glide = Vector2.Lerp(glide, Content.Node.LocalPosition - lastPlace, 0.5f);
        else if (glide.LengthSquared() > 0.01f)
            Content.Node.LocalPosition += glide *= Friction;
        KeepInView();
        lastPlace = Content.Node.LocalPosition;
        if (VerticalBar is { } bar)
            Match(bar);
    }

    private void Match(Scrollbar bar)
    {
        if (bar.Value != barShown && bar.IsPressed)
            NormalizedPosition = NormalizedPosition with { Y = bar.Value };
        bar.Node.Active = Overflow.Y > 0.5f;
        bar.Size = Rect.Size.Y / MathF.Max(ContentBounds.Size.Y, 1);
        barShown = bar.Value = NormalizedPosition.Y;
    }

    /// <summary>Content smaller than the view rests against its top left corner.</summary>
    private void KeepInView()
    {
        var (offset, overflow) = (Offset, Overflow);
        var allowed = Vector2.Clamp(offset, new(0, MathF.Min(overflow.Y, 0)), new(MathF.Max(overflow.X, 0), overflow.Y));
        Content?.Node.LocalPosition += (offset - allowed) * Axes;
    }
}
