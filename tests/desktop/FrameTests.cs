/*
 * Checks the arithmetic behind showing a frame: how many game steps are due at a given time, and
 * where the picture lies in a window.
 */
using SkiaSharp;

namespace Wumble.Desktop.Tests;

public class FrameTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void EveryDisplayGetsSixtyStepsASecond(double hertz)
    {
        var pacer = new FramePacer();
        // Ten seconds of frames should give 600 steps, with one either way for rounding; at 24 Hz
        // that is 2.5 steps a frame on average.
        var steps = Enumerable.Range(0, (int)(10 * hertz) + 1).Sum(frame => pacer.TakeSteps(TimeSpan.FromSeconds(frame / hertz)));
        Assert.InRange(steps, 599, 601);
    }

    [Fact]
    public void TheTimeOfAStallIsDropped()
    {
        var (pacer, later) = (new FramePacer(), TimeSpan.FromHours(9));
        // After the capped steps nothing is owed, so the next step is a full sixtieth of a second
        // away.
        Assert.Equal([FramePacer.MostStepsAtOnce, 0], [pacer.TakeSteps(later), pacer.TakeSteps(later)]);
        Assert.InRange(pacer.UntilNextStep(later).TotalMilliseconds, 16, 17);
    }

    /// <summary>
    /// Shapes from 4:3 to 21:9 fill the window. At 3840x1080 the picture is 2520 wide, which leaves
    /// 660 on each side.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0, 0)]
    [InlineData(2520, 1080, 0, 0)]
    [InlineData(3840, 1080, 660, 0)]
    [InlineData(800, 1000, 0, 200)]
    public void OnlyAnOddShapeGetsBars(int width, int height, int side, int top) =>
        Assert.Equal(new SKRectI(side, top, width - side, height - top), Letterbox.Fit(new(width, height)));
}
