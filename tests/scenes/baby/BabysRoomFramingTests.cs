using static Wumble.Tests.FramingTests;

namespace Wumble.Tests;

/// <summary>The baby's room as it opens, at every screen from 4:3 to 21:9.</summary>
public class BabysRoomFramingTests
{
    public static TheoryData<int, int> Shapes => Screens;

    /// <summary>The toy blocks on the floor beside the changing shelf stand wholly in view on the narrowest screen too.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheToyBlocksAreWhollySeen(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        MothersMorning.Open(Kwen.Scenes.WumbleLylyaRoom);
        var (view, blocks) = (Camera.Main.View, MothersMorning.Thing("blocks").WorldBounds());
        Assert.True(Inside(Aired(blocks), view), $"{width}x{height}: {view} cuts the blocks {blocks}");
    });

    /// <summary>Where the things along the room's walls and floor stand, from left to right, as the room paints them.</summary>
    private static readonly (string Thing, float Left, float Right)[] AlongTheWalls =
    [
        ("whale's portrait", -9.3f, -8.6f), ("door", -8.66f, -6.16f), ("teddy", -8.72f, -6.67f), ("pyramid of rings", -7.18f, -6.4f),
        ("socks at the end of the washing line", -5.96f, -5.47f),
        ("bear's portrait", 0.93f, 1.52f), ("window with its curtains", 1.62f, 4.06f), ("rocking horse", 2.68f, 4.36f),
        ("ball", 3.52f, 5.96f), ("shelf of books", 4.3f, 6.0f),
    ];

    /// <summary>Nothing along the walls is cut by a side of the screen, and the mother and the cradle stand whole between them.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void NothingAlongTheWallsIsCutAndTheMotherAndTheCradleAreWhole(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        MothersMorning.Open(Kwen.Scenes.WumbleLylyaRoom);
        var view = Camera.Main.View;
        var screen = $"{width}x{height}";
        Assert.True(Inside(view, new Rect(new(-9.45f, -3.7f), new(6.05f, 3.1f))), $"{screen} sees {view}");
        WholeOrOut(view, AlongTheWalls, screen);
        foreach (var name in new[] { "cradle", "radio", "book", "rattle" })
            Assert.True(Inside(MothersMorning.Thing(name).WorldBounds(), view), $"{screen}: {view} cuts the {name}");
        var mother = MothersMorning.Mother.Node.WorldBounds();
        Assert.True(view.Min.X <= mother.Min.X && view.Max.Y >= mother.Max.Y, $"{screen}: {view} cuts the mother {mother}");
    });
}
