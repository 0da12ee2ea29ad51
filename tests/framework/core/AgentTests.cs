/*
 * Exercises the helpers that live beside the scenes: the next-frame queue, the service container,
 * the key listener, the orientation monitor and the quit event. Each test starts a fresh app,
 * registers a callback or sends input, then steps frames by hand, because the effects are
 * delivered by the frame loop and not by the registering call.
 */
using Kwen.SceneManagement;

namespace Kwen.Tests;

public class AgentTests
{
    [Fact]
    public void QueuedActionsRunInOrderAtTheNextFrameEachOnItsOwn() => Fresh.Run(() =>
    {
        Stage.Start();
        var ran = "";
        Action once = () => ran += "o";
        // The inner action is queued while the queue is being run, so it has to wait for the
        // following frame, which is why "late" is missing from the first assertion.
        NextFrameCall.Add(() => NextFrameCall.Add(() => ran += "late"));
        NextFrameCall.AddOneTimeCall(once);
        NextFrameCall.Add(() => throw new InvalidOperationException("m"));
        // The same delegate instance is queued twice as a one-time call and runs once, giving a
        // single "o". The exception queued between the two does not stop "z".
        NextFrameCall.AddOneTimeCall(once);
        NextFrameCall.Add(() => ran += "z");
        TestApp.Frames(1);
        Assert.Equal("oz", ran);
        TestApp.Frames(1);
        Assert.Equal("ozlate", ran);
        Assert.EndsWith("NextFrameCall InvalidOperationException - m", Assert.Single(TestApp.Errors));
    });

    [Fact]
    public void AnActionQueuedByAnotherThreadBeforeTheStartRunsInTheFirstFrame() => Fresh.Run(() =>
    {
        var onMainThread = false;
        var worker = new Thread(() => NextFrameCall.Add(() => onMainThread = App.IsMainThread));
        worker.Start();
        // Joining ensures that the action is in the queue before the app starts; without it the
        // test would race with the first frame.
        worker.Join();
        Stage.Start("\"static_awake_initialization\": false");
        TestApp.Frames(1);
        Assert.True(onMainThread);
    });

    [Fact]
    public void TheContainerOutlivesScenesRefusesToBeDestroyedAndKeepsOneAgent() => Fresh.Run(() =>
    {
        Stage.Enter();
        var (container, first) = (ServiceContainer.gameObject, NextFrameCall.Instance);
        var second = ServiceContainer.AddComponent<NextFrameCall>();
        NextFrameCall.Destroy(container);
        Stage.GoTo("Garden");
        Assert.Same(container, ServiceContainer.gameObject);
        Assert.Same(first, NextFrameCall.Instance);
        Assert.True(second.IsDestroyed);
        Assert.Equal(["It is impossible to destroy a service container!"], TestApp.Errors);
    });

    [Fact]
    public void TheBackKeyIsHeardOncePerPressAndNotDuringAChangeOfScene() => Fresh.Run(() =>
    {
        Stage.Enter();
        var presses = 0;
        KeyListener.AddKey(Key.Escape, _ => presses++);
        Keys.Send(Key.Escape);
        // Several frames follow the one press, so a listener that fired again in later frames
        // would push the count above 1.
        TestApp.Frames(5);
        SceneLoaderBase.SwitchToScene("Garden");
        Keys.Send(Key.Escape);
        Stage.Settle();
        Assert.Equal(1, presses);
    });

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ATurnIsReportedOnlyOnAScreenThatMayTurn(bool mayTurn, int expected) => Fresh.Run(() =>
    {
        Stage.Start();
        Screen.TurnsBothWays = mayTurn;
        var turns = 0;
        OrientationMonitor.OnOrientationChanged += () => turns++;
        Screen.Resize(720, 1280);
        TestApp.Frames(3);
        Assert.Equal(expected, turns);
    });

    [Fact]
    public void WhatAQuitListenerStoresIsSaved() => Fresh.Run(() =>
    {
        Stage.Start();
        ApplicationEventAgent.OnQuit += () => Prefs.SetInt("last", 7);
        App.Shutdown();
        // Opening the preferences again reads them from the data folder, so the 7 must have been
        // saved during shutdown and not merely held in memory.
        Prefs.Open(App.Host.DataFolder);
        Assert.Equal(7, Prefs.GetInt("last"));
    });
}
