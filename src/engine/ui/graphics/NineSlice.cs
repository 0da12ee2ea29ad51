/*
 * Turns a picture into a bitmap and draws it with fixed corners and a stretched middle. Draw makes
 * the bitmap again only when the picture or the stepped scale changes, then sets the tint and
 * draws in raster pixels. It moves and scales the canvas without restoring it, so the caller must
 * save and restore around it.
 */
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>A picture rasterised once for its canvas's scale, and stretched between its corners.</summary>
internal sealed class NineSlice : IDisposable
{
    private readonly SKPaint paint = new();
    private (Picture? Picture, float Scale) rasterFor;
    private SKImage? raster;
    private Color tinted = Color.White;

    public void Draw(SKCanvas canvas, Picture picture, float border, Rect bounds, float pixelScale, Color color)
    {
        // Steps of a quarter spare a zooming camera a new raster in every frame.
        var scale = Math.Clamp(MathF.Ceiling(pixelScale * 4) / 4, 0.25f, 4);
        if (raster is null || rasterFor != (picture, scale))
        {
            raster?.Dispose();
            (raster, rasterFor) = (Rasterise(picture, scale * Art.PixelsPerUnit), (picture, scale));
        }
        Tint(color);
        // The border in raster pixels, capped so that a middle remains: a raster 30 pixels wide
        // allows 14 on each side and leaves 2 to stretch.
        var edge = Math.Min((int)(border * scale), (Math.Min(raster.Width, raster.Height) - 1) / 2);
        // A rectangle too small for its corners shrinks them evenly, so that they stay round.
        var unit = MathF.Min(1 / scale, MathF.Min(bounds.Size.X, bounds.Size.Y) / (2 * edge));
        canvas.Translate(bounds.Min.X, bounds.Min.Y);
        canvas.Scale(unit);
        var middle = new SKRectI(edge, edge, raster.Width - edge, raster.Height - edge);
        canvas.DrawImageNinePatch(raster, middle, SKRect.Create(bounds.Size.X / unit, bounds.Size.Y / unit), SKFilterMode.Linear, paint);
    }

    public void Dispose()
    {
        raster?.Dispose();
        paint.Dispose();
    }

    /// <summary>
    /// An image takes only the alpha of its paint's colour, so red, green and blue go through a
    /// filter. A fade changes the alpha alone and keeps the filter.
    /// </summary>
    private void Tint(Color color)
    {
        paint.Color = Color.White with { A = color.A };
        var opaque = color with { A = 1 };
        if (opaque == tinted)
            return;
        using var filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        (paint.ColorFilter, tinted) = (filter, opaque);
    }

    private static SKImage Rasterise(Picture picture, float pixelsPerUnit)
    {
        var size = Vector2.Max(picture.Bounds.Size * pixelsPerUnit, new(3));
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)));
        surface.Canvas.Scale(pixelsPerUnit);
        surface.Canvas.Translate(-picture.Bounds.Min.X, -picture.Bounds.Min.Y);
        // Back to art pixels, with y flipped: the picture's bottom lands in the raster's first
        // row, and the y-up canvas in Draw turns it upright.
        surface.Canvas.Scale(1 / Art.PixelsPerUnit, -1 / Art.PixelsPerUnit);
        surface.Canvas.DrawPicture(picture.Drawing);
        return surface.Snapshot();
    }
}
