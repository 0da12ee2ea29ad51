/*
 * Draws a path as separate round-ended segments and reports the world rectangle they cover, with
 * stroke and widening helpers that Trail uses too.
 */
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>A round-ended line through points of the world, such as a rope.</summary>
public sealed class Line(params Vector2[] points) : Drawable
{
    /// <summary>
    /// Shared by all strokes, so Stroke must set both width and colour before it draws.
    /// </summary>
    private static readonly SKPaint Pen = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    public List<Vector2> Points { get; } = [.. points];

    public float Width { get; set; } = 0.06f;

    public Color Color { get; set; } = Color.White;

    protected internal override bool InWorldSpace => true;

    protected internal override Rect? Reach
    {
        get
        {
            if (Points.Count == 0)
                return null;
            // Starting at the first point, not at an empty rectangle, keeps the world's origin
            // from stretching the result.
            var all = new Rect(Points[0], Points[0]);
            foreach (var point in Points)
                all = all.Union(new(point, point));
            // Round ends reach half a width further: points (0, 0) and (2, 1) at width 0.5 give
            // (-0.25, -0.25) to (2.25, 1.25).
            return Widened(all, Width);
        }
    }

    /// <summary>What a round-ended stroke of this width along a path within the rectangle covers.</summary>
    internal static Rect Widened(Rect path, float width) => new(path.Min - new Vector2(width / 2), path.Max + new Vector2(width / 2));

    internal static void Stroke(SKCanvas canvas, Vector2 from, Vector2 to, float width, Color color)
    {
        (Pen.StrokeWidth, Pen.Color) = (width, color);
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, Pen);
    }

    protected internal override void Draw(SKCanvas canvas, Color tint)
    {
        // Each point joins to the one before, so a single point draws nothing.
        for (var i = 1; i < Points.Count; i++)
            Stroke(canvas, Points[i - 1], Points[i], Width, Color * tint);
    }
}
