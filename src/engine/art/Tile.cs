using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>One square of a raster, cut down to the pixels that show: software GL pays for clear ones too.</summary>
internal sealed class Tile(SKImage image, SKRect source, SKRect place) : IDisposable
{
    // Each tile repeats its neighbours' edge, so that filtering leaves no seam.
    private const int Gutter = 2;

    /// <summary>Null when the drawing leaves this box empty.</summary>
    public static Tile? Paint(SKPicture drawing, float scale, SKRectI box)
    {
        var padded = SKRectI.Inflate(box, Gutter, Gutter);
        using var surface = SKSurface.Create(new SKImageInfo(padded.Width, padded.Height));
        surface.Canvas.Translate(-padded.Left, -padded.Top);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(drawing);
        using var whole = surface.PeekPixels();
        var shown = SKRectI.Intersect(Painted(whole), SKRectI.Create(Gutter, Gutter, box.Width, box.Height));
        if (shown.Width <= 0 || shown.Height <= 0)
            return null;

        using var pixels = whole.ExtractSubset(SKRectI.Inflate(shown, Gutter, Gutter))!;
        // An opaque tile is drawn without blending, which is much cheaper.
        var info = pixels.ComputeIsOpaque() ? pixels.Info.WithAlphaType(SKAlphaType.Opaque) : pixels.Info;
        shown.Offset(padded.Location);
        return new Tile(SKImage.FromPixelCopy(info, pixels.GetPixels(), pixels.RowBytes), SKRect.Create(Gutter, Gutter, shown.Width, shown.Height), shown);
    }

    public void Draw(SKCanvas canvas, SKSamplingOptions sampling, SKPaint paint) => canvas.DrawImage(image, source, place, sampling, paint);

    public void Dispose() => image.Dispose();

    /// <summary>The box around all that is not clear, with a pixel to spare for filtering.</summary>
    private static SKRectI Painted(SKPixmap pixmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var (left, top, right, bottom) = (pixmap.Width, pixmap.Height, 0, 0);
        for (var y = 0; y < pixmap.Height; y++)
        {
            var row = pixels.Slice(y * pixmap.Width, pixmap.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }
        return right == 0 ? SKRectI.Empty : new SKRectI(left - 1, top - 1, right + 1, bottom + 1);
    }
}
