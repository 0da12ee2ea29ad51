using Kwen;
using static Wumble.Tests.Player;

namespace Wumble.Tests;

public class WidgetTests
{
    [Fact]
    public void TheCameraIsSizedByTheShapeOfTheScreen() => Fresh.Run(() =>
    {
        TestApp.Start();
        foreach (var (width, size, isFourByThree) in new[] { (1300, 5f, false), (1700, 6, true), (2300, 5, false), (2400, 4, false) })
        {
            Screen.Resize(width, 1000);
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
        TestApp.Tap(Screen.Size / 2);
        Assert.Equal(1, answers);
        target.Enable();
        TestApp.Tap(Screen.Size / 2);
        Assert.Equal(2, answers);
    });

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

    [Theory]
    [InlineData(45, 25)]
    [InlineData(135, 0)]
    public void ATappedBallFliesItsArcUnlessItCannotReachTheTarget(float angle, int dots) => Fresh.Run(() =>
    {
        StartInRoom();
        var ball = new Node("ball").Add(new CircleCollider(1)).Node;
        ball.Add(new Movement(new Node("target", null, new(5, 0)), angle, new Template(() => new Node("dot"))));
        ball.Add(new InputCheck());
        TestApp.Tap(Screen.Size / 4);
        TestApp.Tap(Screen.Size / 2);
        TestApp.Seconds(2);

        var arc = SceneHost.Active.Roots.Where(node => node.Name == "dot").Select(node => node.Position).ToList();
        Assert.Equal(dots, arc.Count);
        Assert.Equal(0, Vector2.Distance(arc.LastOrDefault(), ball.Position), 0.001f);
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
}
