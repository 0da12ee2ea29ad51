/*
 * Checks small reusable components one at a time: camera sizing, tap targets, grids, buttons,
 * drags, a rotator and others. Each test starts the app or a room, builds just the nodes it needs,
 * and then steps time or sends touches. Many of the expected numbers follow from sizes and waits
 * set in the test, so a change to one of these calls for working out the result again.
 */
using AndroidExtensions;
using Game;
using Kwen;
using Sprock.Components;
using Wumble.Devices;
using static Wumble.Tests.Player;

namespace Wumble.Tests;

public class WidgetTests
{
    [Fact]
    public void TheCameraIsSizedByTheShapeOfTheScreen() => Fresh.Run(() =>
    {
        TestApp.Start();
        // At a height of 1000 these are aspects of 1.3, 1.7, 2.3 and 2.4. Only 1.7 takes the size
        // 6 and only 2.4 the size 4; the others keep the camera's own 5.
        foreach (var (width, size, isFourByThree) in new[] { (1300, 5f, false), (1700, 6, true), (2300, 5, false), (2400, 4, false) })
        {
            Screen.Resize(width, 1000);
            // A new camera for each shape, so that no size is carried over from the one before.
            var camera = new Node("camera").Add(new Camera { Size = 5 });
            camera.Node.Add(new CameraAspectResizer(_for_21x9: 4, _for_4x3: 6));
            TestApp.Frames(1);
            Assert.Equal((width, size, isFourByThree), (width, camera.Size, CameraHandler.Is_CameraAspect_4x3()));
        }
    });

    [Fact]
    public void ATapTargetAnswersOnceUntilItIsArmedAgain() => Fresh.Run(() =>
    {
        StartInRoom();
        var target = new Node("target").Add(new CircleCollider(1)).Node.Add<StaticColliderHandler>();
        var answers = 0;
        target.onColliderEntered += () => answers++;
        TestApp.Frames(1);
        TestApp.Tap(Screen.Size / 2);
        // The second tap must go unanswered: after one answer the target is spent until Enable is
        // called.
        TestApp.Tap(Screen.Size / 2);
        Assert.Equal(1, answers);
        target.Enable();
        TestApp.Tap(Screen.Size / 2);
        Assert.Equal(2, answers);
    });

    /// <summary>
    /// The grid has 660 - 2 * 20 = 620 to share among five cells. Two columns are (620 - 10) / 2 =
    /// 305 wide and their three rows (620 - 20) / 3 = 200 high. A count of 0 gives one column, 620
    /// wide, with rows of (620 - 40) / 5 = 116. By rows, width and height change places.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 305, 200)]
    [InlineData(true, 0, 620, 116)]
    [InlineData(false, 2, 200, 305)]
    public void TheCellsOfAGridFillIt(bool byColumns, int count, float width, float height) => Fresh.Run(() =>
    {
        TestApp.Start();
        var grid = Canvas.Create("canvas").Rect.Child("grid").Pin(Anchor.Centre, default, new(660));
        grid.Add(new AutoGridLayout(byColumns, count, count) { Spacing = new(10), Padding = new(20) });
        var cells = Enumerable.Range(0, 5).Select(_ => grid.Child("cell")).ToList();
        TestApp.Frames(1);
        Assert.All(cells, cell => Assert.Equal(new(width, height), cell.Size));
    });

    /// <summary>
    /// At 45 degrees the ball flies towards the target on the right. At 135 it would set off to the
    /// left and could not get there, so it stays and leaves no dots.
    /// </summary>
    [Theory]
    [InlineData(45, 25)]
    [InlineData(135, 0)]
    public void ATappedBallFliesItsArcUnlessItCannotReachTheTarget(float angle, int dots) => Fresh.Run(() =>
    {
        StartInRoom();
        var ball = new Node("ball").Add(new CircleCollider(1)).Node;
        ball.Add(new Movement(new Node("target", null, new(5, 0)), angle, new Template(() => new Node("dot"))));
        ball.Add(new InputCheck());
        // A tap beside the ball first, then one on it.
        TestApp.Tap(Screen.Size / 4);
        TestApp.Tap(Screen.Size / 2);
        TestApp.Seconds(2);

        var arc = SceneHost.Active.Roots.Where(node => node.Name == "dot").Select(node => node.Position).ToList();
        Assert.Equal(dots, arc.Count);
        // The ball ends at the last dot. Without dots the default is the origin, where the ball
        // began, so the same check shows that it has not moved.
        Assert.Equal(0, Vector2.Distance(arc.LastOrDefault(), ball.Position), 0.001f);
        // The twelfth of the 25 dots lies at the target, so the arc goes on beyond it.
        if (dots > 0)
            Assert.Equal(0, Vector2.Distance(new(5, 0), arc[11]), 0.1f);
    });

