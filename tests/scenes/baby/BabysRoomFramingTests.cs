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
        var aired = new Rect(blocks.Min - new Vector2(0.1f), blocks.Max + new Vector2(0.1f));
        Assert.True(Inside(aired, view), $"{width}x{height}: {view} cuts the blocks {blocks}");
    });
}
