namespace Wumble.Engine;

/// <summary>A control whose value follows the finger along its rectangle.</summary>
public abstract class Track : Control, IDrag
{
    public event Action<float>? Changed;

    public Direction Direction { get; set; }

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    /// <summary>Exactly <see cref="Min"/> or <see cref="Max"/> at the ends.</summary>
    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (value == Value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>The child that moves with the value.</summary>
    public UiRect? Handle { get; init; }

    protected float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    /// <summary>The share of the length that the handle takes up.</summary>
    protected virtual float HandleShare => 0;

    protected override UiRect? Squashed => Handle;

    protected bool IsVertical => Direction is Direction.BottomToTop or Direction.TopToBottom;

    private bool IsReversed => Direction is Direction.RightToLeft or Direction.TopToBottom;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsInteractable || HandleShare >= 1)
            return;
        var at = (Rect.FromScreen(pointer.Position) - Rect.Bounds.Min) / Vector2.Max(Rect.Size, Vector2.One);
        var share = ((IsVertical ? at.Y : at.X) - HandleShare / 2) / (1 - HandleShare);
        Value = float.Lerp(Min, Max, Math.Clamp(IsReversed ? 1 - share : share, 0, 1));
    }

    /// <summary>Anchors a child between two shares of the length, and across the whole breadth.</summary>
    protected void Stretch(UiRect? child, float from, float to)
    {
        if (IsReversed)
            (from, to) = (1 - to, 1 - from);
        child?.AnchorMin = IsVertical ? new(0, from) : new(from, 0);
        child?.AnchorMax = IsVertical ? new(1, to) : new(to, 1);
    }
}
