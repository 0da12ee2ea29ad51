using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>An image whose pixels can be read and written. Row 0 is the bottom one. Changes are seen after <see cref="Apply"/>.</summary>
public sealed class PixelTexture(int width, int height) : IDisposable
{
    private readonly Color32[] pixels = GC.AllocateArray<Color32>(width * height, pinned: true);
    private SKImage? image;

    public int Width => width;

    public int Height => height;

    /// <summary>All pixels, row after row.</summary>
    public Span<Color32> Pixels => pixels;

    /// <summary>Counts the changes that were applied.</summary>
    internal int Version { get; private set; }

    /// <summary>Made when it is first drawn, so any number of changes in a frame cost one upload.</summary>
    internal SKImage Image => image ??= MakeImage();

    private SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private nint Address => Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);

    /// <summary>A new texture that a picture's bounds just fill.</summary>
    public static PixelTexture FromPicture(Picture picture, float pixelsPerUnit)
    {
        var (box, size) = (picture.Drawing.CullRect, Vector2.Max(Vector2.Round(picture.Bounds.Size * pixelsPerUnit), Vector2.One));
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Scale(size.X / box.Width, -size.Y / box.Height);
        surface.Canvas.Translate(-box.Left, -box.Bottom);
        surface.Canvas.DrawPicture(picture.Drawing);
        return Read(surface, (int)size.X, (int)size.Y);
    }

    /// <summary>A place outside the image gives the nearest pixel of its edge.</summary>
    public Color32 GetPixel(int x, int y) => pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];

    /// <summary>The pixels whose alpha is not 0.</summary>
    public int CountVisible()
    {
        var count = 0;
        foreach (var pixel in pixels)
            count += pixel.A > 0 ? 1 : 0;
        return count;
    }

    public void Apply()
    {
        image?.Dispose();
        image = null;
        Version++;
    }

    public void Dispose() => Apply();

    internal static PixelTexture Read(SKSurface surface, int width, int height)
    {
        var texture = new PixelTexture(width, height);
        surface.ReadPixels(texture.Info, texture.Address, texture.Info.RowBytes, 0, 0);
        return texture;
    }

    // Filtering needs premultiplied colours, or clear pixels would darken their neighbours.
    private SKImage MakeImage()
    {
        using var straight = new SKPixmap(Info, Address);
        using var bitmap = new SKBitmap(Info.WithAlphaType(SKAlphaType.Premul));
        straight.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
