/*
 * Checks that TilePixels.Copy reproduces a tile that shares its memory with a larger bitmap, by
 * comparing corners and middle with the source.
 */
using SkiaSharp;

namespace Wumble.Engine.Tests;

public class TilePixelsTests
{
    /// <summary>A tile is cut from a wider easel, so its rows are further apart there than in its copy.</summary>
    [Theory]
    [InlineData(SKAlphaType.Premul, 7, 5, 40, 30)]
    [InlineData(SKAlphaType.Opaque, 0, 0, 260, 260)]
    [InlineData(SKAlphaType.Premul, 100, 3, 1, 200)]
    public void ACopiedTileHasTheEasel_sPixels(SKAlphaType alpha, int left, int top, int width, int height)
    {
        using var easel = new SKBitmap(new SKImageInfo(300, 280));
        for (var y = 0; y < easel.Height; y++)
        {
            // Blue mixes both coordinates and alpha wraps past 255, so (200, 100) gets 44. A copy
            // that slips by a row or column therefore shows other colours.
            for (var x = 0; x < easel.Width; x++)
                easel.SetPixel(x, y, new SKColor((byte)x, (byte)y, (byte)(x ^ y), alpha == SKAlphaType.Opaque ? (byte)255 : (byte)(x + y)));
        }
        using var whole = easel.PeekPixels();
        using var tile = whole.ExtractSubset(SKRectI.Create(left, top, width, height))!;

        using var copy = TilePixels.Copy(tile, tile.Info.WithAlphaType(alpha));
        using var seen = SKBitmap.FromImage(copy);

        Assert.Equal((width, height), (seen.Width, seen.Height));
        // The easel's stored colour is the reference, not the one written, since premultiplying
        // may round it.
        foreach (var (x, y) in new[] { (0, 0), (width - 1, 0), (0, height - 1), (width - 1, height - 1), (width / 2, height / 2) })
            Assert.Equal(easel.GetPixel(left + x, top + y), seen.GetPixel(x, y));
    }
}
