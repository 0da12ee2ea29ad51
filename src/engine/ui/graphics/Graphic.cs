using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Something seen, and touched, in a rectangle of a canvas.</summary>
public abstract class Graphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it takes the presses on its rectangle, even while it is transparent.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>What it draws, besides its place, rectangle, clip and colour. One that cannot tell is drawn again in every frame.</summary>
    protected internal virtual Look Look => Look.Changing;

    /// <summary>Draws in its node's space, with y up.</summary>
    protected internal abstract void Draw(SKCanvas canvas, Rect bounds, Color color);

    /// <summary>What it may cover when drawn in these bounds.</summary>
    internal virtual Rect Reach(Rect bounds) => bounds;
}
