using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Something drawn over the world, in screen pixels with y up. It draws the nodes below it itself.</summary>
public abstract class Overlay : Component
{
    /// <summary>Higher overlays draw later.</summary>
    public int SortOrder { get; set; }

    protected internal abstract void Draw(SKCanvas canvas);

    /// <summary>Notes how what it draws stands. One that cannot tell covers the screen, and is drawn again in every frame.</summary>
    internal virtual void Mark(SKCanvas canvas, FrameMarks marks) => marks.Add(this, canvas, null, Color.White, Look.Changing);
}
