/*
 * Checks the hints that show a child what to do: the delayed finger and marker of the two helper
 * controllers, and the FingerTutorial chains that play gestures one after another. The tests start
 * in a room, ask for a hint, let time pass, and read the finger's position and the name of its
 * current animation. Timing carries much of the meaning, since hints wait, loop, and return ten
 * seconds after they appeared.
 */
using Game.Enumerators;
using Kwen;
using Kwen_Tutorials;
using SkiaSharp;
using static Wumble.Tests.Player;

namespace Wumble.Tests;

public class HintTests
{
    /// <summary>
    /// Single throws unless exactly one finger is on the screen, so each read also checks that.
    /// </summary>
    private static Finger TheFinger => SceneHost.Running<Finger>().Single();

    [Fact]
    public void AHintWaitsInRealTimeAndComesBackEveryTenSecondsUntilHidden() => Fresh.Run(() =>
    {
        StartInRoom();
        Clock.Scale = 0;
        FingerHelperController.Show(Vector2.Zero, 0, false);
        // Replaces the immediate hint asked for just before, which is why no finger is seen for
        // the first three seconds. The clock's scale is 0, so the delay has to run in real time.
        FingerHelperController.ShowSwipe(new(1, 2), new(3, 2), 3, 1);
        TestApp.Seconds(2.9f);
        Assert.Empty(Fingers);
        TestApp.Seconds(0.2f);
        Assert.Equal([new(1, 2)], Fingers);

        Clock.Scale = 1;
        TestApp.Seconds(1.25f);
        Assert.Equal(2.5f, Fingers.Single().X, 0.05f);
        TestApp.Seconds(3);
        Assert.Empty(Fingers);
        // The finger came at about 3 seconds. This wait ends at about 13.35, just after its return
        // at 13.
        TestApp.Seconds(6);
        Assert.Single(Fingers);

        FingerHelperController.Hide();
        Assert.Empty(Fingers);
        // Long enough for another return, had the hint not been hidden.
        TestApp.Seconds(10);
        Assert.Empty(Fingers);
    });

