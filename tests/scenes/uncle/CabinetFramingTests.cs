using Wumble.Sets;
using static Wumble.Tests.FramingTests;

namespace Wumble.Tests;

/// <summary>Uncle's cabinet as its first look and its close look at the clock frame it, at every screen from 4:3 to 21:9.</summary>
public class CabinetFramingTests
{
    public static TheoryData<string, int, int> Looks()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var look in new[] { "first", "close" })
            foreach (var (width, height) in Screens.Select(row => row.Data))
                data.Add(look, width, height);
        return data;
    }

    /// <summary>Where the things along the cabinet's walls are painted, from left to right.</summary>
    private static readonly (string Thing, float Left, float Right)[] AlongTheWalls =
    [
        ("book shelf", -10.92f, -8.76f), ("desk", -10.86f, -7.14f), ("parrot's portrait", -7.92f, -6.96f),
        ("open cupboard", -6.76f, -2.5f), ("fish clock", 4.23f, 5.67f), ("sun clock", 4.38f, 5.62f),
        ("alarm clock", 3.44f, 5.76f), ("clock shelf", 5.88f, 8.53f), ("round table", 6.34f, 8.55f),
        ("window and its shutter", 8.78f, 11.69f), ("tall clock", 11.9f, 13.6f),
    ];

    /// <summary>The highest of what hangs on the walls and the lowest of what stands on the floor, where they are painted.</summary>
    private static readonly (string Thing, float Left, float Right, float Top, float Bottom)[] HighAndLow =
    [
        ("sailboat portrait", -3.68f, -2.64f, 3.1f, 2.1f), ("cuckoo clock", -2.28f, -0.76f, 1.81f, -0.85f),
        ("owl clock", 3.08f, 4.24f, 3.06f, 1.2f), ("fish clock", 4.23f, 5.67f, 3.06f, 2.3f),
        ("mouse", -5.32f, -3.8f, -3.6f, -4.64f), ("toolbox", 2.16f, 3.8f, -3.36f, -4.68f),
    ];

    /// <summary>How far the pause button reaches from the screen's top left corner, on a screen 720 high.</summary>
    private const float PauseCorner = 120;

    [Theory]
    [MemberData(nameof(Looks))]
    public void NothingOnTheWallsOrTheFloorIsCutByTheScreensEdgeAndUncleAndHisClockAreWhole(string look, int width, int height) =>
        Fresh.Run(() =>
        {
            TestApp.Start(typeof(UncleRacconSleepingController));
            Screen.Resize(width, height);
            var (centre, size) = look == "first" ? Cabinet.WholeRoom : UncleRacconSleepingController.CloseLook;
            var view = View(centre, size);
            var screen = $"{width}x{height}, {look} look";
            Assert.True(Inside(view, Cabinet.Painted), $"{screen} sees {view}");
            WholeOrOut(view, AlongTheWalls, screen);
            var corner = PauseCorner * view.Size.Y / Math.Max(720, 1280 / Screen.Aspect);
            var pause = new Rect(new(view.Min.X, view.Max.Y - corner), new(view.Min.X + corner, view.Max.Y));
            foreach (var (thing, left, right, top, bottom) in HighAndLow)
                if (left < view.Max.X && right > view.Min.X)
                {
                    Assert.True(top <= view.Max.Y && bottom >= view.Min.Y, $"{screen}: {view} cuts the {thing} above or below");
                    var drawn = new Rect(new(left, bottom), new(right, top));
                    Assert.False(drawn.Overlaps(pause), $"{screen}: the {thing} {drawn} lies under the pause button {pause}");
                }
            // From the quilt over the foot of his bed to the alarm clock's bell.
            Assert.True(view.Min.X <= -2.46f && view.Max.X >= 5.76f, $"{screen}: {view} leaves out Uncle's bed or his clock");
        });
}