    [Fact]
    public void TheScreenStaysAwakeOnlyInTheListedScenes() => Fresh.Run(() =>
    {
        StartInRoom();
        Assert.Equal(Screen.NeverSleep, Screen.SleepTimeout);
        GoTo(Scenes.WumbleBadroomDadPart1);
        Assert.Equal(60, Screen.SleepTimeout);
    });

    /// <summary>
    /// The waits add up. The button is large at 0.4 seconds and small at 0.9, when it is clicked;
    /// 1.8 seconds after the click it is still shrunk, and after 2.3 it dances again.
    /// </summary>
    [Fact]
    public void AClickShrinksADancingButtonForTwoSeconds() => Fresh.Run(() =>
    {
        StartInRoom();
        var button = Kit.Image(Canvas.Create("canvas").Rect, "play", new(200)).Node.Add<Button>().Node;
        var sparkles = new Node("sparkles").Add(new Particles(Effects.Sparkles));
        button.Add(new ButtonDanceController(sparkles, new(1.2f, 0.2f), new(0.8f, 0.2f), 0.5f));
        AssertScaleAfter(0.4f, 1.2f);
        AssertScaleAfter(0.5f, 0.8f);
        TestApp.Tap(Ui.PointOn(button)!.Value);
        Assert.True(sparkles.IsPlaying);
        AssertScaleAfter(1.8f, 0.3f);
        AssertScaleAfter(0.5f, 1.2f);

        // Each call moves time on before it checks, so the order of the calls matters.
        void AssertScaleAfter(float seconds, float scale)
        {
            TestApp.Seconds(seconds);
            Assert.Equal(scale, button.LocalScale.X, 0.001f);
        }
    });

    [Fact]
    public void APressedThingStaysOnTopUntilHalfASecondAfterItsLastRelease() => Fresh.Run(() =>
    {
        StartInRoom();
        var thing = new Node("thing") { Order = 7 };
        Canvas.Create("canvas").Rect.Child("grip").Fill().Add<Image>().Node.Add(new ChangeSortingWhenDrag(thing));
        TestApp.Frames(1);
        // This short tap starts a half-second wait that runs out during the long press after it.
        // The thing must stay on top all the same, since only the last release counts.
        TestApp.Tap(Screen.Size / 2);
        TestFinger.Down(Screen.Size / 2);
        TestApp.Seconds(1);
        TestFinger.Up(Screen.Size / 2);
        TestApp.Seconds(0.4f);
        Assert.Equal(100, thing.Order);
        TestApp.Seconds(0.2f);
        Assert.Equal(7, thing.Order);
    });

    [Fact]
    public void ADraggedColliderKeepsItsOffsetAndIsLeftByAPressBesideIt() => Fresh.Run(() =>
    {
        StartInRoom();
        var whip = new Node("whip").Add(new CircleCollider(1)).Node.Add<WhipMove>().Node;
        // Gripped half a unit off its centre and moved by (2, 1), the whip ends at (2, 1) and not
        // under the finger. The second press, at -3, is further from it than its radius of 1, so
        // the whip stays.
        foreach (var from in new[] { 0.5f, -3 })
        {
            Send(TouchPhase.Began, from, 0);
            Send(TouchPhase.Moved, from + 2, 1);
            Send(TouchPhase.Ended, from + 2, 1);
            Assert.Equal(0, Vector2.Distance(new(2, 1), whip.Position), 0.01f);
        }
    });

