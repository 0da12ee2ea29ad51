using SkiaSharp;

namespace Wumble.Sets;

/// <summary>Lui's flag in the wind. Its node is at the middle of the edge on the mast, and it flies to the left.</summary>
internal sealed class WavingFlag : Drawable
{
    public const string Drawing = "props/lui-flag";

    private const int Strips = 16;
    private const float Size = 0.45f, Swell = 0.26f, Waves = 1.2f, WavesPerSecond = 0.7f;

    /// <summary>The picture's own bounds are looser than its hem.</summary>
    private static readonly Rect Cloth = Rect.Around(default, new(6.52f, 5));

    private static readonly Matrix3x2 OnTheMast = Matrix3x2.CreateTranslation(-Cloth.Max.X, 0) * Matrix3x2.CreateScale(Size);

    private readonly Picture picture = Art.Picture(Drawing, "flag");

    public override Rect? LocalBounds => Cloth.Transform(OnTheMast);

    /// <summary>The wave lifts the cloth as far as its swell above and below the hem.</summary>
    protected override Rect? Reach => new Rect(Cloth.Min - new Vector2(0, Swell), Cloth.Max + new Vector2(0, Swell)).Transform(OnTheMast);

    /// <summary>Each upright strip is sheared so that its edges meet its neighbours' on the wave.</summary>
    protected override void Draw(SKCanvas canvas, Color tint)
    {
        var width = Cloth.Size.X / Strips;
        canvas.Scale(Size);
        canvas.Translate(-Cloth.Max.X, 0);
        for (var i = 0; i < Strips; i++)
        {
            var right = Cloth.Max.X - i * width;
            var slope = (Rise(i) - Rise(i + 1)) / width;
            canvas.Save();
            canvas.ClipRect(new(Cloth.Max.X - (i + 1) * width, Cloth.Min.Y - Swell, right, Cloth.Max.Y + Swell));
            canvas.Translate(0, Rise(i) - slope * right);
            canvas.Skew(0, slope);
            picture.Draw(canvas, tint);
            canvas.Restore();
        }
    }

    private static float Rise(int edge)
    {
        var along = (float)edge / Strips;
        return Swell * along * MathF.Sin((along * Waves - Clock.Now * WavesPerSecond) * MathF.Tau);
    }
}
