/// <summary>The painting surface: the visible pixels of its node's texture take paint, and it fades out once enough have.</summary>
public sealed class PaitingTexture : Component
{
    private const float UsualFadeSeconds = 0.5f, Blackest = 0.02f;

    /// <summary>As shares of the height, the middle first.</summary>
    private static readonly float[] Bands = [0.5f, 0.7f, 0.3f, 0.9f, 0.1f];

    private TextureSprite _spriteRenderer = null!;
    private PixelTexture _texture = null!;
    private Vector2 _size;
    private Rect bounds;

    /// <summary>The visible pixels, which can take paint.</summary>
    private int _countResultPixels;

    /// <summary>The pixel under the middle of the brush.</summary>
    private int _x, _y;

    public delegate void CallBack();

    /// <summary>The finished picture has faded out.</summary>
    public static event CallBack? paintFinished;

    /// <summary>Of the brush, in the texture's pixels.</summary>
    public required int _radius { get; init; }

    public required Color _paintColor { get; init; }

    /// <summary>The share of the visible pixels, from 0 to 1, that must be passed.</summary>
    public required float _percent { get; init; }

    /// <summary>Seconds of the finished picture's fade.</summary>
    public float _timeFade { get; init; }

    /// <summary>The pixels painted so far.</summary>
    public int _currentResultPixels { get; private set; }

    public bool _finishPaint { get; private set; }

    private bool IsWithinReach => Math.Min(_x, _y) >= -(_radius / 2) && _x <= _texture.Width && _y <= _texture.Height;

    // The box of pixels around the brush; it ends before the finish values.
    private int _startX => Math.Max(_x - _radius, 0);
    private int _startY => Math.Max(_y - _radius, 0);
    private int _finishX => Math.Min(_x + _radius, _texture.Width);
    private int _finishY => Math.Min(_y + _radius, _texture.Height);

    /// <summary>Takes the image and its place in the world anew.</summary>
    public void StartTexture()
    {
        (_texture, bounds) = (_spriteRenderer.Texture, _spriteRenderer.WorldBounds);
        (_size, _countResultPixels) = (new(_texture.Width, _texture.Height), _texture.CountVisible());
    }

    /// <summary>Paints one round spot.</summary>
    public void ChangeTexture(Vector2 drawPosition)
    {
        GetStartPixelCoordinates(drawPosition);
        if (_finishPaint || !IsWithinReach)
            return;
        var before = _currentResultPixels;
        PaintDisc();
        if (_currentResultPixels > before)
            _texture.Apply();
        if (_finishPaint)
            Node.FadeTo(0, _timeFade > 0 ? _timeFade : UsualFadeSeconds).OnComplete(() => paintFinished?.Invoke());
    }

    /// <summary>Paints spots all along the way, close enough to leave a smooth band.</summary>
    public void Stroke(Vector2 from, Vector2 to)
    {
        var spacing = _radius * bounds.Size.X / _size.X / 4;
        var spots = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / spacing));
        for (var i = 1; i <= spots; i++)
            ChangeTexture(Vector2.Lerp(from, to, (float)i / spots));
    }

    /// <summary>A stroke across the band of the picture that has least paint.</summary>
    public (Vector2 From, Vector2 To) BarestRow()
    {
        Color32 paint = _paintColor;
        var barest = Bands.MinBy(row => _texture.Pixels.Slice((int)(row * _texture.Height) * _texture.Width, _texture.Width).Count(paint));
        return (bounds.Min + bounds.Size * new Vector2(0.08f, barest), bounds.Min + bounds.Size * new Vector2(0.92f, barest));
    }

    /// <summary>The opaque colour at a point, or nothing at all where the brush does not reach.</summary>
    public Color GetColor(Vector2 drawPosition)
    {
        GetStartPixelCoordinates(drawPosition);
        return IsWithinReach ? (Color)_texture.GetPixel(_x, _y) with { A = 1 } : default;
    }

    /// <summary>Whether the picture is black at a point.</summary>
    public bool ComparePixels(Vector2 drawPosition) => GetColor(drawPosition) is { R: < Blackest, G: < Blackest, B: < Blackest, A: 1 };

    /// <summary>Puts the brush on the pixel at a point.</summary>
    public (int X, int Y) GetStartPixelCoordinates(Vector2 drawPosition)
    {
        var pixel = Vector2.Round(_size / bounds.Size * (drawPosition - bounds.Min));
        return (_x, _y) = ((int)pixel.X - 1, (int)pixel.Y - 1);
    }

    public Color32[] TakeTexturePixelsMassive() => _texture.Pixels.ToArray();

    public void ColoredTextureByPixelsMassive(Color32[] massivePixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(massivePixels.Length, _texture.Pixels.Length);
        massivePixels.CopyTo(_texture.Pixels);
        _texture.Apply();
    }

    protected override void OnWake()
    {
        _spriteRenderer = Node.Need<TextureSprite>();
        StartTexture();
    }

    private void PaintDisc()
    {
        Color32 paint = _paintColor;
        var enough = _percent * _countResultPixels;
        for (var j = _startY; j < _finishY; j++)
        {
            var row = _texture.Pixels.Slice(j * _texture.Width, _texture.Width);
            var half = (int)Math.Sqrt(_radius * _radius - (j - _y) * (j - _y));
            var end = Math.Min(_x + half + 1, _finishX);
            for (var i = Math.Max(_x - half, _startX); i < end; i++)
            {
                if (row[i].A == 0 || row[i] == paint)
                    continue;
                row[i] = paint;
                if (++_currentResultPixels > enough)
                {
                    _finishPaint = true;
                    return;
                }
            }
        }
    }
}
