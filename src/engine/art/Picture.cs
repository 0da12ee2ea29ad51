using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Vector art in world units around a pivot. It is drawn from images made once for each zoom step it is seen at.</summary>
public sealed class Picture
{
    // An image may be shown a little larger, or somewhat smaller, than it was made before another is needed. Reduced much
    // further, it would have the tiles that a zoom out brings into view painted at up to three times the pixels they show:
    // the father's kitchen, zooming back out from its table, grew its table-sized images past those of the whole room.
    private const float MostEnlarged = 1.12f;
    private const float MostReduced = 0.75f;

    // While the camera zooms, each image is shown for a moment only, and a softer one saves much memory.
    private const float ZoomLeeway = 1.25f;

    private static readonly SKRect Anywhere = new(-1e5f, -1e5f, 1e5f, 1e5f);
    private static readonly SKPaint Paint = new();

    private readonly List<Raster> rasters = [];
    private Raster? shown;
    private (SKColor Colour, SKColorFilter? Filter) lastTint = (SKColors.White, null);

    private Picture(string name, SKPicture drawing)
    {
        Name = name;
        Drawing = drawing;
        var box = drawing.CullRect;
        Bounds = new Rect(new(box.Left, -box.Bottom), new(box.Right, -box.Top)).Transform(Matrix3x2.CreateScale(1 / Art.PixelsPerUnit));
    }

    public string Name { get; }

    public Rect Bounds { get; }

    /// <summary>How many sizes of it are held as images.</summary>
    public int ImagesHeld => rasters.Count;

    /// <summary>The vectors, in art pixels with y down and the pivot at the origin.</summary>
    public SKPicture Drawing { get; }

    /// <summary>Makes a picture from drawing calls in art pixels with y down.</summary>
    public static Picture Record(string name, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        // With a tree the picture learns its true bounds, strokes included, and a tile replays only what touches it.
        draw(recorder.BeginRecording(Anywhere, useRTree: true));
        return new Picture(name, recorder.EndRecording());
    }

    /// <summary>Draws onto a canvas that is set up for this picture's units, with y up.</summary>
    public void Draw(SKCanvas canvas, Color tint)
    {
        canvas.Save();
        if (Enter(canvas) is var (scale, seen))
        {
            Paint.Color = Color.White with { A = tint.A };
            Paint.ColorFilter = FilterFor(tint with { A = 1 });
            shown = Choose(scale, seen);
            shown.Draw(canvas, seen, Paint);
        }
        canvas.Restore();
    }

    /// <summary>Has the images made in the background that drawing onto this canvas will need.</summary>
    internal void Order(SKCanvas canvas)
    {
        canvas.Save();
        if (Enter(canvas) is var (scale, seen))
            Fitting(scale).Order(seen);
        canvas.Restore();
    }

    internal void Forget(Raster raster)
    {
        rasters.Remove(raster);
        if (shown == raster)
            shown = null;
    }

    /// <summary>The image drawn last is still on the screen, though this frame did not draw it again.</summary>
    internal void Keep() => shown?.LastUsed = RasterCache.Frame;

    /// <summary>Sets the canvas up for art pixels, and tells the scale wanted and what is in view; null when nothing would show.</summary>
    private (float Scale, SKRect Seen)? Enter(SKCanvas canvas)
    {
        canvas.Scale(1 / Art.PixelsPerUnit, -1 / Art.PixelsPerUnit);
        var matrix = canvas.TotalMatrix;
        var scale = Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        var shows = scale > 0.005f && !Drawing.CullRect.IsEmpty;
        return shows && canvas.GetLocalClipBounds(out var seen) ? (scale * Quality.Sharpness, seen) : null;
    }

    private Raster Choose(float scale, SKRect seen)
    {
        var wanted = Fitting(scale);
        if (Renderer.SharpensInBackground && !wanted.Has(seen))
        {
            for (var i = rasters.Count - 1; i >= 0; i--)
            {
                if (!rasters[i].Has(seen))
                    continue;
                wanted.Order(seen);
                Renderer.NoteStandIn();
                return rasters[i];
            }
        }
        wanted.Make(seen);
        return wanted;
    }

    private Raster Fitting(float scale)
    {
        // Under a camera that is not zooming, art of its natural size gets an image that fits pixel for pixel.
        var exact = Raster.IsOne(scale / Renderer.RestingScale);
        var leeway = Renderer.RestingScale == 0 ? ZoomLeeway : 1;
        foreach (var raster in rasters)
        {
            var ratio = scale / raster.Scale;
            if (exact ? Raster.IsOne(ratio) : ratio >= MostReduced && ratio <= MostEnlarged * leeway)
                return raster;
        }
        // Steps of half an octave, one of which is that of the usual camera.
        var usual = Screen.Height / (2 * Camera.UsualSize * Art.PixelsPerUnit);
        var step = MathF.Ceiling(2 * MathF.Log2(scale / leeway / usual) - 0.1f);
        rasters.Add(new Raster(this, exact ? scale : usual * MathF.Pow(2, step / 2)));
        return rasters[^1];
    }

    private SKColorFilter? FilterFor(SKColor colour)
    {
        if (colour == SKColors.White)
            return null;
        if (colour != lastTint.Colour)
        {
            lastTint.Filter?.Dispose();
            lastTint = (colour, SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate));
        }
        return lastTint.Filter;
    }
}
