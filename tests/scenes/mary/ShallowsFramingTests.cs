namespace Wumble.Tests;

public class ShallowsFramingTests
{
    /// <summary>Where the shore's fixtures are drawn, left to right: the gull on the rocks, the rock at their foot, the net.</summary>
    private static readonly (string Name, float Left, float Right)[] Fixtures =
        [("gull", -8.46f, -7.48f), ("rock at the cliff's foot", -7.4f, -6.6f), ("net on its posts", 6.02f, 9.15f)];

    /// <summary>Where a fish leaps at the far end of Mary's reach, the tip of her tail, and the shoal's leftmost splash.</summary>
    private const float ReachLeft = -5.3f, TailTip = 5.8f, ShoalLeft = -6.25f;

    /// <summary>
    /// The shallows hold Mary's whole reach, and each fixture of the shore is whole or wholly out of view; a screen wide enough
    /// to hold the shoal that cheers her catch sees all of it.
    /// </summary>
    [Theory]
    [MemberData(nameof(FramingTests.Screens), MemberType = typeof(FramingTests))]
    public void TheShallowsHoldMarysReachAndCutNoFixtureOfTheShore(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        MaryScene.Open(Kwen.Scenes.RaccoonMaryShallow);
        var view = Camera.Main.View;
        var painted = SceneHost.Active.Roots.SelectMany(root => root.Tree()).First(node => node.Name == "backdrop").WorldBounds();
        Assert.True(FramingTests.Inside(view, painted), $"{width}x{height}: {view} looks past the painted {painted}");
        Assert.True(view.Min.X <= ReachLeft + 0.01f && view.Max.X >= TailTip - 0.01f, $"{width}x{height}: {view} cuts Mary's reach");
        foreach (var (name, left, right) in Fixtures)
        {
            var (whole, gone) = (left >= view.Min.X && right <= view.Max.X, right <= view.Min.X || left >= view.Max.X);
            Assert.True(whole || gone, $"{width}x{height}: {view} cuts the {name} ({left}..{right})");
        }
        if (view.Size.X >= TailTip - ShoalLeft)
            Assert.True(view.Min.X <= ShoalLeft, $"{width}x{height}: {view} cuts the shoal's splashes at {ShoalLeft}");
    });
}
