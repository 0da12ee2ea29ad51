/*
 * Plays clips on a small body with one arm and checks angles, events, completions and the record
 * of missing things. Rig starts the test app and builds the nodes; the tests then move time on by
 * frames or seconds and look at the result.
 */
namespace Wumble.Engine.Tests;

public class AnimationTests
{
    [Fact]
    public void ATriggerBlendsIntoItsClipRaisesItsEventAndReturnsToRest() => Fresh.Run(() =>
    {
        var (body, arm) = Rig();
        var events = new List<string>();
        var animator = body.Add(new Animator().State(new Clip("idle", 1, true))
            .Trigger("Wave", new Clip("wave", 1).Turn("arm", (0, 90)).Event(0.5f, "hello"), then: "idle"));
        ClipPlayer.Of(body).EventRaised += events.Add;
        TestApp.Frames(1);
        animator.SetTrigger("Wave");
        TestApp.Frames(5);
        // The arm has left its rest of 10 but is still blending towards 100.
        Assert.InRange(arm.LocalRotation, 20, 90);
        TestApp.Seconds(0.5f);
        // A clip's turn is added to the rest angle: 10 + 90 = 100.
        Assert.Equal(100, arm.LocalRotation);
        TestApp.Seconds(1);
        Assert.Equal(("idle", 10f), (animator.CurrentState, arm.LocalRotation));
        Assert.Equal(["hello"], events);
    });

    [Fact]
    public void AQueuedAnimationFollowsAndOneCutShortNeverCompletes() => Fresh.Run(() =>
    {
        var (body, _) = Rig();
        var done = new List<string>();
        var skeleton = body.Add(new Skeleton().Animation("a", new("", 1)).Animation("b", new("", 1)));
        // Playing "a" at once cuts this one short, so "cut" must never be noted.
        skeleton.Play("b").OnComplete(() => done.Add("cut"));
        skeleton.Play("a").OnComplete(() => done.Add("a"));
        skeleton.Queue("b", loop: true);
        // Just short of the one-second length of "a", so the queued "b" must not have begun.
        TestApp.Seconds(0.9f);
        Assert.Equal("a", skeleton.Current());
        TestApp.Seconds(2);
        Assert.Equal("b", skeleton.Current());
        Assert.Equal(["a"], done);
    });

    [Fact]
    public void WhatIsMissingIsForgivenAndCounted() => Fresh.Run(() =>
    {
        var (body, _) = Rig();
        var animator = body.Add(new Animator().State(new Clip("idle", 1).Turn("wing", (0, 5))));
        animator.SetTrigger("Fly");
        Assert.Equal(0, animator.ClipLength("soar"));
        // A missing child, trigger and clip are each noted with the node's path, in the order they
        // were met, and nothing throws.
        Assert.Equal(["child body/wing", "trigger body/Fly", "clip body/soar"], Misses.All);
    });

    private static (Node Body, Node Arm) Rig()
    {
        TestApp.Start();
        var body = new Node("body");
        return (body, new Node("arm", body) { LocalRotation = 10 });
    }
}
