using Game;
using static Wumble.Tests.FramingTests;
using static Wumble.Tests.MothersMorning;

namespace Wumble.Tests;

/// <summary>The bathroom as the mother's shower and the father's doze frame it, at every screen from 4:3 to 21:9.</summary>
public class BathroomFramingTests
{
    public static TheoryData<int, int> Shapes => Screens;

    /// <summary>Where the fixtures along its walls that are not parts of their own are painted, from left to right.</summary>
    private static readonly (string Thing, float Left, float Right)[] AlongTheWalls =
    [
        ("door", -12.13f, -8.76f), ("stool", -8.45f, -7.21f), ("basin", -6.95f, -4.26f), ("rail of hooks", -4.2f, -0.48f),
        ("porthole", -0.15f, 2.23f), ("shower", 2.48f, 7.55f),
        ("washing machine", 7.92f, 10.11f), ("laundry basket", 10.35f, 12.14f),
    ];

    /// <summary>Those, and the parts that hang on the walls, where they are at this moment; the mother's scene names the cabinet for her.</summary>
    private static IEnumerable<(string Thing, float Left, float Right)> Fixtures(string cabinet) =>
        AlongTheWalls.Concat(new[] { "hanging-plant", cabinet, "washing-1", "washing-2", "washing-3", "washing-4" }
            .Select(part => (part, Thing(part).WorldBounds().Min.X, Thing(part).WorldBounds().Max.X)));

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheMothersShowerSeesTheCabinetAndTheShowerWholeAndNoFixtureCutByTheScreensEdge(int width, int height) =>
        Fresh.Run(() =>
        {
            Screen.Resize(width, height);
            Open(Kwen.Scenes.WumbleBathroomMom);
            var (centre, size) = WumbleBathroomMomController.RoomFrame();
            var view = View(centre, size);
            var cabinetToShower = Thing("skaff").WorldBounds().Min.X;
            Assert.True(view.Min.X <= cabinetToShower && view.Max.X >= 7.55f, $"{width}x{height}: {view} cuts the cabinet or the shower");
            WholeOrOut(view, Fixtures("skaff"), $"{width}x{height}");
        });

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheFathersTapsAreFramedWithNoFixtureCutByTheScreensEdge(int width, int height) => Fresh.Run(() =>
    {
        BathroomDadTests.LookAtTheTaps(width, height);
        WholeOrOut(Camera.Main.View, Fixtures("cabinet"), $"{width}x{height}");
    });
}
