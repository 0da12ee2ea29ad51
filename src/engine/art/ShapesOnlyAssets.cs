using Svg.Model;
using Svg.Skia;
using Shim = ShimSkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// The library's loader of images and text, without the fonts that a document may bring: the art has no text, and the
/// library's own loader would search the whole document for them again for every part that is drawn from it.
/// </summary>
internal sealed class ShapesOnlyAssets(SkiaModel skia) : ISvgAssetLoader
{
    private readonly SkiaSvgAssetLoader assets = new(skia);

    public bool EnableSvgFonts => false;

    public Shim.SKImage LoadImage(Stream stream) => assets.LoadImage(stream);

    public List<TypefaceSpan> FindTypefaces(string? text, Shim.SKPaint paintPreferredTypeface) =>
        assets.FindTypefaces(text, paintPreferredTypeface);

    public Shim.SKFontMetrics GetFontMetrics(Shim.SKPaint paint) => assets.GetFontMetrics(paint);

    public float MeasureText(string? text, Shim.SKPaint paint, ref Shim.SKRect bounds) => assets.MeasureText(text, paint, ref bounds);

    public Shim.SKPath? GetTextPath(string? text, Shim.SKPaint paint, float x, float y) => assets.GetTextPath(text, paint, x, y);
}
