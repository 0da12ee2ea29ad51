using static Wumble.Tests.MothersMorning;

namespace Wumble.Tests;

/// <summary>Vossa at her window: standing on boards, not in the air, on every screen from 4:3 to 21:9.</summary>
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
    });

    private static Rect Drawn(Node part) => part.LocalBounds()!.Value.Transform(part.WorldMatrix);
}
