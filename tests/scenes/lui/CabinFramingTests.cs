namespace Wumble.Tests;

public class CabinFramingTests
{
    /// <summary>The cabin's camera never moves, so the barrel the crab hides behind must be whole in view or out of it at every shape.</summary>
    [Theory]
    [MemberData(nameof(FramingTests.Screens), MemberType = typeof(FramingTests))]
    public void TheCrabsBarrelIsWhollySeenOrWhollyOutOfView(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        LuiStage.Open<RaccoonBedroomLuiController>(Kwen.Scenes.RaccoonLuiBedroom);
        var view = Camera.Main.View;
        var barrel = SceneHost.Active.Roots.SelectMany(root => root.Tree()).First(node => node.Name == "crab-barrel").WorldBounds();
        var (whole, gone) = (barrel.Min.X >= view.Min.X && barrel.Max.X <= view.Max.X, barrel.Min.X >= view.Max.X);
        Assert.True(whole || gone, $"{width}x{height}: {view} cuts the barrel {barrel}");
    });
}
