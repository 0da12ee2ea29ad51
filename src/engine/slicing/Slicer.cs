using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Cuts sprites in two along a stroke. The pieces cannot be cut again.</summary>
public static class Slicer
{
    /// <summary>In art pixels: how much of the inside shows on each piece.</summary>
    private const float FaceWidth = 9;

    internal static List<Sliceable> Running { get; } = [];

    /// <summary>Cuts every <see cref="Sliceable"/> on the stroke between two world points, and adds a report for each.</summary>
    public static void Slice(Vector2 from, Vector2 to, List<SliceReport> reports)
    {
        for (var i = 0; i < Running.Count; i++)
        {
            var whole = Running[i];
            var (start, end) = (whole.Node.ToLocal(from), whole.Node.ToLocal(to));
            if (!whole.IsCrossedBy(start, end))
                continue;
            reports.Add(new(whole.Node, [PieceLeftOf(start, end, whole), PieceLeftOf(end, start, whole)]));
            // Switching it off takes it out of the list.
            whole.Node.Active = false;
            whole.Node.Destroy();
            i--;
        }
    }

    private static Node PieceLeftOf(Vector2 start, Vector2 end, Sliceable whole)
    {
        var outline = CornersLeftOf(start, end, whole.Picture.Bounds);
        var middle = outline.Aggregate(Vector2.Add) / outline.Count;
        var piece = new Node(whole.Name, whole.Node.Parent, Vector2.Transform(middle, whole.Node.LocalMatrix))
        {
            LocalRotation = whole.Node.LocalRotation,
            LocalScale = whole.Node.LocalScale,
            Tint = whole.Node.Tint,
            Order = whole.Node.Order,
        };
        piece.Add(new Sprite(Picture.Record(whole.Picture.Name, canvas => Paint(canvas, whole, start, end, middle))));
        if (whole.Node.Get<Body>() is { } body)
            piece.Add(new Body { Velocity = body.Velocity, Spin = body.Spin, GravityScale = body.GravityScale, Mass = body.Mass / 2 });
        return piece;
    }

    /// <summary>The corners of what a line leaves of a rectangle on its left.</summary>
    private static List<Vector2> CornersLeftOf(Vector2 start, Vector2 end, Rect box)
    {
        Vector2[] corners = [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];
        var kept = new List<Vector2>();
        for (var i = 0; i < corners.Length; i++)
        {
            var (here, next) = (corners[i], corners[(i + 1) % corners.Length]);
            var (side, nextSide) = (Vector2.Cross(end - start, here - start), Vector2.Cross(end - start, next - start));
            if (side >= 0)
                kept.Add(here);
            if (side * nextSide < 0)
                kept.Add(Vector2.Lerp(here, next, side / (side - nextSide)));
        }
        return kept;
    }

    private static void Paint(SKCanvas canvas, Sliceable whole, Vector2 start, Vector2 end, Vector2 pivot)
    {
        var toArt = new Vector2(Art.PixelsPerUnit, -Art.PixelsPerUnit);
        var (from, origin) = (start * toArt, -pivot * toArt);
        canvas.Translate(origin.X, origin.Y);
        var upright = canvas.TotalMatrix;
        canvas.ClipRect(whole.Picture.Drawing.CullRect);

        // With the cut as the x axis, the piece is all that lies above it.
        canvas.Translate(from.X, from.Y);
        canvas.RotateDegrees(-(end - start).Angle());
        var alongCut = canvas.TotalMatrix;
        var reach = from.Length() + (whole.Picture.Bounds.Size.Length() + whole.Picture.Bounds.Centre.Length()) * Art.PixelsPerUnit;
        canvas.ClipRect(new(-reach, -reach, reach, 0), antialias: true);

        canvas.SaveLayer();
        canvas.SetMatrix(upright);
        canvas.DrawPicture(whole.Picture.Drawing);
        canvas.SetMatrix(alongCut);
        using var face = new SKPaint { Color = whole.Inside, BlendMode = SKBlendMode.SrcATop, IsAntialias = true };
        canvas.DrawRect(new SKRect(-reach, -FaceWidth, reach, 1), face);
        canvas.Restore();
    }
}
