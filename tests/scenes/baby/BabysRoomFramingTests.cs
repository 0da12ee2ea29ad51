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
}
