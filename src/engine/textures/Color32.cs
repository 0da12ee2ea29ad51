using SkiaSharp;

namespace Wumble.Engine;

/// <summary>One pixel: red, green, blue and alpha, each from 0 to 255.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color32(Color color)
    {
        SKColor bytes = color;
        return new(bytes.Red, bytes.Green, bytes.Blue, bytes.Alpha);
    }

    public static explicit operator Color(Color32 pixel) => new(pixel.R / 255f, pixel.G / 255f, pixel.B / 255f, pixel.A / 255f);
}
