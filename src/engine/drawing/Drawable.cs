using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Something seen in the world through the camera, in its node's draw order.</summary>
public abstract class Drawable : Component
{
    /// <summary>What it covers in its node's space, or null when that is not known.</summary>
    public virtual Rect? LocalBounds => null;

    /// <summary>Whether it draws in world coordinates instead of its node's.</summary>
    protected internal virtual bool InWorldSpace => false;

    /// <summary>What it may cover when drawn, in the space that it draws in, or null when that is not known.</summary>
    protected internal virtual Rect? Reach => LocalBounds;

    /// <summary>What it draws, besides its place, clip and tint. One that cannot tell is drawn again in every frame.</summary>
    protected internal virtual Look Look => Look.Changing;

    /// <summary>Draws in world units with y up, multiplying its colours by the tint.</summary>
    protected internal abstract void Draw(SKCanvas canvas, Color tint);

    /// <summary>
    /// Whether it notes how it stands from the canvas itself, not only from its place and clip, so that the canvas must be set
    /// up for it as for drawing.
    /// </summary>
    internal virtual bool NotesFromCanvas => false;

    /// <summary>Notes how it stands, on a canvas that is set up as for drawing.</summary>
    internal virtual void Mark(SKCanvas canvas, FrameMarks marks, Color tint, Cutout? cutout, SKMatrix cutoutPlace) =>
        marks.Add(this, canvas, Reach, tint, Look, cutout, cutoutPlace);
}
