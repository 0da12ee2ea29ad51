using AppCore;
using AppCore.Enumerators;
using Kwen;
using Wumble.Sets;

namespace Wumble.Tests;

/// <summary>What the granddad's rooms must show whole at every screen shape from 4:3 to 21:9.</summary>
public class GranddadsFramingTests
{
    /// <summary>The usual screens, and the 3:2 and 2:1 ones whose edges fall between theirs.</summary>
    public static TheoryData<int, int> Screens => GrandmothersFramingTests.AllShapes;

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

    /// <summary>Fixtures beside the screens' edges in the granddad's rooms, which a screen must show whole or not at all.</summary>
    public static TheoryData<string, string, string, int, int> EdgeFixtures() => EachScreen(Screens,
        ("WumbleGrandsDressingRoom", "rooms/grands-dressing-room", "porthole-left-frame"),
        ("WumbleGrandsBedroomFather", "rooms/grands-bedroom", "doorway"),
        ("WumbleGrandsBedroomFather", "rooms/grands-bedroom", "books"),
        ("WumbleGrandsBedroomFather", "rooms/grands-bedroom", "rope"),
        ("WumbleGrandsBedroomFather", "rooms/grands-bedroom", "porthole-right"));

    /// <summary>The saloon's doorway, at the usual screens.</summary>
    public static TheoryData<string, string, string, int, int> SaloonEdgeFixtures() => EachScreen(FramingTests.Screens,
        ("WumbleGrandsSaloonPie", "rooms/grands-saloon", "doorway"),
        ("WumbleGrandsSaloonGranddadEating", "rooms/grands-saloon", "doorway"));

    [Theory]
    [MemberData(nameof(EdgeFixtures))]
    [MemberData(nameof(SaloonEdgeFixtures))]
    public void AFixtureBesideTheScreensEdgeIsWholeOrGoneAsTheSceneBegins(
        string scene, string drawing, string fixture, int width, int height) => Fresh.Run(() =>
        {
            Begin(scene, width, height);
            var (drawn, view) = (FramingTests.Aired(drawing, fixture), Camera.Main.View);
            Assert.True(FramingTests.Inside(drawn, view) || !drawn.Overlaps(view), $"{width}x{height}: {view} cuts the {fixture} {drawn}");
        });

