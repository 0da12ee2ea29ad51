namespace Wumble.Tests;

public class CabinFramingTests
{
    /// <summary>
    /// The cabin's camera never moves, so each thing that stands or hangs near its sides, the barrel the crab hides behind
    /// among them, must be whole in view or out of it at every shape.
    /// </summary>
    [Theory]
    [MemberData(nameof(FramingTests.Screens), MemberType = typeof(FramingTests))]
    public void EachThingBesideTheCabinsWallsIsWhollySeenOrWhollyOutOfView(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        LuiStage.Open<RaccoonBedroomLuiController>(Kwen.Scenes.RaccoonLuiBedroom);
        var view = Camera.Main.View;
        var parts = SceneHost.Active.Roots.SelectMany(root => root.Tree()).ToList();
        foreach (var name in new[] { "crab-barrel", "crate", "rope-coil", "boots", "life-ring" })
        {
            var thing = parts.First(node => node.Name == name).WorldBounds();
            var whole = thing.Min.X >= view.Min.X && thing.Max.X <= view.Max.X;
            var gone = thing.Max.X <= view.Min.X || thing.Min.X >= view.Max.X;
            Assert.True(whole || gone, $"{width}x{height}: {view} cuts the {name} {thing}");
        }
    });
}
