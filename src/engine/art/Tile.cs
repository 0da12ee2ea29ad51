using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>One square of a raster, drawn only where it has pixels that show: software GL pays for clear ones too.</summary>
internal sealed class Tile : IDisposable
{
    public const int Side = 256;

    // Each tile repeats its neighbours' edge, so that filtering leaves no seam.
    private const int Gutter = 2;

    private const int BandHeight = 32;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    // Painting on more threads than there are cores gains nothing, and the thread pool, seeing tiles queue up, grows well past
    // them: each painter then held an easel, and each thread a stack and caches of its own.
    private static readonly TaskScheduler Painters =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Environment.ProcessorCount).ConcurrentScheduler;

    // Fresh memory for every tile would cost as much as painting it, so painters share easels, one for each that paints at once.
    private static readonly ConcurrentBag<SKSurface> Easels = [];

    private readonly SKPointI corner;
    private readonly SKRectI shown;
    private readonly SKRectI[] bands;
    private SKImage image;

    private Tile(SKPixmap painted, SKPointI origin, SKRectI[] bands)
    {
        shown = bands.Aggregate(SKRectI.Union);
        // Bands that save little are not worth their calls.
        this.bands = bands.Sum(Area) < 0.8 * Area(shown) ? bands : [shown];
        var kept = SKRectI.Inflate(shown, Gutter, Gutter);
        corner = kept.Location;
        kept.Offset(-origin.X, -origin.Y);
        using var pixels = painted.ExtractSubset(kept)!;
        // An opaque tile is drawn without blending, which is much cheaper.
        var info = pixels.ComputeIsOpaque() ? pixels.Info.WithAlphaType(SKAlphaType.Opaque) : pixels.Info;
        image = TilePixels.Copy(pixels, info);
    }

    public bool IsUploaded { get; private set; }

    /// <summary>Paints a box of the drawing in the background; the tile is null when the drawing leaves the box empty.</summary>
    public static Task<Tile?> PaintLater(SKPicture drawing, float scale, SKRectI box) =>
        Task.Factory.StartNew(() => Paint(drawing, scale, box), CancellationToken.None, TaskCreationOptions.DenyChildAttach, Painters);

    private static Tile? Paint(SKPicture drawing, float scale, SKRectI box)
    {
        var easel = Easels.TryTake(out var kept) ? kept : SKSurface.Create(new SKImageInfo(Side + 2 * Gutter, Side + 2 * Gutter));
        try
        {
            return Paint(easel, drawing, scale, box);
        }
        finally
        {
            Easels.Add(easel);
        }
    }

    private static Tile? Paint(SKSurface easel, SKPicture drawing, float scale, SKRectI box)
    {
        var padded = SKRectI.Inflate(box, Gutter, Gutter);
        var canvas = easel.Canvas;
        canvas.Save();
        canvas.Translate(-padded.Left, -padded.Top);
        canvas.ClipRect(padded);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.DrawPicture(drawing);
        canvas.Restore();
        using var whole = easel.PeekPixels();
        using var pixels = whole.ExtractSubset(SKRectI.Create(padded.Size))!;
        var bands = new List<SKRectI>();
        for (var top = box.Top; top < box.Bottom; top += BandHeight)
        {
            if (Trim(box with { Top = top, Bottom = Math.Min(top + BandHeight, box.Bottom) }, pixels, padded.Location) is { } band)
                bands.Add(band);
        }
        return bands.Count == 0 ? null : new Tile(pixels, padded.Location, [.. bands]);
    }

    /// <summary>Moves the pixels to the graphics card, so that they are not kept twice.</summary>
    public void Upload(GRContext graphics)
    {
        if (IsUploaded || image.ToTextureImage(graphics, mipmapped: false, budgeted: false) is not { } texture)
            return;
        image.Dispose();
        (image, IsUploaded) = (texture, true);
    }

    /// <summary>
    /// Draws the bands that have pixels, turned or not: drawn without smoothing their edges, bands that meet share each pixel
    /// along the seam, and what lies past their sides is clear.
    /// </summary>
    public void Draw(SKCanvas canvas, bool onWholePixels, SKPaint paint)
    {
        foreach (var place in bands)
        {
            var source = SKRect.Create(place.Left - corner.X, place.Top - corner.Y, place.Width, place.Height);
            canvas.DrawImage(image, source, place, onWholePixels ? Exact : Smooth, paint);
        }
    }

    public void Dispose() => image.Dispose();

    private static int Area(SKRectI box) => box.Width * box.Height;

    /// <summary>The part of a band that is not clear, with a pixel to spare for filtering.</summary>
    private static SKRectI? Trim(SKRectI band, SKPixmap painted, SKPointI origin)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(painted.GetPixelSpan());
        SKRectI? found = null;
        for (var y = band.Top - 1; y <= band.Bottom; y++)
        {
            var row = pixels.Slice((y - origin.Y) * painted.RowBytes / sizeof(uint), painted.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            var line = new SKRectI(origin.X + first - 1, y - 1, origin.X + row.LastIndexOfAnyExcept(0u) + 2, y + 2);
            found = SKRectI.Union(found ?? line, line);
        }
        return found is { } box && box.IntersectsWith(band) ? SKRectI.Intersect(box, band) : null;
    }
}
