using Wumble.Sets;
using static Wumble.Tests.FramingTests;
using static Wumble.Tests.MothersMorning;

namespace Wumble.Tests;

/// <summary>The children's breakfast as its one frame holds it, on screens from 16:9 to 21:9.</summary>
public class BreakfastFramingTests
{
    public static TheoryData<int, int> Wide => new() { { 1920, 1080 }, { 2200, 1080 }, { 2400, 1080 }, { 2520, 1080 }, { 3440, 1440 } };

    /// <summary>What hangs on the wall behind the table, as the kitchen paints it.</summary>
    private static readonly Rect[] OnTheWall =
    [
        new(new(-2.45f, 1.52f), new(-1.38f, 3.03f)), new(new(-1.22f, 0.72f), new(-0.38f, 2.18f)), new(new(-0.15f, 1.8f), new(0.95f, 2.92f)),
    ];

    /// <summary>The bunches of herbs hanging from the beam, by the door and over the fridge.</summary>
    private static readonly Rect[] FromTheBeam =
    [
        new(new(-9.18f, 3.83f), new(-8.4f, 4.68f)), new(new(7.31f, 3.84f), new(8.07f, 4.72f)), new(new(8.12f, 3.85f), new(8.88f, 4.66f)),
    ];

    /// <summary>Where the things along the kitchen's walls and floor stand, from left to right.</summary>
    private static readonly (string Thing, float Left, float Right)[] AlongTheRoom =
    [
        ("door", -12.4f, -8.83f), ("high chair", -8.2f, -6.67f), ("cupboard", 3.95f, 7.25f), ("fridge with its ivy", 7.29f, 9.49f),
        ("shelf of plates", 9.55f, 12.6f), ("sink", 9.57f, 12.36f), ("toy boat", 5.54f, 6.83f),
    ];

    [Theory]
    [MemberData(nameof(Wide))]
    public void ThePortraitsTheClockAndTheMachineAreWholeAndTheCupsOutAboveTheTopEdge(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        Open(Kwen.Scenes.WumbleKitchenKidsEating);
        var view = Camera.Main.View;
        var screen = $"{width}x{height}";
        Assert.True(Inside(view, Kitchen.Painted), $"{screen} sees {view}");
        foreach (var hung in OnTheWall)
            Assert.True(Inside(Aired(hung), view), $"{screen}: {view} cuts what hangs at {hung}");
        foreach (var herbs in FromTheBeam)
            Assert.True(Inside(herbs, view) || !herbs.Overlaps(view), $"{screen}: {view} cuts the herbs at {herbs}");
        foreach (var part in new[] { "coffee-machine", "cupboard-inside", "cupboard-door-left", "cupboard-door-right", "oven" })
            Assert.True(Inside(Aired(Kitchen.Drawing, part), view), $"{screen}: {view} cuts the {part}");
        foreach (var cup in Enum.GetValues<CupType>().Select(Cup.PartOf))
            Assert.False(Drawn(Kitchen.Drawing, cup).Overlaps(view), $"{screen}: {view} shows a strip of the {cup}");
        WholeOrOut(view, AlongTheRoom, screen);
        // The rug under the table keeps its hem above the bottom edge.
        Assert.True(view.Min.Y <= -5.0f, $"{screen}: the bottom edge at {view.Min.Y} cuts the rug");
    });
}