    /// <summary>
    /// The lantern and the mobile hang in the bedroom on cords from the ceiling, above the screen's top: neither side of the
    /// screen may pass across them. The lantern is its body, not the glow round it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheBedroomsLanternAndMobileAreWholeOrGoneAcrossTheScreen(int width, int height) => Fresh.Run(() =>
    {
        Begin("WumbleGrandsBedroomFather", width, height);
        var (mobile, view) = (FramingTests.Drawn("rooms/grands-bedroom", "mobile"), Camera.Main.View);
        FramingTests.WholeOrOut(view, [("lantern", -6.66f, -6.19f), ("mobile", mobile.Min.X, mobile.Max.X)], $"{width}x{height}");
    });

    /// <summary>
    /// As the dressing room opens, neither side of the screen passes across the belts, the boxes, the lantern, the flowers and
    /// basket under the porthole, or the life ring. All but the belts are drawn into the room, so their spans are the art's.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheDressingRoomOpensWithNoFixtureCutByTheScreensSides(int width, int height) => Fresh.Run(() =>
    {
        Begin("WumbleGrandsDressingRoom", width, height);
        var (belts, view) = (FramingTests.Drawn("rooms/grands-dressing-room", "belt-rack"), Camera.Main.View);
        FramingTests.WholeOrOut(view,
        [
            ("belts", belts.Min.X, belts.Max.X), ("boxes", -10.65f, -8.88f), ("lantern", -9.57f, -9.07f),
            ("flowers and basket", -13.3f, -10.9f), ("picture", 2.58f, 3.92f), ("life ring", 6.3f, 7.3f),
        ], $"{width}x{height}");
    });

    /// <summary>The rooms where a lantern hangs from the ceiling near the top left corner.</summary>
    public static TheoryData<string, string, string, int, int> LanternRooms() => EachScreen(Screens,
        ("WumbleGrandsDressingRoom", "rooms/grands-dressing-room", "lantern"),
        ("WumbleGrandsBedroomFather", "rooms/grands-bedroom", "lantern"));

    [Theory]
    [MemberData(nameof(LanternRooms))]
    public void TheLanternIsClearOfThePauseButtonAsTheSceneBegins(string scene, string drawing, string lantern, int width, int height) =>
        Fresh.Run(() =>
        {
            Begin(scene, width, height);
            // It hangs on a cord from the ceiling, which may pass behind the button: the lantern is the round of light at its foot.
            var hung = FramingTests.Aired(drawing, lantern);
            var light = OnScreen(hung with { Max = hung.Max with { Y = hung.Min.Y + hung.Size.X } });
            var button = PauseButtonOnScreen();
            Assert.False(button.Overlaps(light), $"{width}x{height}: the pause button {button} lies over the lantern {light}");
        });

    /// <summary>The scenes that see the saloon whole, with its bunting strung under the ceiling.</summary>
    public static TheoryData<string, string, string, int, int> SaloonScenes() => EachScreen(FramingTests.Screens,
        ("WumbleGrandsSaloonPie", "rooms/grands-saloon", "bunting"),
        ("WumbleGrandsSaloonGranddadEating", "rooms/grands-saloon", "bunting"));

    /// <summary>
    /// The bunting never lies under the pause button, and a screen from 16:10 to 21:9 shows it whole; a 4:3 one, the
    /// narrowest, sees its first flags run off past the right edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(SaloonScenes))]
    public void TheSaloonsBuntingIsClearOfThePauseButtonAndWholeOnAWideScreen(string scene, string drawing, string bunting, int width, int height) =>
        Fresh.Run(() =>
        {
            Begin(scene, width, height);
            var (strung, view) = (FramingTests.Aired(drawing, bunting), Camera.Main.View);
            var button = PauseButtonOnScreen();
            Assert.False(button.Overlaps(OnScreen(strung)), $"{width}x{height}: the pause button {button} lies over the bunting {strung}");
            // It hangs from the ceiling, whose rim is the top of the screen: what matters is that no side cuts it.
            if (Screen.Aspect >= 1.6f)
                Assert.True(strung.Min.X >= view.Min.X && strung.Max.X <= view.Max.X, $"{width}x{height}: {view} cuts the bunting {strung}");
        });

    /// <summary>Where the things along the saloon's walls are painted, from left to right.</summary>
    private static readonly (string Thing, float Left, float Right)[] AlongTheSaloonWalls =
    [
        ("chest", -8.8f, -6.93f), ("porthole over the chest", -8.68f, -6.93f), ("bookcase", -6.63f, -5.17f),
        ("television on its dresser", -4.2f, -2.16f), ("ship's wheel", 2.98f, 4.46f), ("knitting basket", 3.7f, 4.99f),
        ("small portrait", 4.04f, 4.73f), ("two portraits", 5.18f, 5.92f), ("doorway", 6.92f, 8.72f),
    ];

    /// <summary>Both scenes that see the saloon whole, at every shape from 4:3 to 21:9 and those between.</summary>
    public static TheoryData<string, int, int> SaloonShapes()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var scene in new[] { "WumbleGrandsSaloonPie", "WumbleGrandsSaloonGranddadEating" })
            foreach (var (width, height) in GrandmothersFramingTests.AllShapes.Select(row => row.Data))
                data.Add(scene, width, height);
        return data;
    }

    [Theory]
    [MemberData(nameof(SaloonShapes))]
    public void NothingAlongTheSaloonsWallsIsCutByTheScreensEdge(string scene, int width, int height) => Fresh.Run(() =>
    {
        Begin(scene, width, height);
        var view = Camera.Main.View;
        Assert.True(FramingTests.Inside(view, Lighthouse.SaloonPainted), $"{width}x{height} sees {view}");
        FramingTests.WholeOrOut(view, AlongTheSaloonWalls, $"{width}x{height}");
    });

    private static TheoryData<string, string, string, int, int> EachScreen(
        TheoryData<int, int> screens, params (string Scene, string Drawing, string Part)[] rows)
    {
        var data = new TheoryData<string, string, string, int, int>();
        foreach (var (scene, drawing, part) in rows)
            foreach (var (width, height) in screens.Select(row => row.Data))
                data.Add(scene, drawing, part, width, height);
        return data;
    }

    /// <summary>Opens a scene and waits until its screen has settled and its pause button is there.</summary>
    private static void Begin(string scene, int width, int height)
    {
        StartAtTwo(width, height, scene);
        TestApp.Until(() => SceneHost.Running<PauseButton>().Any());
        TestApp.Seconds(1.5f);
    }

    private static Rect PauseButtonOnScreen() =>
        SceneHost.Running<PauseButton>().Single(button => button.pause).Node.Get<UiRect>()!.ScreenBounds;

    private static Rect OnScreen(Rect world)
    {
        var (corner, opposite) = (Camera.Main.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));
        return new(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
    }

    /// <summary>Once the second window is clear he cheers, walks to the stairs and starts up them, all of him in view.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheGranddadWalksToTheUpperRoomsStairsAndStartsUpThemInView(int width, int height) => Fresh.Run(() =>
    {
        var scene = OpenTheUpperRoom(width, height);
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

    /// <summary>The bookshelf beside the first window's table is whole or gone at either window.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheUpperRoomsBookshelfIsWholeOrGoneAtEitherWindow(int width, int height) => Fresh.Run(() =>
    {
        var scene = OpenTheUpperRoom(width, height);
        const string Room = "rooms/grands-upper-room";
        var bookshelf = FramingTests.Aired(Room, "bookshelf");
        void WholeOrGone(string window)
        {
            var view = Camera.Main.View;
            Assert.True(FramingTests.Inside(bookshelf, view) || !bookshelf.Overlaps(view),
                $"{width}x{height} at the {window} window: {view} cuts the bookshelf {bookshelf}");
        }

        WholeOrGone("first");
        TestApp.Tap(Camera.Main.WorldToScreen(scene._web1.Node.Position));
        TestApp.Until(() => scene.WebInReach == scene._web2);
        WholeOrGone("second");
    });

    /// <summary>
    /// The screen he climbs the stairs in has neither side across a fixture, and he is in it at the foot of the stairs. All but
    /// the bookshelf are drawn into the room, so their spans are the art's; the lantern's is its body, not its glow.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheUpperRoomsStairsViewCutsNoFixture(int width, int height) => Fresh.Run(() =>
    {
        OpenTheUpperRoom(width, height);
        var view = FramingTests.View(LightHouseUpperRoomController.StairsView.Centre, LightHouseUpperRoomController.StairsView.Size);
        var bookshelf = FramingTests.Aired("rooms/grands-upper-room", "bookshelf");
        FramingTests.WholeOrOut(view,
        [
            ("bookshelf", bookshelf.Min.X, bookshelf.Max.X), ("post", 8.4f, 9.3f), ("clock", 10.7f, 11.5f), ("ship model", 10.5f, 14.4f),
            ("second window's lantern", 14.7f, 15.45f), ("barrel", 27.5f, 28.7f), ("life ring", 27.8f, 29.2f),
        ], $"{width}x{height}");
        Assert.True(view.Min.X < 20.8f, $"{width}x{height}: {view} cuts him at the foot of the stairs");
    });

    /// <summary>Where the fixtures beside the lamp room's sides are painted, from left to right.</summary>
    private static readonly (string Thing, float Left, float Right)[] AlongTheLampRoomsRail =
    [
        ("life ring", -10.54f, -9.26f), ("flower pot", -9.11f, -7.45f), ("trunk", 7.33f, 9.34f),
    ];

    /// <summary>
    /// As the lamp room opens, neither side of the screen passes across the life ring, the flower pot or the trunk, and the
    /// lamp's gauge keeps clear of the right side instead of touching it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheLampRoomOpensWithNoFixtureCutAndTheGaugeClearOfTheEdge(int width, int height) => Fresh.Run(() =>
    {
        Begin("WumbleGrandsLighthouseRoom", width, height);
        var view = Camera.Main.View;
        FramingTests.WholeOrOut(view, AlongTheLampRoomsRail, $"{width}x{height}");
        const float GaugesRight = 5.97f;
        Assert.True(GaugesRight + 0.6f <= view.Max.X, $"{width}x{height}: the screen's side {view.Max.X} touches the gauge");
    });

    /// <summary>The bunting strung under the lamp room's canopy never lies under the pause button.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheLampRoomsBuntingIsClearOfThePauseButton(int width, int height) => Fresh.Run(() =>
    {
        Begin("WumbleGrandsLighthouseRoom", width, height);
        var (strung, button) = (OnScreen(FramingTests.Aired(LampRoom.Drawing, "bunting-left")), PauseButtonOnScreen());
        Assert.False(button.Overlaps(strung), $"{width}x{height}: the pause button {button} lies over the bunting {strung}");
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

    /// <summary>Opens the upper room and waits until the first cobweb can be cleared.</summary>
    private static LightHouseUpperRoomController OpenTheUpperRoom(int width, int height)
    {
        StartAtTwo(width, height, "WumbleGrandsUpperLighthouseRoom");
        TestApp.Until(() => SceneHost.Running<LightHouseUpperRoomController>().SingleOrDefault()?.WebInReach is not null);
        return SceneHost.Running<LightHouseUpperRoomController>().Single();
    }

    private static void StartAtTwo(int width, int height, string scene)
    {
        Screen.Resize(width, height);
        WumbleGame.Start(TestApp.HostFor(typeof(GranddadsFramingTests)), scene);
        ServiceLocator.GetService<IAgeController>().age = Age.TWO_PLUS;
    }
}
