/*
 * Converts the engine's transforms and rectangles into Skia's.
 */
using SkiaSharp;

namespace Wumble.Engine;

public static class SkiaExtensions
{
    /// <summary>
    /// Transposed, since Matrix3x2 multiplies row vectors and Skia column vectors.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);
}
