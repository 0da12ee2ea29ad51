using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// The pixels of a painted tile, in a block of memory large enough to be given pages of its own. Painters on many threads hand
/// tiles of every size to the drawing thread; the small ones, kept for a while and freed in no order, left holes in the shared
/// heaps that no later block fitted, and the heaps grew from one scene to the next.
/// </summary>
public static class TilePixels
{
    /// <summary>The size from which the desktop has blocks mapped on their own, so that freeing one gives its pages back.</summary>
    public const int MappedFromBytes = 100_000;

    private const int AlwaysMappedBytes = 128 << 10;

    /// <summary>A copy of the pixels as an image that owns them.</summary>
    public static SKImage Copy(SKPixmap pixels, SKImageInfo info)
    {
        using var block = SKData.Create(Math.Max((long)info.RowBytes * info.Height, AlwaysMappedBytes));
        using (var copy = new SKPixmap(info, block.Data, info.RowBytes))
            pixels.ReadPixels(copy);
        return SKImage.FromPixels(info, block, info.RowBytes);
    }
}
