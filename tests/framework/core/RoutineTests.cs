/*
 * Checks delayed, repeating and smoothed calls against scene changes, pauses, failures and zero
 * durations. Tests start a routine, advance the simulated clock by frames or seconds, and compare
 * what was recorded. Starting a routine already runs its first step, so counts can be one higher
 * than the number of frames stepped.
 */
namespace Kwen.Tests;

public class RoutineTests
{
    [Fact]
    public void ACallDiesWithItsSceneUnlessItIsUndestroyable() => Fresh.Run(() =>
    {
        Stage.Enter();
        var ran = new List<string>();
        DelayedCallHandler.DelayedCall(() => ran.Add("old scene"), 2);
        DelayedCallHandler.DelayedCall(() => ran.Add("lasting"), 2, undestroyable: true);
        DelayedCallHandler.DelayedCall(() => ran.Add("stopped"), 2, undestroyable: true).Kill();
        // Calls with no delay, made in the hall's last frame, come when the garden has already opened.
        var hall = SceneHost.Active;
        // The component queues both calls in every frame, so some are certain to be queued in the
        // hall's last one. HasEnded is read when a call runs, not when it is queued, which is how
        // a call that outlived the hall names itself.
        new Node("clock").Add(new EveryFrame(() =>
        {
            DelayedCallHandler.Invoke(null, () => ran.Add(hall.HasEnded ? "late" : "next frame"), 0);
            DelayedCallHandler.Invoke(null, () => ran.Add(hall.HasEnded ? "lasting next frame" : "next frame"), 0, undestroyable: true);
        }));
        Stage.GoTo("Garden");
        // How many calls ran while the hall was open depends on the length of the transition, so
        // they are removed before the exact comparison.
        ran.RemoveAll(call => call == "next frame");
        DelayedCallHandler.DelayedCallScaled(() => ran.Add("new scene"), 2);
        TestApp.Seconds(3);
        Assert.Equal(["lasting next frame", "lasting", "new scene"], ran);
    });

    /// <summary>
    /// One second passes at normal speed and two at scale 0: a real-time call comes 1 + 2 = 3
    /// times, a scaled one only once.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void ARepeatingCallSurvivesItsFailuresAndOnlyRealTimeGoesOnInAPause(bool realtime, int expected) => Fresh.Run(() =>
    {
        Stage.Enter();
        var calls = 0;
        DelayedCallHandler.InvokeRepeating(null, () => throw new InvalidOperationException($"{++calls}"), 1, realtime);
        TestApp.Seconds(1);
        Clock.Scale = 0;
        TestApp.Seconds(2);
        Assert.Equal(expected, calls);
        // Each run throws, so an error count equal to the call count shows that a failure is
        // logged and the repetition goes on.
        Assert.Equal(expected, TestApp.Errors.Count(error => error.Contains("CoroutineHandler InvalidOperationException")));
        Assert.Throws<ArgumentException>(() => DelayedCallHandler.InvokeRepeating(null, () => { }, 0));
    });

    /// <summary>
    /// Even at scale 0 the call comes one frame later; the difference is that a handle is returned
    /// then, while at scale 1 the result is null.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void ACallWithNoDelayComesAtTheNextFrame(float timeScale, bool hasHandle) => Fresh.Run(() =>
    {
        Stage.Enter();
        Clock.Scale = timeScale;
        TestApp.Frames(1);
        var calls = 0;
        Assert.Equal(hasHandle, DelayedCallHandler.Invoke(null, () => calls++, 0, realtime: true) != null);
        Assert.Equal(0, calls);
        TestApp.Frames(1);
        Assert.Equal(1, calls);
    });

    /// <summary>
    /// Going from 0 to 10 in two frames gives 5 and 10. Loop counts 0 and 2 make one and two
    /// passes, yoyo turns every second pass round, and From starts with the backward pass. With -1
    /// there is no end: zero-length passes give eight values in seven frames.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false, false, "5 10 end")]
    [InlineData(2, 2, false, false, "5 10 5 10 end")]
    [InlineData(2, 3, true, false, "5 10 5 0 5 10 end")]
    [InlineData(2, 2, true, true, "5 0 5 10 end")]
    [InlineData(0, 0, false, false, "10 end")]
    [InlineData(0, 2, false, false, "10 10 end")]
    [InlineData(0, -1, true, false, "10 0 10 0 10 0 10 0")]
    public void ASmoothValueMakesOneStepAFrame(int frames, int loops, bool yoyo, bool from, string expected) => Fresh.Run(() =>
    {
        Stage.Start();
        var seen = new List<string>();
        var smooth = new DoSmoothInstruction(0, 10, frames * Clock.RealDelta, value => seen.Add($"{MathF.Round(value)}"))
            .SetLoop(loops, yoyo).OnComplete(() => seen.Add("end"));
        CoroutineHandler.Start(from ? smooth.From() : smooth);
        TestApp.Frames(7);
        Assert.Equal(expected, string.Join(' ', seen));
    });

    [Fact]
    public void RepeatingAnInstructionThatTakesNoTimeDoesNotHangTheFrame() => Fresh.Run(() =>
    {
        Stage.Start();
        var calls = 0;
        CoroutineHandler.Start(new DoSmoothInstruction(0, 1, 0, null), () => calls++, repeating: true);
        TestApp.Frames(3);
        // One completion comes inside Start and one in each of the three frames, so an instruction
        // of no length still yields between repeats.
        Assert.Equal(4, calls);
    });

    private sealed class EveryFrame(Action action) : Component
    {
        protected override void OnStep() => action();
    }
}
