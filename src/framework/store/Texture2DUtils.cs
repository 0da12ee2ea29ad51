/*
 * Decodes image files into bitmaps, encodes bitmaps as PNG or JPEG, and keeps app icons on disk as
 * PNG. CacheLikeIconFor and TryLoadIconFor both take their path from
 * ConstSettings.GetStorageIconPath, so an icon saved under an alias is found again under it.
 * Loading runs from TryLoadSprite through TryLoad to Create, and a failure comes back as false
 * with a null result.
 */
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Kwen;

/// <summary>Reads and writes the cached icons of promoted apps.</summary>
public static class Texture2DUtils
{
    private const int JpegQuality = 75;

    /// <summary>Decodes a PNG or JPEG; null when the data is neither.</summary>
    public static SKBitmap? Create(byte[] data, SKColorType format = SKColorType.Rgba8888)
    {
        using var codec = SKCodec.Create(new MemoryStream(data));
        return codec == null ? null : SKBitmap.Decode(codec, new(codec.Info.Width, codec.Info.Height, format, SKAlphaType.Premul));
    }

    /// <summary>A file is always read as 32-bit colour, whatever the format.</summary>
    public static bool TryLoad(string? path, [NotNullWhen(true)] out SKBitmap? texture, SKColorType format = SKColorType.Rgba8888)
    {
        // A lambda cannot assign an out parameter, so the result passes through a local, which
        // stays null when the file is missing or the read fails.
        SKBitmap? loaded = null;
        if (File.Exists(path))
            Utils.Try(() => loaded = Create(File.ReadAllBytes(path)), "Read texture");
        texture = loaded;
        return texture != null;
    }

    public static byte[] EncodeToPNG(this SKBitmap texture) => Encode(texture, SKEncodedImageFormat.Png, 100);

    public static byte[] EncodeToJPG(this SKBitmap texture) => Encode(texture, SKEncodedImageFormat.Jpeg, JpegQuality);

    /// <summary>
    /// Nothing is written when no path can be had. Only the alias up to its first slash names the
    /// file, so "a/b" and "a/c" share one icon.
    /// </summary>
    public static void CacheLikeIconFor(string alias, SKBitmap icon)
    {
        if (ConstSettings.GetStorageIconPath(alias) is { } path)
            Utils.Try(() => File.WriteAllBytes(path, icon.EncodeToPNG()), "Save Icon.");
    }

    /// <summary>The picture has its pivot in the centre. A file that cannot be read is deleted.</summary>
    public static bool TryLoadSprite(string? path, [NotNullWhen(true)] out Picture? sprite)
    {
        sprite = null;
        if (TryLoad(path, out var texture))
        {
            // The bitmap is needed only while the picture is recorded, and is disposed of right
            // after.
            using (texture)
                sprite = Centred(Path.GetFileNameWithoutExtension(path)!, texture);
        }
        else if (File.Exists(path))
        {
            // Reached only when the file exists but gave no bitmap; a null or missing path just
            // answers false.
            Log.Error($"Can't read content at {path}");
            Utils.Try(() => File.Delete(path), "Delete corrupted cache");
        }
        return sprite != null;
    }

    public static bool TryLoadIconFor(string alias, [NotNullWhen(true)] out Picture? sprite) =>
        TryLoadSprite(ConstSettings.GetStorageIconPath(alias), out sprite);

    private static Picture Centred(string name, SKBitmap texture) => Picture.Record(name, canvas =>
    {
        using var image = SKImage.FromBitmap(texture);
        // Drawing from minus half the size puts the origin in the middle: a 64 by 64 image starts
        // at (-32, -32).
        canvas.DrawImage(image, -image.Width / 2f, -image.Height / 2f, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    });

    private static byte[] Encode(SKBitmap texture, SKEncodedImageFormat format, int quality)
    {
        using var data = texture.Encode(format, quality);
        return data.ToArray();
    }
}
