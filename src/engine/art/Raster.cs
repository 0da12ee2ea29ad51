using SkiaSharp;

namespace Wumble.Engine;

/// <summary>A picture at one scale, cut into tiles so that only what is in view is ever made.</summary>
internal sealed class Raster
{
    private const int Side = Tile.Side;

    private readonly Picture picture;
    private readonly SKRectI area;
    private readonly Dictionary<(int Column, int Row), Task<Tile?>> tiles = [];
    private SKMatrix lastPlace;

    public Raster(Picture picture, float scale)
    {
        this.picture = picture;
        Scale = scale;
        area = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(picture.Drawing.CullRect), outwards: true);
        area.Inflate(1, 1);
        RasterCache.Add(this);
    }

    /// <summary>Image pixels to an art pixel.</summary>
    public float Scale { get; }

    public int LastUsed { get; set; }

    /// <summary>Counts empty tiles too, which errs on the safe side.</summary>
    public long Bytes { get; private set; }

    /// <summary>Whether a ratio of scales is 1 but for rounding.</summary>
    public static bool IsOne(float ratio) => Math.Abs(ratio - 1) < 1e-4f;

    /// <summary>Whether all that is seen can be drawn at once. On the way it uploads as many tiles as the frame has time for.</summary>
    public bool Has(SKRect seen)
    {
        var span = Span(seen);
        for (var row = span.Top; row <= span.Bottom; row++)
        {
            for (var column = span.Left; column <= span.Right; column++)
            {
                if (!tiles.TryGetValue((column, row), out var tile) || !tile.IsCompleted || !Textures.TryUpload(tile.Result))
                    return false;
            }
        }
        return true;
    }

    /// <summary>Has the missing tiles made in the background.</summary>
    public void Order(SKRect seen)
    {
        LastUsed = RasterCache.Frame;
        var span = Span(seen);
        for (var row = span.Top; row <= span.Bottom; row++)
        {
            for (var column = span.Left; column <= span.Right; column++)
            {
                if (!tiles.ContainsKey((column, row)))
                    OrderTile(column, row);
            }
        }
    }

    /// <summary>Orders what is seen, and in a window its surroundings too, ready for a camera that glides.</summary>
    public void Make(SKRect seen)
    {
        Order(seen);
        if (Renderer.SharpensInBackground)
            Order(SKRect.Inflate(seen, Side / 2 / Scale, Side / 2 / Scale));
    }

    public void Draw(SKCanvas canvas, SKRect seen, SKPaint paint)
    {
        LastUsed = RasterCache.Frame;
        canvas.Scale(1 / Scale);
        var matrix = canvas.TotalMatrix;
        var snapped = SnapToPixels(canvas, matrix);
        var span = Span(seen);
        for (var row = span.Top; row <= span.Bottom; row++)
        {
            for (var column = span.Left; column <= span.Right; column++)
            {
                if (tiles[(column, row)].Result is not { } tile)
                    continue;
                Textures.Upload(tile);
                tile.Draw(canvas, snapped, paint);
            }
        }
    }

    public void Release()
    {
        picture.Forget(this);
        foreach (var tile in tiles.Values)
            tile.ContinueWith(static made => made.Result?.Dispose(), TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>What stands still at the size it was made for is put on whole pixels: sharper, and half the work of filtering.</summary>
    private bool SnapToPixels(SKCanvas canvas, SKMatrix matrix)
    {
        var before = lastPlace;
        lastPlace = matrix;
        // What the renderer noted moves or not; anything else stands still when it is drawn as it was last time.
        if ((Renderer.DrawsMoving ?? !matrix.Equals(before)) || matrix is not { SkewX: 0, SkewY: 0 } || !IsOne(matrix.ScaleX) || !IsOne(matrix.ScaleY))
            return false;
        canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(matrix.TransX), MathF.Round(matrix.TransY)));
        return true;
    }

    private void OrderTile(int column, int row)
    {
        var box = Box(column, row);
        Bytes += 4L * box.Width * box.Height;
        tiles[(column, row)] = Tile.PaintLater(picture.Drawing, Scale, box);
    }

    private SKRectI Box(int column, int row) =>
        SKRectI.Intersect(SKRectI.Create(area.Left + column * Side, area.Top + row * Side, Side, Side), area);

    /// <summary>The first and last columns and rows that touch a rectangle of art pixels.</summary>
    private SKRectI Span(SKRect seen) => new(
        (int)Math.Max(0, MathF.Floor((seen.Left * Scale - area.Left) / Side)),
        (int)Math.Max(0, MathF.Floor((seen.Top * Scale - area.Top) / Side)),
        (int)Math.Min((area.Width - 1) / Side, MathF.Floor((seen.Right * Scale - area.Left) / Side)),
        (int)Math.Min((area.Height - 1) / Side, MathF.Floor((seen.Bottom * Scale - area.Top) / Side)));
}
