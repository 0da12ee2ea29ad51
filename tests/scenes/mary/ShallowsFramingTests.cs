using Zorvik.Managers;
using Zorvik.Objects;

namespace Wumble.Tests;

public class ShallowsFramingTests
{
    /// <summary>Where the shore's fixtures are drawn, left to right: the gull on the rocks, the rock at their foot, the net.</summary>
    private static readonly (string Name, float Left, float Right)[] Fixtures =
        [("gull", -8.46f, -7.48f), ("rock at the cliff's foot", -7.4f, -6.6f), ("net on its posts", 6.02f, 9.15f)];

    /// <summary>Where a fish leaps at the far end of Mary's reach, and the tip of her tail.</summary>
    private const float ReachLeft = -5.3f, TailTip = 5.8f;

    /// <summary>The shallows hold Mary's whole reach, and each fixture of the shore is whole or wholly out of view.</summary>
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
    });

    /// <summary>The shoal that leaps once Mary's bag is full, and the splashes it throws up, stay within the screen's sides.</summary>
    [Theory]
    [MemberData(nameof(FramingTests.Screens), MemberType = typeof(FramingTests))]
    public void TheClosingShoalLeapsAndSplashesWithinTheScreensSides(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        MaryScene.Open(Kwen.Scenes.RaccoonMaryShallow);
        ShallowManager.Instance.IsStopCatched = true;
        var view = Camera.Main.View;
        for (var frame = 0; frame < 360; frame++)
        {
            TestApp.Frames(1);
            var leaping = SceneHost.Running<FishMoveOnPath>().Where(fish => fish.isActive).Select(fish => fish.Node);
            var splashing = SceneHost.Active.Roots.SelectMany(root => root.Tree())
                .Where(node => node.Name == "splash" && node.IsActiveInTree && node.Parent?.Name == "waterSplash");
            foreach (var node in leaping.Concat(splashing))
            {
                var drawn = node.WorldBounds();
                Assert.True(drawn.Min.X >= view.Min.X && drawn.Max.X <= view.Max.X, $"{width}x{height}: {view} cuts {node.Name} {drawn}");
            }
        }
    });
}
