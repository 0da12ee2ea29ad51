using AppCore;
using AppCore.Enumerators;

namespace Wumble.Tests;

/// <summary>What the granddad's rooms must show whole at every screen shape from 4:3 to 21:9.</summary>
public class GranddadsFramingTests
{
    public static TheoryData<int, int> Screens => FramingTests.Screens;

    /// <summary>Once the second window is clear he cheers, walks to the stairs and starts up them, all of him in view.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheGranddadWalksToTheUpperRoomsStairsAndStartsUpThemInView(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        WumbleGame.Start(TestApp.HostFor(typeof(GranddadsFramingTests)), "WumbleGrandsUpperLighthouseRoom");
        ServiceLocator.GetService<IAgeController>().age = Age.TWO_PLUS;
        TestApp.Until(() => SceneHost.Running<LightHouseUpperRoomController>().SingleOrDefault()?.WebInReach is not null);
        var scene = SceneHost.Running<LightHouseUpperRoomController>().Single();
        TestApp.Tap(Camera.Main.WorldToScreen(scene._web1.Node.Position));
        TestApp.Until(() => scene.WebInReach == scene._web2);
        TestApp.Tap(Camera.Main.WorldToScreen(scene._web2.Node.Position));
        // Three seconds of cheering, two and a half of walking, and his first step onto the stairs.
        for (var moment = 0; moment < 55; moment++)
        {
            TestApp.Seconds(0.1f);
            var (figure, view) = (scene._dedSkelta.Node.WorldBounds(), Camera.Main.View);
            Assert.True(FramingTests.Inside(figure, view), $"{width}x{height} at {moment / 10f} s: he stands at {figure}, the screen shows {view}");
        }
    });
}
