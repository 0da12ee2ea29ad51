using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Shows a picture with its pivot at the node.</summary>
public sealed class Sprite(Picture? picture = null) : Drawable
{
    public Picture? Picture { get; set; } = picture;

    public override Rect? LocalBounds => Picture?.Bounds;

    protected internal override Look Look => new(Picture);

    protected internal override void Draw(SKCanvas canvas, Color tint) => Picture?.Draw(canvas, tint);
}
