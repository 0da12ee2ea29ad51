using static Wumble.Tests.FramingTests;

namespace Wumble.Tests;

/// <summary>The uncle's bench under the broken alarm clock, which the camera sees from one place at every screen from 4:3 to 21:9.</summary>
public class ClockBenchFramingTests
{
    public static TheoryData<int, int> Shapes => Screens;

    /// <summary>
    /// The things on the bench beside the mat: those at its ends are seen only on the widest screens, the lower curl from 16:10
    /// on, the magnifier, the upper curl and the mallet on every screen. The sheet of paper under the mat's corner is long
    /// enough to lie across the edge of a 4:3 screen.
    /// </summary>
    private static readonly string[] OnTheBench =
        ["tea-cup", "cookies", "pocket-watch", "curl-low", "curl-high", "magnifier", "parts-box", "screwdriver-roll", "mallet"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EveryThingOnTheBenchIsWhollySeenOrNotAtAll(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        MothersMorning.Open(Kwen.Scenes.RacconDadWatchesCloseup);
        var view = Camera.Main.View;
        foreach (var thing in OnTheBench)
        {
            var drawn = MothersMorning.Thing(thing).WorldBounds();
            var gone = drawn.Max.X <= view.Min.X || drawn.Min.X >= view.Max.X;
            Assert.True(Inside(Aired(drawn), view) || gone, $"{width}x{height}: {view} cuts the {thing} {drawn}");
        }
    });
}
