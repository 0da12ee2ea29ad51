namespace Wumble.Engine;

/// <summary>Shows, and moves, the part of a scroll view's content that is in view.</summary>
public sealed class Scrollbar : Track
{
    /// <summary>The share of the content that is in view.</summary>
    public float Size { get; set; } = 1;

    protected override float HandleShare => Math.Clamp(Size, 0.05f, 1);

    protected override UiRect? Squashed => null;

    protected internal override void Arrange()
    {
        var start = Share * (1 - HandleShare);
        Stretch(Handle, start, start + HandleShare);
    }
}
