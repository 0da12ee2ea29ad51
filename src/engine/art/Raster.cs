using SkiaSharp;

namespace Wumble.Engine;

/// <summary>A picture at one scale, cut into tiles so that only what is in view is ever made.</summary>
internal sealed class Raster
{
    private const int Side = 256;

    // Each tile repeats its neighbours' edge, so that filtering leaves no seam.
    private const int Gutter = 2;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Picture picture;
    private readonly SKRectI area;
    private readonly Dictionary<(int Column, int Row), Task<SKImage?>> tiles = [];

    public Raster(Picture picture, float scale)
    {
        this.picture = picture;
        Scale = scale;
        area = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(picture.Drawing.CullRect), outwards: true);
        area.Inflate(1, 1);
        RasterCache.Add(this);
    }

    /// <summary>Image pixels to an art pixel.</summary>
    public float Scale { get; }

    public int LastUsed { get; set; }

    /// <summary>Counts empty tiles too, which errs on the safe side.</summary>
    public long Bytes { get; private set; }

    public bool Has(SKRect seen)
    {
        var span = Span(seen);
        for (var row = span.Top; row <= span.Bottom; row++)
        {
            for (var column = span.Left; column <= span.Right; column++)
            {
                if (!tiles.TryGetValue((column, row), out var tile) || !tile.IsCompleted)
                    return false;
            }
        }
        return true;
    }

    /// <summary>Has the missing tiles made in the background.</summary>
    public void Order(SKRect seen)
    {
        LastUsed = RasterCache.Frame;
        var span = Span(seen);
        for (var row = span.Top; row <= span.Bottom; row++)
        {
            for (var column = span.Left; column <= span.Right; column++)
            {
                if (!tiles.ContainsKey((column, row)))
                    OrderTile(column, row);
            }
        }
    }

    /// <summary>Orders what is seen, and in a window its surroundings too, ready for a camera that glides.</summary>
    public void Make(SKRect seen)
    {
        Order(seen);
        if (Renderer.SharpensInBackground)
            Order(SKRect.Inflate(seen, Side / 2 / Scale, Side / 2 / Scale));
    }

    public void Draw(SKCanvas canvas, SKRect seen, SKPaint paint)
    {
        LastUsed = RasterCache.Frame;
        canvas.Scale(1 / Scale);
        var span = Span(seen);
        for (var row = span.Top; row <= span.Bottom; row++)
        {
            for (var column = span.Left; column <= span.Right; column++)
            {
                var box = Box(column, row);
                if (tiles[(column, row)].Result is { } image)
                    canvas.DrawImage(image, SKRect.Create(Gutter, Gutter, box.Width, box.Height), box, Smooth, paint);
            }
        }
    }

    public void Release()
    {
        picture.Forget(this);
        foreach (var tile in tiles.Values)
            tile.ContinueWith(static made => made.Result?.Dispose(), TaskContinuationOptions.ExecuteSynchronously);
    }

    private void OrderTile(int column, int row)
    {
        var box = Box(column, row);
        Bytes += 4L * box.Width * box.Height;
        tiles[(column, row)] = Task.Run(() => Paint(SKRectI.Inflate(box, Gutter, Gutter)));
    }

    /// <summary>Null when the picture leaves this box empty.</summary>
    private SKImage? Paint(SKRectI box)
    {
        var info = new SKImageInfo(box.Width, box.Height);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(-box.Left, -box.Top);
        surface.Canvas.Scale(Scale);
        surface.Canvas.DrawPicture(picture.Drawing);
        using var pixels = surface.PeekPixels();
        if (!pixels.GetPixelSpan().ContainsAnyExcept((byte)0))
            return null;
        // An opaque tile is drawn without blending, which is much cheaper on software GL.
        return SKImage.FromPixelCopy(pixels.ComputeIsOpaque() ? info.WithAlphaType(SKAlphaType.Opaque) : info, pixels.GetPixels(), pixels.RowBytes);
    }

    private SKRectI Box(int column, int row) =>
        SKRectI.Intersect(SKRectI.Create(area.Left + column * Side, area.Top + row * Side, Side, Side), area);

    /// <summary>The first and last columns and rows that touch a rectangle of art pixels.</summary>
    private SKRectI Span(SKRect seen) => new(
        (int)Math.Max(0, MathF.Floor((seen.Left * Scale - area.Left) / Side)),
        (int)Math.Max(0, MathF.Floor((seen.Top * Scale - area.Top) / Side)),
        (int)Math.Min((area.Width - 1) / Side, MathF.Floor((seen.Right * Scale - area.Left) / Side)),
        (int)Math.Min((area.Height - 1) / Side, MathF.Floor((seen.Bottom * Scale - area.Top) / Side)));
}
