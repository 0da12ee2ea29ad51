using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Something seen in the world through the camera, in its node's draw order.</summary>
public abstract class Drawable : Component
{
    /// <summary>What it covers in its node's space, or null when that is not known.</summary>
    public virtual Rect? LocalBounds => null;

    /// <summary>Whether it draws in world coordinates instead of its node's.</summary>
    protected internal virtual bool InWorldSpace => false;

    /// <summary>Draws in world units with y up, multiplying its colours by the tint.</summary>
    protected internal abstract void Draw(SKCanvas canvas, Color tint);
}
