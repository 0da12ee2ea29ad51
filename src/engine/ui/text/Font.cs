using SkiaSharp;

namespace Wumble.Engine;

/// <summary>A packaged typeface.</summary>
public sealed class Font
{
    /// <summary>Text is measured and shaped at this size, and scaled to any other.</summary>
    internal const float BaseSize = 64;

    private Font(string path)
    {
        var file = Resources.FindFile(path);
        if (file is null)
            Misses.Report("font", path);
        var typeface = (file is null ? null : SKTypeface.FromFile(file)) ?? SKTypeface.Empty;
        Regular = new SKFont(typeface, BaseSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        Bold = new SKFont(typeface, BaseSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Embolden = true };
    }

    /// <summary>A rounded face with Latin and Cyrillic letters.</summary>
    public static Font BuiltIn => field ??= new("fonts/Comfortaa-Bold");

    internal SKFont Regular { get; }

    internal SKFont Bold { get; }
}
