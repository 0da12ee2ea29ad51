/*
 * Checks the order in which components, scenes, routines and taps are handled from frame to frame.
 * The components and routines at the end of the class write what happens to them into the shared
 * list Calls, and the tests compare it with the expected order. Time moves through TestApp.Frames,
 * TestApp.Seconds or App.Step; a frame lasts a sixtieth of a second, as the 60 frames of a
 * one-second wait show.
 */
using System.Collections;

namespace Wumble.Engine.Tests;

public class LifecycleTests
{
    /// <summary>
    /// Tests compare the whole list, so it has to be empty when one begins; an entry left over
    /// would fail the comparison.
    /// </summary>
    private static readonly List<string> Calls = [];

    [Fact]
    public void AComponentWakesAtOnceStartsBeforeItsFirstStepAndEndsWithTheFrame() => Fresh.Run(() =>
    {
        TestApp.Start();
        var node = new Node("thing");
        node.Add<Recorder>();
        Assert.Equal(["wake", "enable"], Calls);
        // Destroyed before its first frame, the component still starts and steps in that frame and
        // ends after it. The second frame shows that nothing is called twice.
        node.Destroy();
        TestApp.Frames(2);
        Assert.Equal(["wake", "enable", "start", "step", "disable", "destroy"], Calls);
    });

    [Fact]
    public void NewcomersStartInTheOrderTheyWokeEvenWhenSwitchedOnLaterOrMadeWhileOthersStart() => Fresh.Run(() =>
    {
        TestApp.Start();
        // Added first but disabled, so it has its place in the order before the maker without
        // starting yet.
        var late = new Node("late").Add(new Named("late") { Enabled = false });
        new Node("maker").Add<Maker>();
        TestApp.Frames(1);
        // The component made during the maker's start still starts, and takes its late step, in
        // the same frame.
        Assert.Equal(["start maker", "start made", "late step maker", "late step made"], Calls);
        Calls.Clear();
        late.Enabled = true;
        TestApp.Frames(1);
        // Once enabled, the late one steps ahead of the others, because it was added before them.
        Assert.Equal(["start late", "late step late", "late step maker", "late step made"], Calls);
    });

    [Fact]
    public void AFailingComponentIsLoggedAndTheOthersGoOn() => Fresh.Run(() =>
    {
        TestApp.Start();
        new Node("bad").Add<Failing>();
        new Node("good").Add<Recorder>();
        TestApp.Frames(1);
        Assert.Contains("step", Calls);
        // Single also proves that the failing step was logged once, and that the other component
        // raised no error.
        Assert.Contains("broken", Assert.Single(TestApp.Errors));
    });

    [Fact]
    public void AHeldBackLoadKeepsTheOldSceneAndThenEndsAllButWhatIsKept() => Fresh.Run(() =>
    {
        // Passing this class lets the scene named Second be found by the attribute on BuildSecond.
        TestApp.Start(typeof(LifecycleTests));
        var (old, kept) = (new Node("old"), new Node("kept").KeepAcrossScenes());
        var routine = old.Add<Recorder>().Run(Counting());
        var load = SceneHost.Load("Second")!;
        load.AllowActivation = false;
        // Twenty frames are a third of a second, so the routine is still in its first wait when
        // the scene changes; that it is done afterwards comes from its node's end.
        TestApp.Frames(20);
        Assert.False(old.IsDestroyed || load.IsDone);
        load.AllowActivation = true;
        TestApp.Frames(1);
        Assert.True(old.IsDestroyed && routine.IsDone && !kept.IsDestroyed);
        // The kept node lives on but is not among the roots of the new scene.
        Assert.Equal("floor", Assert.Single(SceneHost.Active.Roots).Name);
    });

    [Fact]
    public void RoutinesNestAndOnlyRealTimeWaitsPassWhileTimeStandsStill() => Fresh.Run(() =>
    {
        TestApp.Start();
        Clock.Scale = 0;
        new Node("host").Add<Idle>().Run(Counting());
        TestApp.Seconds(5);
        // The real second passes at scale 0; the inner wait counts scaled time and stays where it
        // is.
        Assert.Equal(["real"], Calls);
        Clock.Scale = 1;
        TestApp.Frames(59);
        Assert.Equal(["real"], Calls);
        TestApp.Frames(1);
        // The outer routine goes on in the same frame in which the inner one ends.
        Assert.Equal(["real", "inner", "outer"], Calls);
    });

    [Fact]
    public void ANodeKeepsItsWorldPoseUnderAMirroredTurnedParent() => Fresh.Run(() =>
    {
        // The scales are equal in size and differ in sign, so the parent mirrors without skewing,
        // and the child's own turn and scale can make up for it.
        var parent = new Node("hand", null, new(3, 1)) { LocalRotation = 40, LocalScale = new(-2, 2) };
        var node = new Node("cup", null, new(1, 2)) { LocalRotation = 10 };
        // A corner is compared rather than the position, as it would also move if the turn, scale
        // or mirroring were lost.
        var corner = node.ToWorld(Vector2.One);
        node.SetParent(parent);
        Assert.True(Vector2.Distance(corner, node.ToWorld(Vector2.One)) < 1e-4f);
    });

    [Fact]
    public void TwoTapsInsideOneFrameAreBothSeen() => Fresh.Run(() =>
    {
        TestApp.Start();
        foreach (var x in (int[])[10, 20])
        {
            Pointer.Send(new(0, TouchPhase.Began, new(x, 0)));
            Pointer.Send(new(0, TouchPhase.Ended, new(x, 0)));
        }
        // Both taps are queued before the first step, and each step lets one event through, so
        // four steps show four states.
        for (var i = 0; i < 4; i++)
        {
            App.Step();
            Calls.Add($"{(Pointer.Pressed ? "down" : "")}{(Pointer.Released ? "up" : "")} {Pointer.Position.X}");
        }
        Assert.Equal(["down 10", "up 10", "down 20", "up 20"], Calls);
    });

    [SceneSet("Second")]
    private static void BuildSecond() => _ = new Node("floor");

    private static IEnumerator Counting()
    {
        yield return Wait.RealSeconds(1);
        Calls.Add("real");
        yield return Inner();
        Calls.Add("outer");

        static IEnumerator Inner()
        {
            yield return Wait.Seconds(1);
            Calls.Add("inner");
        }
    }

    private sealed class Idle : Component;

    /// <summary>Its only callback of every frame is its base's, which must be called all the same.</summary>
    private class Named(string name) : Component
    {
        protected override void OnStart() => Calls.Add($"start {name}");

        protected override void OnLateStep() => Calls.Add($"late step {name}");
    }

    private sealed class Maker() : Named("maker")
    {
        protected override void OnStart()
        {
            // Comes first so that "start maker" is in the list before the new component can add
            // its own entry.
            base.OnStart();
            Node.Add(new Named("made"));
        }
    }

    private sealed class Failing : Component
    {
        protected override void OnStep() => throw new InvalidOperationException("broken");
    }

    private sealed class Recorder : Component
    {
        protected override void OnWake() => Calls.Add("wake");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnStep() => Calls.Add("step");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
