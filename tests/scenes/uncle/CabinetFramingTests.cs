using Wumble.Sets;
using static Wumble.Tests.FramingTests;

namespace Wumble.Tests;

/// <summary>Uncle's cabinet as its first look frames it, asleep and dressing, at every screen from 4:3 to 21:9.</summary>
public class CabinetFramingTests
{
    public static TheoryData<int, int> Shapes => Screens;

    /// <summary>Where the things along the cabinet's walls are painted, from left to right.</summary>
    private static readonly (string Thing, float Left, float Right)[] AlongTheWalls =
    [
        ("book shelf", -10.92f, -8.76f), ("desk", -10.86f, -7.14f), ("parrot's portrait", -7.92f, -6.96f),
        ("open cupboard", -6.76f, -1.52f), ("fish clock", 4.23f, 5.67f), ("sun clock", 4.38f, 5.62f),
        ("alarm clock", 3.44f, 5.76f), ("clock shelf", 5.88f, 8.53f),
        ("round table", 6.34f, 8.55f), ("window and its shutter", 8.78f, 11.69f), ("tall clock", 11.9f, 13.6f),
    ];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void NothingAlongTheWallsIsCutByTheScreensEdgeAndTheCupboardAndAlarmClockAreWhole(int width, int height) =>
        Fresh.Run(() =>
        {
            TestApp.Start(typeof(UncleRacconSleepingController));
            Screen.Resize(width, height);
            var (centre, size) = Cabinet.WholeRoom;
            var view = View(centre, size);
            Assert.True(Inside(view, Cabinet.Painted), $"{width}x{height} sees {view}");
            foreach (var (thing, left, right) in AlongTheWalls)
            {
                var whole = left >= view.Min.X && right <= view.Max.X;
                var gone = right <= view.Min.X || left >= view.Max.X;
                Assert.True(whole || gone, $"{width}x{height}: {view} cuts the {thing}");
            }
            foreach (var (thing, left, right) in new[] { ("open cupboard", -6.76f, -1.52f), ("alarm clock", 3.44f, 5.76f) })
                Assert.True(left >= view.Min.X && right <= view.Max.X, $"{width}x{height}: {view} leaves out the {thing}");
        });
}
