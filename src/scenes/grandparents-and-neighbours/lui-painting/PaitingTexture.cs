/// <summary>The painting surface: the visible pixels of its node's texture take paint, and it fades out once enough have.</summary>
public sealed class PaitingTexture : Component
{
    private const float UsualFadeSeconds = 0.5f, Blackest = 0.02f;

    /// <summary>As shares of the height, the middle first.</summary>
    private static readonly float[] Bands = [0.5f, 0.7f, 0.3f, 0.9f, 0.1f];

    private PixelTexture texture = null!;
    private Rect bounds;
    private int paintable;

    public delegate void CallBack();

    /// <summary>The finished picture has faded out.</summary>
    public static event CallBack? paintFinished;

    /// <summary>Of the brush, in the texture's pixels.</summary>
    public required int Radius { get; init; }

    public required Color PaintColor { get; init; }

    /// <summary>The share of the visible pixels, from 0 to 1, that must be passed.</summary>
    public required float Percent { get; init; }

    public float FadeSeconds { get; init; }

    public int PaintedPixels { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>Takes the image and its place in the world anew.</summary>
    public void StartTexture()
    {
        var sprite = Node.Need<TextureSprite>();
        (texture, bounds, paintable) = (sprite.Texture, sprite.WorldBounds, sprite.Texture.CountVisible());
    }

    /// <summary>Paints one round spot.</summary>
    public void ChangeTexture(Vector2 drawPosition)
    {
        var (x, y) = GetStartPixelCoordinates(drawPosition);
        if (IsFinished || !IsWithinReach(x, y))
            return;
        var before = PaintedPixels;
        PaintDisc(x, y);
        if (PaintedPixels > before)
            texture.Apply();
        if (IsFinished)
            Node.FadeTo(0, FadeSeconds > 0 ? FadeSeconds : UsualFadeSeconds).OnComplete(() => paintFinished?.Invoke());
    }

    /// <summary>Paints spots all along the way, close enough to leave a smooth band.</summary>
    public void Stroke(Vector2 from, Vector2 to)
    {
        var spacing = Radius * bounds.Size.X / texture.Width / 4;
        var spots = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / spacing));
        for (var i = 1; i <= spots; i++)
            ChangeTexture(Vector2.Lerp(from, to, (float)i / spots));
    }

    /// <summary>A stroke across the band of the picture that has least paint.</summary>
    public (Vector2 From, Vector2 To) BarestRow()
    {
        Color32 paint = PaintColor;
        var barest = Bands.MinBy(row => texture.Pixels.Slice((int)(row * texture.Height) * texture.Width, texture.Width).Count(paint));
        return (bounds.Min + bounds.Size * new Vector2(0.08f, barest), bounds.Min + bounds.Size * new Vector2(0.92f, barest));
    }

    /// <summary>The opaque colour at a point, or nothing at all where the brush does not reach.</summary>
    public Color GetColor(Vector2 drawPosition)
    {
        var (x, y) = GetStartPixelCoordinates(drawPosition);
        return IsWithinReach(x, y) ? (Color)texture.GetPixel(x, y) with { A = 1 } : default;
    }

    /// <summary>Whether the picture is black at a point.</summary>
    public bool ComparePixels(Vector2 drawPosition) => GetColor(drawPosition) is { R: < Blackest, G: < Blackest, B: < Blackest, A: 1 };

    public (int X, int Y) GetStartPixelCoordinates(Vector2 drawPosition)
    {
        var pixel = Vector2.Round(new Vector2(texture.Width, texture.Height) / bounds.Size * (drawPosition - bounds.Min));
        return ((int)pixel.X - 1, (int)pixel.Y - 1);
    }

    public Color32[] TakeTexturePixelsMassive() => texture.Pixels.ToArray();

    public void ColoredTextureByPixelsMassive(Color32[] massivePixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(massivePixels.Length, texture.Pixels.Length);
        massivePixels.CopyTo(texture.Pixels);
        texture.Apply();
    }

    protected override void OnWake() => StartTexture();

    private bool IsWithinReach(int x, int y) => Math.Min(x, y) >= -(Radius / 2) && x <= texture.Width && y <= texture.Height;

    private void PaintDisc(int x, int y)
    {
        Color32 paint = PaintColor;
        var enough = Percent * paintable;
        for (var j = Math.Max(y - Radius, 0); j < Math.Min(y + Radius, texture.Height); j++)
        {
            var row = texture.Pixels.Slice(j * texture.Width, texture.Width);
            var half = (int)Math.Sqrt(Radius * Radius - (j - y) * (j - y));
            var end = Math.Min(x + Math.Min(half + 1, Radius), row.Length);
            for (var i = Math.Max(x - half, 0); i < end; i++)
            {
                if (row[i].A == 0 || row[i] == paint)
                    continue;
                row[i] = paint;
                if (++PaintedPixels > enough)
                {
                    IsFinished = true;
                    return;
                }
            }
        }
    }
}