    /// <summary>
    /// A single step ends at 30 degrees however long one waits; the continuous turn reaches 75 in
    /// five seconds.
    /// </summary>
    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 75)]
    public void ARotatorTurnsOneStepOrOnAndOnUntilItIsSwitchedOff(bool continuous, float degrees) => Fresh.Run(() =>
    {
        TestApp.Start();
        var wheel = new Node("wheel").Add(new Rotator(_isContinuousRotation: continuous, _isOnEnableStarted: true));
        TestApp.Seconds(5);
        wheel.Enabled = false;
        // A further second, in which the rotator, now switched off, must not turn on.
        TestApp.Seconds(1);
        Assert.Equal(degrees, wheel.Node.LocalRotation, 0.01f);
    });

    /// <summary>
    /// With an aspect of 2, a height of 720 covers a width of 1440, so a width of 2160 has 720 to
    /// spare and half of it is 360. Upright, 1280 covers 2560, which leaves 1280 of 3840 and so
    /// 640. A screen of 1280 by 720 goes beyond neither limit.
    /// </summary>
    [Fact]
    public void AnAlignedPanelGainsHalfOfWhatTheScreenHasBeyondItsAspect() => Fresh.Run(() =>
    {
        TestApp.Start();
        var panel = Canvas.Create("canvas").Rect.Child("panel").Fill().Add(new RectTransformAligner(2)).Rect;
        foreach (var (width, height, x, y) in new[] { (2160, 720, 360f, 0f), (1280, 720, 0, 0), (1280, 3840, 0, 640) })
        {
            Screen.Resize(width, height);
            TestApp.Frames(2);
            Assert.Equal(0, Vector2.Distance(new(x, y), panel.SizeDelta), 0.1f);
        }
    });

    [Fact]
    public void TheFirstSceneListOutlivesItsSceneAndASecondGoes() => Fresh.Run(() =>
    {
        StartInRoom();
        var list = AddOverlay();
        GoTo(Scenes.WumbleBadroomVossa);
        var second = AddOverlay();
        // The button of the second overlay is pressed in the new scene: the first list opens and
        // the second is destroyed. The next press closes the first list again.
        Press("down");
        Assert.Equal((true, true), (list.Active, second.IsDestroyed));
        Press("down");
        Assert.False(list.Active);

        static Node AddOverlay()
        {
            var canvas = Canvas.Create("scenes").Rect;
            var button = Kit.Button(canvas, "down");
            button.Rect.Pin(Anchor.Bottom, new(0, 100), new(100));
            var list = new Node("list", canvas.Node) { Active = false };
            canvas.Node.Add(new DontDestroyMe(button, list));
            return list;
        }
    });

    [Fact]
    public void OnlyAnInstalledAppIsStarted() => Fresh.Run(() =>
    {
        TestApp.Start();
        Device.Apps = new ListedApps("wumble.evening");
        string[] apps = ["wumble.evening", "wumble.night"];
        // Both apps are asked for, but only the listed one may leave a start line in the log.
        Array.ForEach(apps, RuntimeAppExtensions.RunAppIfInstalled);
        Assert.Equal([true, false], apps.Select(RuntimeAppExtensions.IsAppInstalled));
        Assert.Equal("App started: wumble.evening", Assert.Single(TestApp.Lines, line => line.Message.StartsWith("App started")).Message);
    });

    [Fact]
    public void TheSearchBelowANodePrefersAChildToAnEarlierGrandchild() => Fresh.Run(() =>
    {
        TestApp.Start();
        var window = new Node("window").Add<BaseController>().Node;
        // The grandchild is found while it is the only match. Its branch also comes before the
        // child added below, so a search that went down each branch first would return it again.
        var grandchild = new Node("shutter", new Node("frame", window)).Add<BaseController>();
        Assert.Same(grandchild, MainMenuSceneController.GetComponentInAllChildren<BaseController>(window, 1));
        var child = new Node("glow", window).Add<BaseController>();
        Assert.Same(child, MainMenuSceneController.GetComponentInAllChildren<BaseController>(window, 20));
    });
}
