using SkiaSharp;

namespace Wumble.Engine;

/// <summary>One thing as it was drawn in a frame: its place on the screen, its clip, its tint and its look.</summary>
internal readonly record struct Mark(SKMatrix Place, SKRectI Clip, Cutout? Cutout, SKMatrix CutoutPlace, Rect? Bounds, Color Tint, Look Look)
{
    // Filtered and antialiased edges reach a little past the bounds.
    private const int Spill = 3;

    // No corner of a thing moves further than this, in pixels, before the eye can tell that it was not drawn where it now stands.
    private const float Unseen = 0.5f;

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

    /// <summary>Whether drawn as this, it would show just as the other does: the same in all but a place that no corner of it leaves by more than can be seen.</summary>
    public bool LooksLike(Mark other)
    {
        if (Bounds is not { } bounds || this with { Place = other.Place } != other)
            return false;
        ReadOnlySpan<SKPoint> corners = [new(bounds.Min.X, bounds.Min.Y), new(bounds.Max.X, bounds.Min.Y), new(bounds.Min.X, bounds.Max.Y), new(bounds.Max.X, bounds.Max.Y)];
        foreach (var corner in corners)
        {
            if (SKPoint.Distance(Place.MapPoint(corner), other.Place.MapPoint(corner)) > Unseen)
                return false;
        }
        return true;
    }
}
