/*
 * Draws the sun picture into a square bitmap, centred and scaled so its longer side fills it, for
 * the window to copy.
 */
using SkiaSharp;

namespace Wumble.Desktop;

/// <summary>The morning sun, as the window's icon.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static void Show(GameWindow window)
    {
        var sun = Art.Picture("ui/kit", "sun");
        using var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        var scale = Side / Math.Max(sun.Bounds.Size.X, sun.Bounds.Size.Y);
        canvas.Clear();
        canvas.Translate(Side / 2, Side / 2);
        // The two negative vertical scales cancel, so the drawing stays upright, while the centre
        // is subtracted in units whose y points up.
        canvas.Scale(scale, -scale);
        canvas.Translate(-sun.Bounds.Centre.X, -sun.Bounds.Centre.Y);
        canvas.Scale(1 / Art.PixelsPerUnit, -1 / Art.PixelsPerUnit);
        canvas.DrawPicture(sun.Drawing);
        window.SetIcon(icon);
    }
}
