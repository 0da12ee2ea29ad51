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

    private static int? Side(string text) => int.TryParse(text, out var side) && side is >= Smallest and <= Largest ? side : null;
}
