/*
 * Checks tweens, sequences and delayed calls by starting the app and stepping it for a set time.
 * Callbacks add to a list, so both the order and the absence of a call can be compared.
 */
namespace Wumble.Engine.Tests;

public class TweenTests
{
    [Fact]
    public void ASequencePlaysItsMembersInOrderInEveryLoop() => Fresh.Run(() =>
    {
        TestApp.Start();
        var node = new Node("ball");
        var seen = new List<Vector2>();
        // One loop takes a second and adds two positions, so two loops give four entries, and the
        // second and fourth follow the move to height 3.
        new Sequence().Then(node.MoveTo(new(2, 0), 0.5f)).Then(() => seen.Add(node.Position))
            .Then(node.MoveTo(new(2, 3), 0.5f)).Then(() => seen.Add(node.Position)).Looped(2);
        TestApp.Seconds(3);
        Assert.Equal([2, 2, 2, 2], seen.Select(point => point.X));
        Assert.Equal([3, 3], [seen[1].Y, seen[3].Y]);
    });

    [Fact]
    public void PauseAllHoldsRealTimeCallsAndResumesOnlyWhatItPaused() => Fresh.Run(() =>
    {
        TestApp.Start();
        var calls = new List<string>();
        Tween.Call(1, () => calls.Add("real")).InRealTime();
        // Paused on its own before PauseAll, so it is not in the returned list and stays held.
        Tween.Call(1, () => calls.Add("held")).Pause();
        var paused = Tween.PauseAll();
        TestApp.Seconds(2);
        Assert.Empty(calls);
        paused.ToList().ForEach(tween => tween.Resume());
        Clock.Scale = 0;
        // With the clock's scale at 0 even a call without delay waits, while the real-time one
        // runs out its second.
        Tween.Call(0, () => calls.Add("game"));
        TestApp.Seconds(1);
        Assert.Equal(["real"], calls);
    });

    [Fact]
    public void ACallEndsWithItsSceneUnlessItSaysOtherwise() => Fresh.Run(() =>
    {
        TestApp.Start(typeof(TweenTests));
        var calls = new List<string>();
        Tween.Call(1, () => calls.Add("owned"));
        Tween.Call(1, () => calls.Add("lasting")).AcrossScenes();
        SceneHost.Load("Second");
        TestApp.Seconds(2);
        Assert.Equal(["lasting"], calls);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APathReportsEachWaypointOnceAndEndsOnTheLast(bool smooth) => Fresh.Run(() =>
    {
        TestApp.Start();
        var (node, reached) = (new Node("fish"), new List<int>());
        node.Follow([new(0, 0), new(1, 2), new(4, 0)], 1, smooth).OnWaypoint(reached.Add);
        TestApp.Seconds(1);
        Assert.Equal([0, 1, 2], reached);
        Assert.Equal(new(4, 0), node.Position);
    });

    [Fact]
    public void MashedPunchesLeaveTheSizeAsItWas() => Fresh.Run(() =>
    {
        TestApp.Start();
        var node = new Node("button");
        // Frames(3) runs after each punch, so the next one starts while the last is still under
        // way. Taking the swollen size as the new base would make the node drift.
        for (var i = 0; i < 20; i++, TestApp.Frames(3))
            node.PunchScale(new(0.3f), 0.5f);
        Assert.NotEqual(1, node.LocalScale.X, 0.01);
        TestApp.Seconds(1);
        Assert.Equal(1, node.LocalScale.X, 0.001);
    });
}
