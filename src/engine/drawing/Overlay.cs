using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Something drawn over the world, in screen pixels with y up. It draws the nodes below it itself.</summary>
public abstract class Overlay : Component
{
    /// <summary>Higher overlays draw later.</summary>
    public int SortOrder { get; set; }

    protected internal abstract void Draw(SKCanvas canvas);
}
