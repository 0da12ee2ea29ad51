/*
 * Checks two views of the painting table against positions written down here in world units. The
 * painting scene must hold each tin and the paint pot whole, while other things may also lie
 * wholly outside. The close-up with the sand must show the same tins, drawn above the dust. Both
 * tests resize the screen before opening the scene, and read the camera's view afterwards.
 */
using static Wumble.Tests.FramingTests;

namespace Wumble.Tests;

/// <summary>The painting table, which the camera sees whole from above, at every screen from 4:3 to 21:9.</summary>
public class PaintingTableFramingTests
{
    /// <summary>
    /// MemberData looks the name up on the test class, where a member brought in by using static is
    /// not found.
    /// </summary>
    public static TheoryData<int, int> Shapes => Screens;

    /// <summary>Where the paint tins stand around the paper.</summary>
    private static readonly (string Tin, Rect Drawn)[] Tins =
    [
        ("orange", new(new(-4.4f, 1.58f), new(-3.68f, 2.43f))), ("purple", new(new(-4.48f, -0.54f), new(-3.64f, 0.54f))),
        ("blue", new(new(-4.44f, -2.42f), new(-3.64f, -1.58f))), ("green", new(new(2.9f, 0), new(3.7f, 1.02f))),
        ("red", new(new(3.34f, 1.98f), new(4.3f, 2.88f))),
    ];

    /// <summary>Where the things on the table beyond the paper and the tins lie, from left to right.</summary>
    private static readonly (string Thing, float Left, float Right)[] OnTheTable =
    [
        ("rope", -7.9f, -6.97f), ("palette", -7.85f, -6.11f), ("shell", -3.3f, -2.63f), ("paper boat", 6.15f, 7.54f),
        ("crayon", 6.3f, 7.6f), ("life ring", 6.52f, 7.8f), ("bucket", 7.2f, 7.9f),
    ];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EveryTinIsWholeAndTheRestOfTheTableWhollySeenOrNotAtAll(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        LuiStage.Open<RaccoonPaintingController>(Kwen.Scenes.RaccoonPainting);
        var view = Camera.Main.View;
        var pot = MothersMorning.Thing("paint-pot").WorldBounds();
        foreach (var (tin, drawn) in Tins.Append(("paint pot with the brush", pot)))
            Assert.True(Inside(drawn, view), $"{width}x{height}: {view} cuts the {tin} tin {drawn}");
        foreach (var (thing, left, right) in OnTheTable)
        {
            var whole = left >= view.Min.X && right <= view.Max.X;
            // Only X is compared, and touching the edge counts as out. A view from -7 to 7 would
            // cut the rope, which ends at -6.97; one from -6 to 6 leaves it out.
            var gone = right <= view.Min.X || left >= view.Max.X;
            Assert.True(whole || gone, $"{width}x{height}: {view} cuts the {thing}");
        }
    });

    [Theory]
    [MemberData(nameof(Shapes))]
    public void WhileTheFlagLiesUnderSandEveryTinStandsWholeOnTopOfIt(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        var mask = LuiStage.Open<MaskCamera>(Kwen.Scenes.RaccoonTableCloseup);
        var view = Camera.Main.View;
        var tins = MothersMorning.Thing("tins");
        Assert.True(tins.WorldOrder > mask.dust.Node.WorldOrder, $"the sand ({mask.dust.Node.WorldOrder}) covers the tins ({tins.WorldOrder})");
        var drawn = tins.WorldBounds();
        foreach (var (tin, at) in Tins)
        {
            // Ties the written positions to the node in the scene, so that the check against the
            // view below speaks of tins really drawn there.
            Assert.True(Inside(at, drawn), $"the tins {drawn} have lost the {tin} one {at}");
            Assert.True(Inside(at, view), $"{width}x{height}: {view} cuts the {tin} tin {at}");
        }
    });
}
