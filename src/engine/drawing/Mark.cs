using SkiaSharp;

namespace Wumble.Engine;

/// <summary>One thing as it was drawn in a frame: its place on the screen, its clip, its tint and its look.</summary>
internal readonly record struct Mark(SKMatrix Place, SKRectI Clip, Cutout? Cutout, SKMatrix CutoutPlace, Rect? Bounds, Color Tint, Look Look)
{
    // Filtered and antialiased edges reach a little past the bounds.
    private const int Spill = 3;

    /// <summary>The pixels it may have touched: its bounds on the screen, or the whole clip when they are not known.</summary>
    public SKRectI Area
    {
        get
        {
            if (Bounds is not { } bounds)
                return Clip;
            var area = SKRectI.Inflate(SKRectI.Ceiling(Place.MapRect(bounds.ToSkia()), outwards: true), Spill, Spill);
            return SKRectI.Intersect(area, Clip);
        }
    }
}
