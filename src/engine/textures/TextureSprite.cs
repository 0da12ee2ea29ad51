using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Shows a texture, which ends with it, over a rectangle of its node. Of the tint it takes only the alpha.</summary>
public sealed class TextureSprite(PixelTexture texture, Rect bounds) : Drawable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private (SKImage? Picture, SKImage? Holes) shaded;

    public PixelTexture Texture => texture;

    /// <summary>Stretched over the same rectangle; the sprite is hidden as far as this is opaque.</summary>
    public RenderTarget? Holes { get; set; }

    public Rect WorldBounds => bounds.Transform(Node.WorldMatrix);

    public override Rect? LocalBounds => bounds;

    protected internal override Look Look => new(Holes, ((long)texture.Version << 32) | (uint)(Holes?.Version ?? 0));

    /// <summary>A picture turned into pixels, where a <see cref="Sprite"/> would show it.</summary>
    public static TextureSprite Of(Picture picture, float pixelsPerUnit) =>
        new(PixelTexture.FromPicture(picture, pixelsPerUnit), picture.Bounds);

    protected internal override void Draw(SKCanvas canvas, Color tint)
    {
        if (shaded != (texture.Image, Holes?.Image))
            Shade(texture.Image, Holes?.Image);
        paint.Color = Color.White with { A = tint.A };
        canvas.DrawRect(bounds.ToSkia(), paint);
    }

    protected internal override void OnDestroy()
    {
        paint.Dispose();
        texture.Dispose();
    }

    // One shader for both images: a layer to cut the holes in would cost software GL a second pass.
    private void Shade(SKImage picture, SKImage? holes)
    {
        shaded = (picture, holes);
        using var whole = Stretched(picture);
        using var cuts = holes is null ? null : Stretched(holes);
        using var cut = cuts is null ? null : SKShader.CreateCompose(whole, cuts, SKBlendMode.DstOut);
        paint.Shader = cut ?? whole;
    }

    private SKShader Stretched(SKImage image) => image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth,
        SKMatrix.CreateScaleTranslation(bounds.Size.X / image.Width, bounds.Size.Y / image.Height, bounds.Min.X, bounds.Min.Y));
}
