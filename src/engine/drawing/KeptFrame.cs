using SkiaSharp;

namespace Wumble.Engine;

/// <summary>The last frame, kept at the screen's size, so that the next need only draw what changed. With GL it is a texture.</summary>
internal sealed class KeptFrame
{
    // Opaque, so it replaces what it is shown over without blending.
    private static readonly SKPaint Replace = new() { BlendMode = SKBlendMode.Src };

    private SKSurface? surface;
    private GRContext? madeWith;
    private SKSizeI size;

    public SKCanvas Canvas => surface!.Canvas;

    /// <summary>Makes the frame anew when the screen's size or the graphics card changed; true when it did, and holds nothing yet.</summary>
    public bool Fit(SKSizeI screen)
    {
        if (surface is not null && size == screen && madeWith == Textures.Graphics)
            return false;
        surface?.Dispose();
        (size, madeWith) = (screen, Textures.Graphics);
        var info = new SKImageInfo(screen.Width, screen.Height);
        surface = madeWith is null ? SKSurface.Create(info) : SKSurface.Create(madeWith, budgeted: false, info.WithColorType(SKColorType.Rgba8888));
        return true;
    }

    /// <summary>Draws the frame with its top left corner at the canvas's origin.</summary>
    public void Show(SKCanvas canvas) => surface!.Draw(canvas, 0, 0, Replace);

    /// <summary>The frame as an image in main memory.</summary>
    public SKImage Copy()
    {
        var image = surface!.Snapshot();
        if (!image.IsTextureBacked)
            return image;
        using (image)
            return image.ToRasterImage();
    }
}
