using static Wumble.Tests.FramingTests;
using static Wumble.Tests.MothersMorning;

namespace Wumble.Tests;

/// <summary>The snack bar as its one frame holds it, at every screen from 4:3 to 21:9.</summary>
public class SnackBarFramingTests
{
    public static TheoryData<int, int> Shapes => Screens;

    /// <summary>Where the things along the snack bar's walls are painted, from left to right.</summary>
    private static readonly (string Thing, float Left, float Right)[] AlongTheWalls =
    [
        ("sweet jars", -7.24f, -4.88f), ("side table", -6.81f, -4.85f), ("ship's wheel", -6.15f, -4.95f),
        ("life ring", -4.48f, -3.48f), ("door", 5.75f, 7.45f), ("plant", 7f, 8.28f),
    ];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void NothingAlongTheWallsIsCutAndEveryDustAndTheCageAreWhole(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        Open(Kwen.Scenes.RaccoonUncleSnackBar);
        var view = Camera.Main.View;
        Assert.True(Inside(view, RaccoonUncleBarController.Painted), $"{width}x{height} sees {view}");
        WholeOrOut(view, AlongTheWalls, $"{width}x{height}");
        foreach (var thing in new[] { "dust-0", "dust-1", "dust-2", "blanket" }.Select(Thing))
            Assert.True(Inside(thing.WorldBounds(), view), $"{width}x{height}: {view} cuts the {thing.Name} {thing.WorldBounds()}");
    });
}
