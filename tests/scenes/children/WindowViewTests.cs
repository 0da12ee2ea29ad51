using static Wumble.Tests.MothersMorning;

namespace Wumble.Tests;

/// <summary>Vossa at her window: standing on boards, not in the air, under the whole window, on every screen from 4:3 to 21:9.</summary>
public class WindowViewTests
{
    public static TheoryData<int, int> Screens => new() { { 1024, 768 }, { 1280, 720 }, { 2520, 1080 } };

    [Theory]
    [MemberData(nameof(Screens))]
    public void VossaStandsOnTheSeenFloorInFrontOfTheSill(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        Open(Kwen.Scenes.WumbliWindowView);
        var (view, floor, sill) = (Camera.Main.View, Drawn(Thing("floor")), Drawn(Thing("sill")));
        var feet = Thing("vossa").Position;

        // Her soles are on the boards below the sill's lip, with room beneath them for her shadow.
        Assert.InRange(feet.Y, view.Min.Y + 0.2f, sill.Min.Y);
        Assert.InRange(feet.Y, floor.Min.Y, floor.Max.Y);
        // The boards reach every edge of the screen, and the screen shows nothing below them.
        Assert.True(floor.Min.X <= view.Min.X && floor.Max.X >= view.Max.X && floor.Min.Y <= view.Min.Y, $"{view} past {floor}");
        // A strip of floor wide enough to read as the room she stands in, not as a line under the sill.
        Assert.True((sill.Min.Y - view.Min.Y) / view.Size.Y >= 0.12f, $"{width}x{height}: the boards below the sill take {sill.Min.Y - view.Min.Y} of {view.Size.Y}");
    });

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheWindowsTopBandAndEveryCloudAreSeenAndTheDrapesHideTheEdges(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        Open(Kwen.Scenes.WumbliWindowView);
        var (view, sill) = (Camera.Main.View, Drawn(Thing("sill")));

        // The sill's drawing holds the band across the top of the window too: at most its cream edge may be cut.
        Assert.InRange(view.Max.Y, sill.Max.Y - 0.25f, sill.Max.Y);
        foreach (var cloud in new[] { "cloud-1", "cloud-2", "cloud-3" })
            Assert.True(Drawn(Thing(cloud)).Max.Y <= view.Max.Y, $"{width}x{height}: {cloud} is cut by the top of the screen");
        // However wide the screen, its sides show drapes and not the end of the painting.
        var (left, right) = (Drawn(Thing("drape-left")), Drawn(Thing("drape-right")));
        Assert.True(left.Min.X <= view.Min.X && right.Max.X >= view.Max.X && left.Max.Y >= view.Max.Y, $"{view} past {left}, {right}");
    });

    /// <summary>The apple tree on the hill, as the view paints it, from the tip of its left bough to its right one.</summary>
    private static readonly Rect AppleTree = new(new(-8.15f, -0.3f), new(-5.58f, 2.43f));

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheAppleTreeStandsWholeOnTheHill(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        Open(Kwen.Scenes.WumbliWindowView);
        var view = Camera.Main.View;
        Assert.True(view.Min.X <= AppleTree.Min.X - 0.1f && view.Max.Y >= AppleTree.Max.Y, $"{width}x{height}: {view} cuts the tree");
    });

    private static Rect Drawn(Node part) => part.LocalBounds()!.Value.Transform(part.WorldMatrix);
}
