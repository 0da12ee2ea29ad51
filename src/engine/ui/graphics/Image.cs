/*
 * Draws a picture, or a plain rectangle where there is none, cut down to the filled share. Draw
 * saves the canvas, clips it if the fill is partial, and then paints a flat colour, a NineSlice
 * when there is a border, or the picture under a scaling matrix. The slices and the radial clip
 * path are made when first needed, reused between draws and freed in OnDestroy.
 */
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>A picture in a rectangle, or without one a plain colour.</summary>
public sealed class Image : Graphic
{
    private static readonly SKPaint Plain = new();

    private NineSlice? slices;
    private SKPath? wedge;
    private (float Fill, Rect Bounds) wedgeFor;

    public Picture? Picture { get; set; }

    /// <summary>Whether the picture keeps its shape inside the rectangle instead of stretching over it.</summary>
    public bool KeepAspect { get; set; } = true;

    /// <summary>Above 0, a frame this many pixels of the art wide keeps its shape and only the middle stretches.</summary>
    public float Border { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    protected internal override Look Look => new(Picture, (long)FillMethod, new(FillAmount, Border, KeepAspect ? 1 : 0, 0));

    protected internal override void Draw(SKCanvas canvas, Rect bounds, Color color)
    {
        // A NaN fill fails this test too. Past it both sides are positive, so NineSlice gets no
        // zero unit to divide by.
        if (!(FillAmount > 0 && bounds.Size is { X: > 0, Y: > 0 }))
            return;
        canvas.Save();
        if (FillAmount < 1)
            ClipToFill(canvas, bounds);
        if (Picture is null)
        {
            Plain.Color = color;
            canvas.DrawRect(bounds.ToSkia(), Plain);
        }
        else if (Border > 0)
        {
            (slices ??= new()).Draw(canvas, Picture, Border, bounds, Rect.Canvas?.PixelScale ?? 1, color);
        }
        else if (Picture.Bounds.Size is { X: > 0, Y: > 0 } size)
        {
            // A 100 by 50 picture in a 200 by 200 rectangle gets scales 2 and 4; keeping its shape
            // takes 2 for both, and centring leaves 50 free above and below.
            var scale = bounds.Size / size;
            if (KeepAspect)
                scale = new(MathF.Min(scale.X, scale.Y));
            var offset = bounds.Centre - Picture.Bounds.Centre * scale;
            canvas.Concat(new Matrix3x2(scale.X, 0, 0, scale.Y, offset.X, offset.Y).ToSkia());
            Picture.Draw(canvas, color);
        }
        canvas.Restore();
    }

    protected internal override void OnDestroy()
    {
        slices?.Dispose();
        wedge?.Dispose();
    }

    private void ClipToFill(SKCanvas canvas, Rect bounds)
    {
        if (FillMethod != FillMethod.Radial)
        {
            var share = FillMethod == FillMethod.Horizontal ? new Vector2(FillAmount, 1) : new(1, FillAmount);
            canvas.ClipRect(new Rect(bounds.Min, bounds.Min + bounds.Size * share).ToSkia());
            return;
        }
        if (wedge is null || wedgeFor != (FillAmount, bounds))
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(bounds.Centre.X, bounds.Centre.Y);
            // With y up, 90 degrees is the top and a negative sweep runs clockwise, so a fill of
            // 0.25 uncovers the upper right quarter. The doubled oval reaches past the rectangle's
            // corners.
            builder.ArcTo(Engine.Rect.Around(bounds.Centre, bounds.Size * 2).ToSkia(), 90, -360 * FillAmount, false);
            wedge?.Dispose();
            (wedge, wedgeFor) = (builder.Detach(), (FillAmount, bounds));
        }
        canvas.ClipPath(wedge, antialias: true);
    }
}
