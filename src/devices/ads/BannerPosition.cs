namespace Wumble.Devices;

/// <summary>The edge of the screen at which a banner sits.</summary>
public enum BannerPosition { TopCenter, TopLeft, TopRight, BottomCenter, BottomLeft, BottomRight, Undefined }

public static class BannerPositions
{
    /// <summary>The place as fractions of the screen, from its bottom left corner.</summary>
    public static Vector2 Fraction(this BannerPosition position) => position switch
    {
        BannerPosition.TopCenter => new(0.5f, 1),
        BannerPosition.TopLeft => new(0, 1),
        BannerPosition.TopRight => new(1, 1),
        BannerPosition.BottomCenter => new(0.5f, 0),
        BannerPosition.BottomRight => new(1, 0),
        _ => Vector2.Zero,
    };
}
