/*
 * Checks play inside a level: dragging the soap, timers tied to a level, and the movement helpers
 * in Extensions. Touches and simulated time drive the game, and the results are read from the
 * level's list of calls, node positions and callbacks.
 */
using AppCore;
using Kwen;
using static Wumble.Tests.Player;

namespace Wumble.Tests;

public class LevelTests
{
    private static ILevel? Level => ServiceLocator.GetService<ILevelController>().Level;

    [Fact]
    public void AMissedDropFliesBackAndAGoodOneSucceeds() => Fresh.Run(() =>
    {
        Start(first: Scenes.WumbleBadroomMom);
        var level = Assert.IsType<SoapLevel>(Level);
        // The level has not been given its state yet, so this drag must leave no trace in the
        // calls.
        DragSoapTo(3, 0);
        Assert.Equal(["awake", "start"], level.Calls);

        level.ChangeSceneState(0);
        Send(TouchPhase.Began, -3, 0);
        Send(TouchPhase.Moved, 0, 2);
        // While held, the soap is drawn at order 1000 with its foam hidden; the flight back
        // restores both.
        Assert.Equal((1000, false), (level.Soap.WorldOrder, level.Soap["foam"].Active));
        Assert.Equal(2, level.Soap.Position.Y, 0.001f);
        Send(TouchPhase.Ended, 0, 2);
        TestApp.Seconds(3);
        Assert.Equal((new Vector2(-3, 0), 5, true), (level.Soap.Position, level.Soap.WorldOrder, level.Soap["foam"].Active));

        DragSoapTo(3, 0);
        // The missed drag also counts as taken, but only the one that ends on the target adds
        // "dropped".
        Assert.Equal(["awake", "start", "taken", "taken", "dropped"], level.Calls);
    });

    [Fact]
    public void ATimerStandsStillInThePauseAndEndsWithItsLevel() => Fresh.Run(() =>
    {
        Start(first: Scenes.WumbleBadroomMom);
        var fired = false;
        ServiceLocator.GetService<ITimeController>().AddTimerSingleAction(_ => fired = true, null, 0, Clock.Now + 4);
        Press("pause");
        // Ten seconds are well past the timer's four, so it would have fired if the pause did not
        // hold it.
        TestApp.Seconds(10);
        Press("home");
        Reach(Scenes.MainMenu);
        Assert.Null(Level);

        GoTo(Scenes.WumbleBathroomMom);
        TestApp.Seconds(10);
        Assert.False(fired);
    });

    [Fact]
    public void MovesRunSideBySideAndEachArrivesExactlyOnce() => Fresh.Run(() =>
    {
        Start(first: Scenes.WumbleBathroomMom);
        List<string> arrived = [];
        // The walker's parent is shifted, scaled and turned, so mixing up local and world
        // positions would send it astray.
        var skewed = new Node("skewed", null, new(0.37f, 0.11f)) { LocalScale = new(0.7f), LocalRotation = 13 };
        Node near = new("near"), far = new("far"), turner = new("turner"), walker = new("walker", skewed), doomed = new("doomed");
        var target = new Node("target", null, new(2, 2)) { LocalRotation = 90 };

        Extensions.MoveObjectToPointByPosition(new(9, 0), far, 2.5f, () => arrived.Add("far"));
        Extensions.MoveObjectToPointByPosition(new(1, 0), near, 2.5f, () => arrived.Add("near"));
        Extensions.MoveObjectToPointByPosition(new(1, 0), doomed, 2.5f, () => arrived.Add("doomed"));
        Extensions.MoveObjectToPointByTransformWithRotation(target, turner, 1, 10, () => arrived.Add("turner"));
        Extensions.MoveCharacterByPoolOfDotsForward([new(50, 50), new(0, 7), new(7, 7)], walker, 1, 7, () => arrived.Add("walker"));
        // Its move has already begun; it must end without a callback and without disturbing the
        // others.
        doomed.Destroy();
        TestApp.Seconds(0.5f);
        // The walk starts with the dot at index 1, skipping (50, 50). At 7 units a second, half a
        // second adds about 3.5 to the starting height of 0.11.
        Assert.Equal(3.6f, walker.Position.Y, 0.1f);
        // The turner is already under way and must arrive where the target is now, not where it
        // was.
        target.Position = new(-2, 2);
        TestApp.Seconds(6);

        Assert.Equal(["near", "far", "walker", "turner"], arrived);
        Assert.Equal((new Vector2(9, 0), target.Position, 90), (far.Position, turner.Position, turner.Rotation));
        Assert.Equal(0, Vector2.Distance(new(7, 7), walker.Position), 0.001f);
    });

    /// <summary>
    /// Touches down at (-3, 0), where the soap rests, so a missed soap must have flown back before
    /// this is called again.
    /// </summary>
    private static void DragSoapTo(float x, float y)
    {
        Send(TouchPhase.Began, -3, 0);
        Send(TouchPhase.Moved, x, y);
        Send(TouchPhase.Ended, x, y);
    }
}
