using SkiaSharp;

namespace Wumble.Engine;

/// <summary>An image that is drawn into off the screen. It lives in main memory, so reading it back waits for no GPU.</summary>
public sealed class RenderTarget(int width, int height) : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));
    private SKImage? image;

    internal SKImage Image => image ??= surface.Snapshot();

    /// <summary>Counts the changes drawn into it.</summary>
    internal int Version { get; private set; }

    /// <summary>Makes every pixel transparent.</summary>
    public void Clear() => Change().Clear();

    /// <summary>Draws a texture over a quad, in a space that runs from 0 to 1 across the target and up it.</summary>
    public void DrawQuad(PixelTexture texture, Rect quad) =>
        Change().DrawImage(texture.Image, quad.Transform(Matrix3x2.CreateScale(width, height)).ToSkia(), TextureSprite.Smooth);

    public PixelTexture ReadPixels() => PixelTexture.Read(surface, width, height);

    public void Dispose()
    {
        image?.Dispose();
        surface.Dispose();
    }

    private SKCanvas Change()
    {
        image?.Dispose();
        image = null;
        Version++;
        return surface.Canvas;
    }
}
