using static Wumble.Tests.FramingTests;
using static Wumble.Tests.MothersMorning;

namespace Wumble.Tests;

/// <summary>Jim's room as its one frame holds it, at every screen from 4:3 to 21:9.</summary>
public class JimRoomFramingTests
{
    public static TheoryData<int, int> Shapes => Screens;

    /// <summary>Where the things along the walls of his room are painted, from left to right.</summary>
    private static readonly (string Thing, float Left, float Right)[] AlongTheWalls =
    [
        ("teepee", -8.04f, -4.96f), ("toy car", -5.83f, -4.75f), ("rocket poster", -3.44f, -2.04f), ("toy shelf", 2.48f, 4.52f),
        ("telescope", 4.24f, 5.68f), ("door", 5.88f, 7.93f),
    ];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void NothingAlongHisWallsNorAHangingPlanetIsCutByTheScreensEdge(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        Open(Kwen.Scenes.WumbleJimBedroom);
        var view = Camera.Main.View;
        Assert.True(Inside(view, WumbleBadroomJimController.Painted), $"{width}x{height} sees {view}");
        for (var moment = 0; moment < 6; moment++)
        {
            var planets = Enumerable.Range(1, 5).Select(i => Thing($"planet-{i}"))
                .Select(planet => (planet.Name, planet.WorldBounds().Min.X, planet.WorldBounds().Max.X));
            WholeOrOut(view, AlongTheWalls.Concat(planets), $"{width}x{height}");
            TestApp.Seconds(0.5f);
        }
    });
}