    [Fact]
    public void ADragPressesTravelsAndLetsGoInEveryLoopAndAfterAReplay() => Fresh.Run(() =>
    {
        StartInRoom();
        FingerHelperController.ShowDrag(new Vector2(-2, 1), new Vector2(2, 1), 0, 1);
        TestApp.Frames(2);
        // One lap takes 1.55 seconds plus its rest. The second lap starts at 1.7 seconds, on the
        // drag's next loop, and the third at 1.7 + 1.55 + 6.75 = 10 seconds, on the replay.
        foreach (var rest in new[] { 0.15f, 6.75f, 0 })
        {
            TestApp.Seconds(0.15f);
            Assert.Equal((-2, "Tap_Down"), (TheFinger.Node.Position.X, TheFinger.skeleton.Current()));
            TestApp.Seconds(0.7f);
            Assert.Equal("Tap_Down_Idle", TheFinger.skeleton.Current());
            TestApp.Seconds(0.7f);
            Assert.Equal((2, "Tap_Up"), (TheFinger.Node.Position.X, TheFinger.skeleton.Current()));
            TestApp.Seconds(rest);
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoHintOutlivesHideOrItsScene(bool leaveScene) => Fresh.Run(() =>
    {
        StartInRoom();
        var markerShown = false;
        // Two fingers come at once and two are still waiting, so hiding has to deal with both
        // kinds.
        foreach (var delay in new[] { 0, 0, 3, 4 })
            FingerHelperController.Show(Vector2.One, delay, false);
        HelperController.Show(3, Vector2.One, 0, Vector2.One, onShow: () => markerShown = true);
        TestApp.Frames(2);
        Assert.Equal(2, Fingers.Count());

        if (leaveScene)
        {
            GoTo(Scenes.WumbleBadroomVossa);
        }
        else
        {
            // Switching this node off is what hides the fingers; the marker has its own Hide.
            new Node("step").Add<HideFiger>().Node.Active = false;
            HelperController.Hide();
        }
        // Outlasts the delays of 3 and 4 seconds, so a hint that was only hidden and not cancelled
        // would turn up.
        TestApp.Seconds(5);
        Assert.Empty(Fingers);
        Assert.False(markerShown || FingerHelperController.IsVisible);

        // Hints asked for after the hiding or the change of scene must work as before.
        FingerHelperController.Show(new(2, 2), 0, false);
        HelperController.Show(0, new(3, 1), -6, new(3));
        TestApp.Seconds(1.5f + Clock.RealDelta);
        Assert.Equal([new(2, 2)], Fingers);
        var marker = SceneHost.Active.Nodes().Single(node => node is { Name: "Helper", Active: true });
        Assert.Equal((new Vector2(3, 1), -6, new Color(0, 1, 0)), (marker.Position, marker.WorldOrder, marker.Tint));
        Assert.Equal(3, marker.LocalScale.X, 0.05f);
        AssertNothingWentWrong();
    });

    [Fact]
    public void AHintComesOnlyWhereTheChildSeesSomething() => Fresh.Run(() =>
    {
        StartInRoom();
        // The wall would give every spot a picture behind it, and no spot would count as empty.
        SceneHost.Active.Roots.Single(root => root.Name == "wall").Active = false;
        var square = Picture.Record("square", canvas => canvas.DrawRect(-50, -50, 100, 100, new SKPaint()));
        // What stands in for a part that could not be read: a touch area with no picture, or a picture that is not drawn.
        new Node("stand-in", null, new(1, 1)).AddTouchArea();
        new Node("unseen", null, new(-2, 1)).Add(new Sprite(square) { Enabled = false });
        var cup = new Node("cup", null, new(3, 1));
        cup.Add(new Sprite(square));

        foreach (var spot in new Vector2[] { new(1, 1), new(-2, 1), new(-5, -2) })
        {
            FingerHelperController.Show(spot);
            // The drag ends on the visible cup but starts where nothing is seen, so it must not
            // show. The reverse drag further down does: the start decides.
            FingerHelperController.ShowDrag(spot, cup.Position, 0, 1);
            TestApp.Seconds(0.5f);
            Assert.Equal((0, false), (Fingers.Count(), FingerHelperController.IsVisible));
        }
        FingerHelperController.ShowDrag(cup.Position, new(1, 1), 0, 1);
        TestApp.Frames(2);
        Assert.Equal(cup.Position, Assert.Single(Fingers));
    });

    [Fact]
    public void AChainPlaysItsGesturesInOrderForEachPassAndCompletesOnce() => Fresh.Run(() =>
    {
        StartInRoom();
        List<string> seen = [];
        TutorialPrimitiveBase[] gestures =
        [
            new Swipe(Vector2.Zero, new Vector2(1, 1)), new Swipe(Vector2.Zero, new Vector2(0, -2)),
            new Swipe(Vector2.One, Directions.Left), new Point(Vector2.One, Directions.Right),
            new Twist(Vector2.One, RotationType.CounterClockWise), new Zoom(Vector2.One, ZoomType.Out),
            new DoubleTap(Vector2.One, false), new TapNHold(Vector2.One, 1),
        ];
        // Matches the gestures one by one, so the two lists have to change together. The diagonal
        // swipe to (1, 1) counts as a swipe to the right.
        string[] poses =
        [
            "Swipe_Right_Stationary", "Swipe_Down_Stationary", "Swipe_Left", "Point_Right", "Twist_AntiClockWise", "Zoom_Out",
            "Double_Tap", "Tap_Down",
        ];
        // Notes the animation at the moment a gesture starts. Two passes of eight give sixteen
        // entries, and "done" follows once.
        foreach (var gesture in gestures)
            gesture.OnStart(() => seen.Add(TheFinger.skeleton.Current()!));

        new FingerTutorial(gestures).SetLoops(2).OnComplete(() => seen.Add("done")).Play();
        TestApp.Seconds(25);

        Assert.Equal([.. poses, .. poses, "done"], seen);
        Assert.Empty(Fingers);
        AssertNothingWentWrong();
    });

    [Theory]
    [InlineData(PathType.Linear, LoopKind.Restart, 2, 4)]
    [InlineData(PathType.CubicBezier, LoopKind.Yoyo, 2, 3)]
    [InlineData(PathType.CubicBezier, LoopKind.Incremental, 6, 3)]
    public void HalfWayThroughItsSecondLoopADragIsWhereItsPathAndLoopKindSay(PathType type, LoopKind kind, float x, float y) =>
        Fresh.Run(() =>
        {
            StartInRoom();
            var drag = new Drag([new Vector2(0, 0), new(0, 4), new(4, 4), new(4, 0)], 1, type);
            new FingerTutorial(drag.SetLoops(2, kind)).Play();
            // The straight path is 12 long, so half of it, 6, ends at (2, 4). The curve's midpoint
            // is ((3 * 4 + 4) / 8, (3 * 4 + 3 * 4) / 8) = (2, 3). Yoyo passes it on the way back,
            // and Incremental adds the first loop's shift of 4, giving (6, 3).
            TestApp.Seconds(1.5f);
            Assert.Equal(0, Vector2.Distance(new(x, y), TheFinger.Node.Position), 0.01f);
        });

    [Fact]
    public void SkippingADragMovesAChainOnByOneAndHidingItByNone() => Fresh.Run(() =>
    {
        StartInRoom();
        var chain = new FingerTutorial(new DragNDrop(Vector2.Zero, Vector2.One, 1), new Shake(Vector2.One), new Wipe(Vector2.One)).Play();
        chain.Hide();
        Assert.Empty(Fingers);
        // Had hiding moved the chain on, this step would land on Wipe and not on Shake.
        chain.Show().NextStep();
        Assert.Equal("Shake", TheFinger.skeleton.Current());
    });

    [Fact]
    public void TheBedroomFingerKeepsItsSwipeAndFindsAButtonOfTheInterface() => Fresh.Run(() =>
    {
        StartInRoom();
        var button = Canvas.Create("exercise").Rect.Child("button").Pin(Anchor.Centre, new(0, -180), new(100));
        var bedroom = new Node("hint").Add(new BedroomFingerTutorial(new Node("slider", null, new(1, -3)), button.Node));

        bedroom.ChangeFingerState(WumbleBadroomVossaState.STATE_CHARS_TILT_UP);
        bedroom.FingerStartTap();
        // The button lies 180 canvas units below the centre, and the finger has to stand at the
        // matching world height of -2.7.
        Assert.Equal(("Tap", -2.7f), (TheFinger.skeleton.Current(), MathF.Round(TheFinger.Node.Position.Y, 2)));
        bedroom.ChangeFingerState(WumbleBadroomVossaState.STATE_MOVE_CURTAIN);
        // No time passes between the calls, so the new state must replace the tap at once and put
        // the finger on the slider.
        Assert.Equal(("Swipe_Up", new Vector2(1, -3)), (TheFinger.skeleton.Current(), TheFinger.Node.Position));
        bedroom.StopAnimation();
        Assert.Empty(Fingers);
    });
}
