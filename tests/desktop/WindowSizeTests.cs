/*
 * Checks how a requested window size is fitted to the usable part of a display.
 */
using SkiaSharp;

namespace Wumble.Desktop.Tests;

public class WindowSizeTests
{
    /// <summary>
    /// The tighter side sets the scale and fractions are cut off: 8192 * 1050 / 4608 is 1866.7,
    /// giving 1866. A usable area of 0x0 leaves the size alone.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1050, 1280, 720)]
    [InlineData(1920, 1050, 1920, 1050, 1920, 1050)]
    [InlineData(8192, 8192, 1280, 720, 720, 720)]
    [InlineData(8192, 4608, 1920, 1050, 1866, 1050)]
    [InlineData(3000, 600, 1280, 720, 1280, 256)]
    [InlineData(1280, 2000, 1280, 1000, 640, 1000)]
    [InlineData(1280, 720, 1024, 768, 1024, 576)]
    [InlineData(8192, 200, 300, 300, 300, 7)]
    [InlineData(8192, 8192, 0, 0, 8192, 8192)]
    public void AWindowTooLargeForTheDisplayShrinksToItAndKeepsItsShape(
        int width, int height, int usableWidth, int usableHeight, int expectedWidth, int expectedHeight)
    {
        var fitted = WindowSize.Within(new SKSizeI(width, height), new SKSizeI(usableWidth, usableHeight));
        Assert.Equal(new SKSizeI(expectedWidth, expectedHeight), fitted);
    }
}
