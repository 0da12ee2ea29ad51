/*
 * Checks that the sides of the screen don't cut things in Vossa's room, at each shape in Screens.
 * The pouf test opens the scene, moves its camera and reads the bounds of the live pouf. The wall
 * test opens no scene: it works out each view from the room's two frames and compares it with the
 * spans listed in AlongTheWalls. Both resize the screen first, because the view depends on its
 * shape.
 */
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
            // The view is read only after the camera has had time to settle on the new frame.
            TestApp.Seconds(1.5f);
            var (view, pouf) = (Camera.Main.View, Thing("pouf").WorldBounds());
            Assert.True(Inside(pouf, view) || !pouf.Overlaps(view), $"{width}x{height}, {frame}: {view} cuts the pouf {pouf}");
        }
    });

    /// <summary>Where the things along the walls of her room are painted, from left to right.</summary>
    private static readonly (string Thing, float Left, float Right)[] AlongTheWalls =
    [
        ("left door", -7.36f, -5.01f), ("chest of drawers", -4.58f, -2.47f), ("bed's canopy", 1.84f, 4.6f),
        ("doll house", 4.92f, 6.59f), ("photos", 5.04f, 6.17f), ("right door", 6.74f, 9.19f), ("tulips", 6.78f, 9.16f),
    ];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void NothingAlongHerWallsIsCutByTheScreensEdgeFromTheRoomOrOverTheFloor(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        foreach (var (frame, (centre, size)) in new[] { ("room", VossaRoom.RoomFrame), ("floor", VossaRoom.FloorFrame) })
        {
            var view = View(centre, size);
            // The view must lie within the painted area, or the screen would show past its edge.
            Assert.True(Inside(view, VossaRoom.Painted), $"{width}x{height}, {frame} sees {view}");
            foreach (var (thing, left, right) in AlongTheWalls)
            {
                // With the right edge at 4.7 the canopy, ending at 4.6, is whole and the doll
                // house, starting at 4.92, is gone; at 5.5 the doll house would be cut. Touching
                // an edge counts as not cut.
                var whole = left >= view.Min.X && right <= view.Max.X;
                var gone = right <= view.Min.X || left >= view.Max.X;
                Assert.True(whole || gone, $"{width}x{height}, {frame}: {view} cuts the {thing}");
            }
        }
    });
}
