using AppCore;
using AppCore.Enumerators;

namespace Wumble.Tests;

/// <summary>What the granddad's rooms must show whole at every screen shape from 4:3 to 21:9.</summary>
public class GranddadsFramingTests
{
    public static TheoryData<int, int> Screens => FramingTests.Screens;

    /// <summary>
    /// Dressed, he walks to the stairs and climbs them, all of him in view, and the screen that follows him there stops with
    /// its left edge between the wardrobe, the mirror and the belts rather than across one of them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheDressedGranddadWalksToTheStairsInViewAndTheScreenStopsClearOfTheWardrobe(int width, int height) => Fresh.Run(() =>
    {
        StartAtTwo(width, height, "WumbleGrandsDressingRoom");
        TestApp.Until(() => SceneHost.Running<WumbleGrandsDressingRoomController>().Any());
        TestApp.Seconds(1.5f);
        var scene = SceneHost.Running<WumbleGrandsDressingRoomController>().Single();
        foreach (var garment in scene.Clothes)
            TestApp.Tap(Camera.Main.WorldToScreen(garment.HintStart));
        TestApp.Seconds(1);
        TestApp.Tap(Camera.Main.WorldToScreen(scene._beltOnDad.HintStart));
        const string Room = "rooms/grands-dressing-room";
        // The belt's flight, the pause before he sets off, his walk and nearly two seconds of his climb.
        for (var moment = 0; moment < 39; moment++)
        {
            TestApp.Seconds(0.1f);
            var (figure, view) = (scene._grandDad.Node.WorldBounds(), Camera.Main.View);
            Assert.True(FramingTests.Inside(figure, view), $"{width}x{height} at {moment / 10f} s: he stands at {figure}, the screen shows {view}");
            // Once the screen has glided after him.
            if (moment < 32)
                continue;
            foreach (var fixture in new[] { "wardrobe", "mirror", "belt-rack" })
            {
                var drawn = FramingTests.Aired(Room, fixture);
                Assert.True(FramingTests.Inside(drawn, view) || !drawn.Overlaps(view), $"{width}x{height}: {view} cuts the {fixture} {drawn}");
            }
        }
    });

    /// <summary>Once the second window is clear he cheers, walks to the stairs and starts up them, all of him in view.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheGranddadWalksToTheUpperRoomsStairsAndStartsUpThemInView(int width, int height) => Fresh.Run(() =>
    {
        StartAtTwo(width, height, "WumbleGrandsUpperLighthouseRoom");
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

    /// <summary>The family's picture drops in between the binoculars at his eyes and the screen's right edge, clear of both.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheFamilySeenThroughTheBinocularsIsClearOfHisBinocularsAndTheScreensEdge(int width, int height) => Fresh.Run(() =>
    {
        StartAtTwo(width, height, "WumbleGrandsLighthouseRoom");
        TestApp.Until(() => SceneHost.Running<WumbleGrandsLighthouseRoomController>().SingleOrDefault()?._sceneState ==
            Game.Enumerators.WumbleGrandsLighthouseRoom.STATE_TURN_OFF);
        var scene = SceneHost.Running<WumbleGrandsLighthouseRoomController>().Single();
        TestApp.Tap(Camera.Main.WorldToScreen(scene._richagWorld.Node.Position));
        TestApp.Until(() => scene._sceneState == Game.Enumerators.WumbleGrandsLighthouseRoom.STATE_GIVE_BINOCLE);
        TestApp.Tap(Camera.Main.WorldToScreen(scene.Things[0].Node.Position));
        TestApp.Seconds(2);
        var (rim, eyepiece, view) = (scene.Room.Root["lookout-rim"].WorldBounds(), scene._binocle.WorldBounds(), Camera.Main.View);
        Assert.True(rim.Min.X > eyepiece.Max.X, $"{width}x{height}: the view's rim {rim} lies over his binoculars {eyepiece}");
        Assert.True(rim.Max.X < view.Max.X, $"{width}x{height}: the screen {view} cuts the view's rim {rim}");
    });

    private static void StartAtTwo(int width, int height, string scene)
    {
        Screen.Resize(width, height);
        WumbleGame.Start(TestApp.HostFor(typeof(GranddadsFramingTests)), scene);
        ServiceLocator.GetService<IAgeController>().age = Age.TWO_PLUS;
    }
}
