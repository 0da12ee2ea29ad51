using Wumble.Sets;
using static Wumble.Tests.FramingTests;
using static Wumble.Tests.MothersMorning;

namespace Wumble.Tests;

/// <summary>Vossa's room as the camera frames it, from the whole room and over the floor, at every screen from 4:3 to 21:9.</summary>
public class VossaRoomFramingTests
{
    public static TheoryData<int, int> Shapes => Screens;

    [Theory]
    [MemberData(nameof(Shapes))]
    public void HerPoufIsWhollySeenOrNotAtAll(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        Open(Kwen.Scenes.WumbleBadroomVossa);
        foreach (var (frame, look) in new (string, Action)[] { ("room", VossaRoom.LookAtRoom), ("floor", VossaRoom.LookAtFloor) })
        {
            look();
            TestApp.Seconds(1.5f);
            var (view, pouf) = (Camera.Main.View, Thing("pouf").WorldBounds());
            Assert.True(Inside(pouf, view) || !pouf.Overlaps(view), $"{width}x{height}, {frame}: {view} cuts the pouf {pouf}");
        }
    });
}
