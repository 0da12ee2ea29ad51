using SkiaSharp;

namespace Wumble.Engine;

/// <summary>A packaged typeface.</summary>
public sealed class Font
{
    /// <summary>Text is measured and shaped at this size, and scaled to any other.</summary>
    internal const float BaseSize = 64;

    /// <summary>The assembly's own copy of the built-in face, for when the packaged file is missing or damaged.</summary>
    private const string Spare = "spare-font.ttf";

    private Font(string path)
    {
        var typeface = Read(path);
        Regular = new SKFont(typeface, BaseSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        Bold = new SKFont(typeface, BaseSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Embolden = true };
    }

    /// <summary>A rounded face with Latin and Cyrillic letters.</summary>
    public static Font BuiltIn => field ??= new("fonts/Comfortaa-Bold");

    internal SKFont Regular { get; }

    internal SKFont Bold { get; }

    /// <summary>The packaged face, or the spare one: without letters, every text of the game would vanish.</summary>
    private static SKTypeface Read(string path)
    {
        var file = Resources.FindFile(path);
        if (file is not null && SKTypeface.FromFile(file) is { } packaged && HasLetters(packaged))
            return packaged;
        var reason = file is null ? $"there is no {path}" : $"{path}{Path.GetExtension(file)} cannot be read";
        Misses.Report("font", path, $"{reason}, and the spare face stands in");
        using var spare = typeof(Font).Assembly.GetManifestResourceStream(Spare);
        return (spare is null ? null : SKTypeface.FromStream(spare)) ?? SKTypeface.Default;
    }

    private static bool HasLetters(SKTypeface typeface)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyphs("Aa");
    }
}
