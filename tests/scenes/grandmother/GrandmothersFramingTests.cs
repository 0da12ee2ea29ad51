using AppCore;
using AppCore.Enumerators;
using Wumble.Cast;
using Wumble.Sets;
using static Wumble.Tests.FramingTests;

namespace Wumble.Tests;

/// <summary>What the grandmother's rooms must show whole at every screen shape from 4:3 to 21:9.</summary>
public class GrandmothersFramingTests
{
    public static TheoryData<int, int> Screens => FramingTests.Screens;

    /// <summary>The usual shapes, with 3:2 between 4:3 and 16:10, and 2:1 between 16:9 and 21:9.</summary>
    public static TheoryData<int, int> AllShapes
    {
        get
        {
            var shapes = FramingTests.Screens;
            shapes.Add(1080, 720);
            shapes.Add(1440, 720);
            return shapes;
        }
    }

    /// <summary>Where the things along the kitchen's walls are painted, from left to right.</summary>
    private static readonly (string Thing, float Left, float Right)[] AlongTheKitchenWalls =
    [
        ("whale's porthole", -8.78f, -7.02f), ("sink", -8.76f, -5.75f), ("potted plant before the sink", -8.52f, -6.03f),
        ("flour sack", -7.05f, -5.93f), ("shelves of jars and plates", -7.01f, -5.75f),
        ("knitting basket", 2.76f, 4.91f), ("clock", 5.26f, 6.09f), ("shelf under the clock", 5.2f, 6.44f), ("doorway", 6.84f, 9.44f),
    ];

    /// <summary>
    /// The kitchen's frame holds the porthole over the table, the grandmother and the fridge with its door open, and nothing
    /// along its walls is cut by the screen's edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllShapes))]
    public void TheKitchensWallsAreWholeOrOutAndTheFridgeOpensWithinTheFrame(int width, int height) => Fresh.Run(() =>
    {
        var (view, screen) = OpenWithWallsWholeOrOut(Kwen.Scenes.WumbleGrandsKitchenMom, KitchenGrandmotherSet.Painted, AlongTheKitchenWalls, width, height);
        const string Kitchen = "rooms/grands-kitchen";
        foreach (var (thing, drawn) in new[]
        {
            ("porthole over the table", new Rect(new(-5.32f, 0.4f), new(-3.05f, 3.4f))), ("grandmother", Grandmother()),
            ("oven", Drawn(Kitchen, "oven-door")), ("open fridge door", Aired(Kitchen, "fridge-door-open")),
        })
            Assert.True(Inside(drawn, view), $"{screen}: {view} cuts the {thing} {drawn}");
    });

    /// <summary>Where the things along the walls round the juice table are painted, from left to right.</summary>
    private static readonly (string Thing, float Left, float Right)[] AroundTheJuiceTable =
    [
        ("doorway", -9.42f, -7.6f), ("porthole with its curtains", 0.83f, 3.72f), ("flowers on the table", 2.69f, 3.71f),
        ("lantern", 4.04f, 4.53f), ("bookcase", 4.82f, 7.08f), ("ship's wheel", 5.09f, 6.23f), ("knitting basket", 7.3f, 8.98f),
        ("whale's porthole", 7.39f, 8.98f),
    ];

    /// <summary>The juice table's frame cuts nothing along the walls, and holds the grandmother where she stands.</summary>
    [Theory]
    [MemberData(nameof(AllShapes))]
    public void TheWallsRoundTheJuiceTableAreWholeOrOut(int width, int height) => Fresh.Run(() =>
    {
        var (view, screen) = OpenWithWallsWholeOrOut(Kwen.Scenes.WumbleGrandsSaloonMakingJuice, SaloonJuiceSet.Painted, AroundTheJuiceTable, width, height);
        var grandmother = Grandmother();
        Assert.True(Inside(grandmother, view), $"{screen}: {view} cuts the grandmother {grandmother}");
    });

    /// <summary>Opens a room at a screen's shape, and sees that its frame stays within the paint and cuts nothing along the walls.</summary>
    private static (Rect View, string Screen) OpenWithWallsWholeOrOut(
        Kwen.Scenes scene, Rect painted, (string Thing, float Left, float Right)[] walls, int width, int height)
    {
        Screen.Resize(width, height);
        MothersMorning.Open(scene);
        var (view, screen) = (Camera.Main.View, $"{width}x{height}");
        Assert.True(Inside(view, painted), $"{screen} sees {view}");
        WholeOrOut(view, walls, screen);
        return (view, screen);
    }

    private static Rect Grandmother() =>
        SceneHost.Running<Character>().Single(character => character.Who == Who.Grandmother).Node.WorldBounds();

    /// <summary>Each of her gestures at the juice table, the far arm she swings back most of all, stays on the screen.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheGrandmotherIsWhollySeenInEveryGestureAtTheJuiceTable(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        MothersMorning.Open(Kwen.Scenes.WumbleGrandsSaloonMakingJuice);
        var scene = SceneHost.Running<WumbleGrandsSaloonMakingJuiceController>().Single();
        var grandmother = SceneHost.Running<Character>().Single(character => character.Who == Who.Grandmother).Node;
        foreach (var gesture in new[] { "there", "wellDone", "ohDear", "haha" })
        {
            scene._grandMom.SetTrigger(gesture);
            for (var moment = 0; moment < 30; moment++)
            {
                TestApp.Seconds(0.1f);
                var (figure, view) = (grandmother.WorldBounds(), Camera.Main.View);
                Assert.True(FramingTests.Inside(figure, view), $"{width}x{height}: in '{gesture}' she reaches {figure}, the screen shows {view}");
            }
        }
    });
}
