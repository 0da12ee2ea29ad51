using SkiaSharp;

namespace Wumble.Desktop;

/// <summary>Keeps the picture between 4:3 and 21:9, the shapes that the rooms are painted for.</summary>
public static class Letterbox
{
    private const double Narrowest = 4.0 / 3;
    private const double Widest = 21.0 / 9;

    /// <summary>The part of a window that shows the game, counted from its top left corner.</summary>
    public static SKRectI Fit(SKSizeI window)
    {
        var width = Math.Min(window.Width, (int)Math.Round(window.Height * Widest));
        var height = Math.Min(window.Height, (int)Math.Round(window.Width / Narrowest));
        return SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }
}
