namespace Wumble.Engine;

/// <summary>A handle to pull from one end of the rectangle to the other.</summary>
public sealed class Slider : Track
{
    /// <summary>The child that reaches from the start to the handle.</summary>
    public UiRect? Fill { get; init; }

    protected internal override void Arrange()
    {
        Stretch(Fill, 0, Share);
        Stretch(Handle, Share, Share);
    }
}
