using AppCore;
using AppCore.Enumerators;
using DressMom;
using Game.Enumerators;
using Plenk.Controllers;
using Wumble.Sets;
using Wumble.Staging;

namespace Wumble.Tests;

/// <summary>A frame fitted to the screen's shape must never show past the painted room, at any shape from 4:3 to 21:9.</summary>
public class FramingTests
{
    private static readonly Rect Painted = new(new(-12.8f, -5.6f), new(12.8f, 5.6f));

    public static TheoryData<int, int> Screens => new() { { 1024, 768 }, { 1280, 800 }, { 1920, 1080 }, { 2520, 1080 }, { 3440, 1440 } };

    [Theory]
    [MemberData(nameof(Screens))]
    public void AHeldSpanIsWhollySeenAndNothingBeyondThePaint(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        foreach (var (left, right, y) in new[] { (-6.9f, 7.8f, 0f), (-1, 1, 0), (-12, -4, -0.5f), (-12.8f, 12.8f, 0) })
        {
            var (centre, size) = Room.Holding(left, right, y, Camera.UsualSize - 0.3f, Painted);
            var view = View(centre, size);
            Assert.True(Inside(view, Painted), $"{width}x{height} holding {left}..{right} sees {view}");
            Assert.True(size >= Camera.UsualSize - 0.3f);
            if (right - left <= Painted.Size.Y * Screen.Aspect)
                Assert.True(view.Min.X <= left + 0.01f && view.Max.X >= right - 0.01f, $"{width}x{height} cuts {left}..{right}: {view}");
        }
    });

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheDressesPanelStandsOverTheWardrobeWithinThePaintedRoom(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        const float Wardrobe = 3.96f, PanelFromRight = 214.4f, CanvasHeight = 720;
        var (centre, size, fromRight) = WardrobeFrame.For(Wardrobe, PanelFromRight, CanvasHeight);
        var view = View(centre, size);
        Assert.True(Inside(view, Painted), $"{width}x{height} sees {view}");
        var panelMiddle = view.Max.X - fromRight / CanvasHeight * view.Size.Y;
        Assert.Equal(Wardrobe, panelMiddle, 0.05f);
        Assert.True(fromRight >= PanelFromRight - 0.01f, $"{width}x{height}: the panel leaves the screen, {fromRight} from its edge");
        // From the rug's scalloped hem to her bow at the top of her jump, and the panel clear of her raised paws.
        var rugToBow = new Rect(new(-4.6f, -5.05f), new(0.2f, 4.9f));
        Assert.True(Inside(rugToBow, view), $"{width}x{height}: {view} cuts her jump from the rug {rugToBow}");
        var panelLeft = panelMiddle - 185f / CanvasHeight * view.Size.Y;
        Assert.True(panelLeft > rugToBow.Max.X, $"{width}x{height}: the panel from {panelLeft} covers her");
    });

    /// <summary>
    /// Both scenes where the father lifts his weights, with the place each frames and where he stands, at every screen shape.
    /// </summary>
    public static TheoryData<Type, float, float, int, int> Workouts()
    {
        var data = new TheoryData<Type, float, float, int, int>();
        foreach (var (scene, x, standsAt) in new[]
        {
            (typeof(WumbleBadroomDadController), WumbleBadroomDadController.WeightsCameraX, DadBedroomLevel.Middle.X),
            (typeof(WumbleBadroomDadControllerSecond), WumbleBadroomDadControllerSecond.WeightsCameraX,
                WumbleBadroomDadControllerSecond._dadPosition.X),
        })
            foreach (var (width, height) in Screens.Select(row => row.Data))
                data.Add(scene, x, standsAt, width, height);
        return data;
    }

    [Theory]
    [MemberData(nameof(Workouts))]
    public void TheFathersEffortBarPassesOverTheCuckoosRoofAndTheSkipButtonBesideIt(
        Type scene, float x, float standsAt, int width, int height) =>
        Fresh.Run(() =>
        {
            TestApp.Start(scene);
            Screen.Resize(width, height);
            const string Bedroom = "rooms/parents-bedroom";
            var cuckoo = Art.Picture(Bedroom, "cuckoo").Bounds;
            var at = Art.Build(Bedroom)["cuckoo"].Position;
            var house = new Rect(at + cuckoo.Min, at + cuckoo.Max);
            var view = View(DadBedroomLevel.WeightsFrame(x, standsAt));
            var unit = view.Size.Y / Math.Max(720, 1280 / Screen.Aspect);
            var barBottom = view.Max.Y - EffortBar.Reach * unit;
            Assert.True(barBottom > house.Max.Y, $"{width}x{height}: the bar reaches down to {barBottom}, the roof up to {house.Max.Y}");
            var skip = new Rect(view.Max - SkipController.Reach * unit, view.Max);
            Assert.False(skip.Overlaps(house), $"{width}x{height}: the skip button's corner {skip} lies on the cuckoo {house}");
            // The weight he swings out to his left ends some 3.4 left of his feet.
            Assert.True(view.Min.X <= standsAt - 3.4f, $"{width}x{height}: the left edge at {view.Min.X} cuts his swung weight");
        });

    /// <summary>While he lifts his weights, what lies on the floor at his feet is not cut by the bottom of the screen.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheFathersWeightsAndBothRowsOfSlippersLieWhollyAboveTheBottomEdgeDuringHisWorkout(int width, int height) =>
        Fresh.Run(() =>
        {
            Screen.Resize(width, height);
            MothersMorning.Open(Kwen.Scenes.WumbleBadroomDadPart2);
            TestApp.Until(() => SceneHost.Running<DadBedroomLevel>().Single().Phase is Workout);
            TestApp.Seconds(2.5f);
            var view = Camera.Main.View;
            var weights = new[] { "weight_yellow", "weight_red" }.Select(name => MothersMorning.Thing(name).WorldBounds());
            foreach (var weight in weights)
                Assert.True(Inside(weight, view), $"{width}x{height}: {view} cuts the weight {weight}");
            var slippersBottom = MothersMorning.Thing("Slippers").Tree().Where(part => part.Name == "picture")
                .Min(picture => picture.WorldBounds().Min.Y);
            Assert.True(view.Min.Y <= slippersBottom, $"{width}x{height}: the bottom edge {view.Min.Y} cuts the slippers at {slippersBottom}");
        });

    /// <summary>Where the things on the walls either side of the father's bed are painted, from left to right.</summary>
    private static readonly (string Thing, float Left, float Right)[] BesideTheFathersBed =
    [
        ("portrait", -7.6f, -6.79f), ("nightstand", -6.54f, -5.31f), ("small portrait", -6.39f, -5.78f),
        ("shelf with its ivy", 7.04f, 10.45f), ("poster", 7.11f, 8.27f), ("chest", 7.11f, 9.78f), ("lifebuoy", 8.45f, 9.57f),
    ];

    [Theory]
    [MemberData(nameof(Screens))]
    public void WhileTheFatherSleepsNothingOnTheWallsBesideHisBedIsCutByTheScreensEdge(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        foreach (var (y, size) in new[] { (-0.1f, 3.6f), (-0.85f, 4.5f) })
        {
            var view = View(DadBedroomLevel.AsleepFrame(y, size));
            Assert.True(Inside(view, ParentsBedroom.Painted), $"{width}x{height} sees {view}");
            foreach (var (thing, left, right) in BesideTheFathersBed)
            {
                var whole = left >= view.Min.X && right <= view.Max.X;
                var gone = right <= view.Min.X || left >= view.Max.X;
                Assert.True(whole || gone, $"{width}x{height}: {view} cuts the {thing}");
            }
        }
    });

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheWakingBedShowsTheAlarmClockWholeAndTheFathersCapBelowTheTopEdge(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        var bedroom = ParentsBedroom.Painted;
        // From the alarm clock's left edge to the father's ear, and from the bed's foot to the tip of his nightcap.
        var clockToCap = new Rect(new(-6.6f, -3.2f), new(-0.2f, 1.8f));
        var view = View(WumbleBadroomMomController.WakingFrame);
        Assert.True(Inside(view, bedroom), $"{width}x{height} sees {view}");
        Assert.True(Inside(clockToCap, view), $"{width}x{height}: {view} cuts {clockToCap}");
    });

    /// <summary>
    /// The cups on the shelf above the machine are wholly above the top edge in both frames: a strip of a cup's bottom reads
    /// as a cup cut in half.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheBabysBottleCupboardAndTheCoffeeMachineBesideItAreWholeBeforeAndAfterTheCupboardOpens(int width, int height) =>
        Fresh.Run(() =>
        {
            TestApp.Start(typeof(WumbleKitchenLyalyaController));
            Screen.Resize(width, height);
            foreach (var frame in new[] { WumbleKitchenLyalyaController.OpeningFrame, WumbleKitchenLyalyaController.CupboardFrame })
            {
                var view = View(frame);
                foreach (var part in new[] { "coffee-machine", "cupboard-inside", "cupboard-door-left", "cupboard-door-right" })
                    Assert.True(Inside(Aired(Kitchen.Drawing, part), view), $"{width}x{height}: {view} cuts the {part}");
                foreach (var cup in Enum.GetValues<CupType>().Select(Cup.PartOf))
                    Assert.False(Drawn(Kitchen.Drawing, cup).Overlaps(view), $"{width}x{height}: {view} shows a strip of the {cup}");
                WholeOrOut(view, BesideTheBabysMother(), $"{width}x{height}");
            }
        });

    /// <summary>The curtains left of the mother as she fetches the bottle, and the fridge and the sink right of her.</summary>
    private static IEnumerable<(string Thing, float Left, float Right)> BesideTheBabysMother() =>
    [
        .. new[] { "curtain-left", "curtain-right" }.Select(part => Drawn(Kitchen.Drawing, part)).Select(drawn => ("curtain", drawn.Min.X, drawn.Max.X)),
        ("fridge with its ivy", 7.29f, 9.49f), ("sink", 9.57f, 12.36f),
    ];

    /// <summary>
    /// At breakfast the room's frame shows the high chair whole beside the father's raised paw, the cups, the oven whole or no
    /// more than its rim, and the door, the fridge and the sink whole or not at all; once the pie is to be fetched, the frame shows the oven whole with his paw still in it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheFathersRaisedPawAndTheOvenAreBothSeenAtBreakfast(int width, int height) => Fresh.Run(() =>
    {
        TestApp.Start(typeof(WumbleKitchenDadController));
        Screen.Resize(width, height);
        var oven = Aired(Kitchen.Drawing, "oven");
        var view = View(WumbleKitchenDadController.RoomFrame);
        Assert.True(Inside(HighChair, view), $"{width}x{height}: {view} cuts the high chair {HighChair}");
        const float Rim = 0.16f;
        var drawn = Drawn(Kitchen.Drawing, "oven");
        Assert.True(Inside(oven, view) || view.Max.X <= drawn.Min.X + Rim, $"{width}x{height}: {view} cuts the oven {drawn}");
        // Cheering from his chair with the cup, his paw reaches some 2.35 left of his seat.
        Assert.True(view.Min.X <= Kitchen.LeftSeat.X - 2.35f - 0.1f, $"{width}x{height}: {view} cuts his raised paw");
        WholeOrOut(view, [("door", -12.4f, -8.83f), ("fridge with its ivy", 7.29f, 9.49f), ("sink", 9.57f, 12.36f)], $"{width}x{height}");
        foreach (var cup in Enum.GetValues<CupType>().Select(Cup.PartOf))
            Assert.True(Inside(Drawn(Kitchen.Drawing, cup), view), $"{width}x{height}: {view} cuts the {cup}");
        view = View(WumbleKitchenDadController.OvenFrame);
        Assert.True(Inside(oven, view), $"{width}x{height}: {view} cuts the oven {oven} as the pie is fetched");
        Assert.True(view.Min.X <= Kitchen.LeftSeat.X - 2.35f - 0.1f, $"{width}x{height}: {view} cuts his paw as the pie is fetched");
    });

    /// <summary>Once the window is open the camera comes closer, while the child fetches her cup and the coffee is made.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheMotherSitsWholeAboveTheTableBesideTheMachineAndTheCupsWhileHerCoffeeIsMade(int width, int height) =>
        Fresh.Run(() =>
        {
            Screen.Resize(width, height);
            MothersMorning.Open(Kwen.Scenes.WumbleKitchenMom);
            var kitchen = SceneHost.Running<WumbleKitchenMomController>().Single();
            TestApp.Until(() => kitchen._windowColl.Enabled);
            MothersMorning.Tap(kitchen._windowColl.Node);
            TestApp.Seconds(4.5f);
            var view = Camera.Main.View;
            var (mother, figure) = (MothersMorning.Mother, MothersMorning.Mother.Node.WorldBounds());
            // Below her seat the table hides her.
            var aboveTheTable = new Rect(figure.Min with { Y = mother["body"].WorldBounds().Min.Y }, figure.Max);
            Assert.True(Inside(aboveTheTable, view), $"{width}x{height}: {view} cuts the mother {aboveTheTable}");
            foreach (var thing in kitchen.Cups.Select(cup => cup.Node).Append(kitchen._coffeeMachine.Node))
                Assert.True(Inside(thing.WorldBounds(), view), $"{width}x{height}: {view} cuts the {thing.Name}");
            Assert.True(Inside(view, Kitchen.Painted), $"{width}x{height} sees {view}");
            // The cups are the highest of what it holds; a look from much further back is hardly a closer one.
            var cupsTop = kitchen.Cups.Max(cup => cup.Node.WorldBounds().Max.Y);
            Assert.True(view.Max.Y <= cupsTop + 0.2f, $"{width}x{height}: {view} looks from far above the cups at {cupsTop}");
            OvenWholeOrOut(view, $"{width}x{height} close");
            var curtain = Drawn(Kitchen.Drawing, "curtain-left");
            WholeOrOut(view, [("left curtain", curtain.Min.X, curtain.Max.X)], $"{width}x{height} close");
            Assert.True(Inside(HighChair, view) || view.Min.X >= HighChair.Max.X, $"{width}x{height}: {view} cuts the high chair");
        });

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheMothersKitchenShowsTheWindowAndTheHighChairWholeAndTheOvenWholeOrNotAtAll(int width, int height) =>
        Fresh.Run(() =>
        {
            Screen.Resize(width, height);
            MothersMorning.Open(Kwen.Scenes.WumbleKitchenMom);
            var view = Camera.Main.View;
            // From the high chair's left edge, beside the shut curtains, to the right curtain.
            var windowSide = new Rect(new(HighChair.Min.X, -0.8f), new(-2.8f, 4.6f));
            Assert.True(Inside(windowSide, view), $"{width}x{height}: {view} cuts {windowSide}");
            OvenWholeOrOut(view, $"{width}x{height}");
        });

    /// <summary>The high chair between the kitchen's door and its window, as the room paints it.</summary>
    private static readonly Rect HighChair = new(new(-8.2f, -3.2f), new(-6.67f, -0.55f));

    /// <summary>The oven, with the kettle on it, is seen whole or not at all: no more than the rim of its top beside the machine.</summary>
    private static void OvenWholeOrOut(Rect view, string screen)
    {
        var oven = MothersMorning.Thing("oven").WorldBounds();
        const float Rim = 0.16f;
        Assert.True(Inside(oven, view) || view.Max.X <= oven.Min.X + Rim, $"{screen}: {view} cuts the oven {oven}");
    }

    /// <summary>From the moon lamp on Jim's nightstand to the bed's headboard behind it.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void JimsNightstandStandsWhollyInView(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        MothersMorning.Open(Kwen.Scenes.WumbleJimBedroom);
        var nightstand = MothersMorning.Thing("nightstand").WorldBounds();
        Assert.True(Inside(nightstand, Camera.Main.View), $"{width}x{height}: {Camera.Main.View} cuts the nightstand {nightstand}");
    });

    /// <summary>
    /// The children's rooms hang their curtains at the middle of the top, where an effort bar would lie over them, and Jim's
    /// hangs its planets beside them.
    /// </summary>
    public static TheoryData<Kwen.Scenes, int, int> Bedrooms()
    {
        var data = new TheoryData<Kwen.Scenes, int, int>();
        foreach (var scene in new[] { Kwen.Scenes.WumbleJimBedroom, Kwen.Scenes.WumbleBadroomVossa })
            foreach (var (width, height) in Screens.Select(row => row.Data))
                data.Add(scene, width, height);
        return data;
    }

    [Theory]
    [MemberData(nameof(Bedrooms))]
    public void TheEffortBarsOfTheChildrensRoomsLieClearOfTheCurtainsAndThePlanets(Kwen.Scenes scene, int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        MothersMorning.Open(scene);
        EffortBar[] bars = scene == Kwen.Scenes.WumbleJimBedroom
            ? [SceneHost.Running<WumbleBadroomJimController>().Single()._shakeProgress]
            : [.. SceneHost.Running<WumbleBadroomVossaController>().SelectMany(room => new[] { room._jimProgress, room.progressBar })];
        foreach (var bar in bars)
        {
            bar.Node.Active = true;
            var drawn = bar.Node.Tree().Select(part => part.Get<UiRect>()).OfType<UiRect>().Select(rect => rect.ScreenBounds)
                .Aggregate((all, rect) => all.Union(rect));
            // Jim's planets, and Vossa's canopy from the whole room and over the floor, where her exercises are.
            string[] others = scene == Kwen.Scenes.WumbleJimBedroom ? [.. Enumerable.Range(1, 5).Select(i => $"planet-{i}")] : ["canopy"];
            Action[] looks = scene == Kwen.Scenes.WumbleJimBedroom ? [() => { }] : [VossaRoom.LookAtRoom, VossaRoom.LookAtFloor];
            foreach (var look in looks)
            {
                look();
                TestApp.Seconds(1.5f);
                foreach (var hanging in new[] { "curtain_l", "curtain_r" }.Concat(others).Select(MothersMorning.Thing))
                    BarIsClearOf(drawn, hanging, $"{width}x{height}");
            }
        }
    });

    private static void BarIsClearOf(Rect drawn, Node hanging, string screen)
    {
        var hung = hanging.WorldBounds();
        // A planet hangs on a string from the ceiling, which may pass behind the bar: the planet is its lowest part, ringed ones
        // a little flatter than they are wide.
        if (hanging.Name.StartsWith("planet-"))
            hung = hung with { Max = hung.Max with { Y = hung.Min.Y + 0.75f * hung.Size.X } };
        var seen = new Rect(Camera.Main.WorldToScreen(hung.Min), Camera.Main.WorldToScreen(hung.Max));
        Assert.False(drawn.Overlaps(seen), $"{screen}: the bar {drawn} lies over {hanging.Name} {seen}");
    }

    /// <summary>Where a named part of a room is drawn, with a little air round it: a shape that touches the screen's edge looks cut.</summary>
    internal static Rect Aired(string file, string part) => Aired(Drawn(file, part));

    /// <summary>A drawn shape with a little air round it.</summary>
    internal static Rect Aired(Rect drawn) => new(drawn.Min - new Vector2(0.1f), drawn.Max + new Vector2(0.1f));

    /// <summary>
    /// Where a named part of a room drawn from <paramref name="file"/> is drawn. A part the file has no picture of fails here,
    /// rather than being checked as an empty box.
    /// </summary>
    internal static Rect Drawn(string file, string part)
    {
        var picture = Art.Picture(file, part).Bounds;
        Assert.True(picture.Size.X > 0 && picture.Size.Y > 0, $"art/{file}.svg draws no part named \"{part}\"");
        var at = Art.Build(file)[part].Position;
        return new Rect(at + picture.Min, at + picture.Max);
    }

    /// <summary>
    /// The oven is found in the kitchen's file, and not in a room named by its short name; a part the room does not have is
    /// not found either.
    /// </summary>
    [Fact]
    public void APartWithNoPictureFailsRatherThanBeingCheckedAsAnEmptyBox() => Fresh.Run(() =>
    {
        TestApp.Start(typeof(WumbleKitchenDadController));
        var oven = Aired(Kitchen.Drawing, "oven");
        Assert.True(oven.Size.X > 2 && oven.Size.Y > 2, $"the oven is drawn at {oven}");
        foreach (var (file, part) in new[] { ("kitchen", "oven"), (Kitchen.Drawing, "no-such-part") })
        {
            var failure = Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => Aired(file, part));
            Assert.Contains($"art/{file}.svg", failure.Message);
            Assert.Contains(part, failure.Message);
        }
    });

    /// <summary>He waves beside the first window, once its cobweb is cleared, with his paw out towards the screen's left edge.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheGranddadWavingBesideTheUpperRoomsWindowIsWhollySeen(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        WumbleGame.Start(TestApp.HostFor(typeof(FramingTests)), "WumbleGrandsUpperLighthouseRoom");
        ServiceLocator.GetService<IAgeController>().age = Age.TWO_PLUS;
        TestApp.Until(() => SceneHost.Running<LightHouseUpperRoomController>().SingleOrDefault()?.WebInReach is not null);
        var scene = SceneHost.Running<LightHouseUpperRoomController>().Single();
        TestApp.Tap(Camera.Main.WorldToScreen(scene._web1.Node.Position));
        for (var moment = 0; moment < 25; moment++)
        {
            TestApp.Seconds(0.1f);
            var (figure, view) = (scene._dedSkelta.Node.WorldBounds(), Camera.Main.View);
            Assert.True(figure.Min.X >= view.Min.X, $"{width}x{height}: his paw reaches {figure.Min.X}, the screen's edge is {view.Min.X}");
        }
    });

    /// <summary>Each of <paramref name="things"/>, spanning the painted room from left to right, is wholly in the view or wholly out of it.</summary>
    internal static void WholeOrOut(Rect view, IEnumerable<(string Thing, float Left, float Right)> things, string screen)
    {
        foreach (var (thing, left, right) in things)
        {
            var whole = left >= view.Min.X && right <= view.Max.X;
            var gone = right <= view.Min.X || left >= view.Max.X;
            Assert.True(whole || gone, $"{screen}: {view} cuts the {thing}");
        }
    }

    private static Rect View((Vector2 Centre, float Size) frame) => View(frame.Centre, frame.Size);

    internal static Rect View(Vector2 centre, float size) => Rect.Around(centre, new Vector2(2 * size * Screen.Aspect, 2 * size));

    internal static bool Inside(Rect view, Rect painted) =>
        view.Min.X >= painted.Min.X - 0.01f && view.Max.X <= painted.Max.X + 0.01f &&
        view.Min.Y >= painted.Min.Y - 0.01f && view.Max.Y <= painted.Max.Y + 0.01f;
}
