using SkiaSharp;

namespace Wumble.Desktop;

/// <summary>The sizes a window may be given on the command line.</summary>
public static class WindowSize
{
    public const int Smallest = 200;
    private const int Largest = 8192;

    public static SKSizeI Default { get; } = new(1280, 720);

    public static SKSizeI Parse(string text) =>
        text.Split('x') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? new SKSizeI(width, height)
            : throw new UsageException($"A size is WIDTHxHEIGHT, each from {Smallest} to {Largest}, not \"{text}\".");

    /// <summary>
    /// The size asked for, made smaller where it does not fit the display's usable area, with its shape kept. A window larger than
    /// the screen cannot be seen whole, and its canvas alone may take a gigabyte.
    /// </summary>
    public static SKSizeI Within(SKSizeI asked, SKSizeI usable)
    {
        if (usable.Width <= 0 || usable.Height <= 0 || (asked.Width <= usable.Width && asked.Height <= usable.Height))
            return asked;
        var shrink = Math.Min((double)usable.Width / asked.Width, (double)usable.Height / asked.Height);
        return new SKSizeI(
            Math.Clamp((int)(asked.Width * shrink), 1, usable.Width), Math.Clamp((int)(asked.Height * shrink), 1, usable.Height));
    }

    private static int? Side(string text) => int.TryParse(text, out var side) && side is >= Smallest and <= Largest ? side : null;
}
