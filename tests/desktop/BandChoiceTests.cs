namespace Wumble.Desktop.Tests;

public class BandChoiceTests
{
    private const int Most = 4;

    /// <summary>
    /// A frame is spread by what the last frames cost a pixel: the title's family costs many times as much a pixel as its still
    /// parts, so a mid-sized frame that paints it needs bands and a larger one of still parts does not. A frame of half the
    /// screen or more always has all of them.
    /// </summary>
    [Theory]
    [InlineData(new long[0], new double[0], 300_000, 1)]
    [InlineData(new long[0], new double[0], 460_000, Most)]
    [InlineData(new long[] { 300_000 }, new[] { 13.5 }, 300_000, 3)]
    [InlineData(new long[] { 300_000 }, new[] { 13.5 }, 250_000, 2)]
    [InlineData(new long[] { 300_000 }, new[] { 13.5 }, 150_000, 1)]
    [InlineData(new long[] { 400_000 }, new[] { 4.0 }, 440_000, 1)]
    [InlineData(new long[] { 400_000 }, new[] { 4.0 }, 921_600, Most)]
    [InlineData(new long[] { 300_000, 100_000, 100_000, 100_000 }, new[] { 13.5, 1.0, 1.0, 1.0 }, 300_000, 1)]
    [InlineData(new long[] { 100_000, 100_000, 100_000, 300_000 }, new[] { 1.0, 1.0, 1.0, 13.5 }, 300_000, 2)]
    [InlineData(new long[] { 300_000, 921_600 }, new[] { 3.0, 60.0 }, 300_000, 1)]
    public void AFrameIsSpreadWhenOneCoreIsExpectedToTakeTooLong(long[] pixels, double[] ms, long frame, int bands)
    {
        var choice = new BandChoice(Most);
        for (var i = 0; i < pixels.Length; i++)
            choice.Learn(new FramePlayback(1, pixels[i], ms[i], ms[i], ms[i]));
        Assert.Equal(bands, choice.For(frame));
    }
}
