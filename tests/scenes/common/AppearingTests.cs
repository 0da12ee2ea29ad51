/*
 * Checks that a node brought in with Appear or sent off with Vanish moves without jumps and ends
 * with its own scale, alpha and place restored. Each test opens a nearly empty scene, makes one
 * cup and then either records its motion frame by frame or interrupts it. Watch turns a motion
 * into a list of frames, AssertSmooth compares neighbours in that list, and AssertAtRest compares
 * the cup with the shared rest values. The scene must be opened before the cup is made and
 * stepped.
 */
using Wumble.Staging;

namespace Wumble.Tests;

public class AppearingTests
{
    /// <summary>
    /// Neither 1 nor equal on both axes, so a motion that ended at full or uniform scale would fail
    /// AssertAtRest.
    /// </summary>
    private static readonly Vector2 RestScale = new(0.6f, 0.4f);
    private static readonly Vector2 Place = new(1, 2);
    private const float RestAlpha = 0.8f;

    [Theory]
    [InlineData(Entrance.Pop)]
    [InlineData(Entrance.Fade)]
    [InlineData(Entrance.Drop)]
    public void AThingComesInSmoothlyAndLeavesTheSameWayBackToItsRest(Entrance entrance) => Fresh.Run(() =>
    {
        OpenEmptyScene();
        var cup = Cup(active: false);
        var arrival = Watch(cup, () => cup.Appear(entrance));
        Assert.True(cup.Active);
        AssertAtRest(cup);
        AssertSmooth(arrival, entrance);
        Assert.True(arrival.Max(frame => frame.Shown) > 0.99f);
        // Shown takes the smallest share and so hides an overshoot; the raw scale must pass 0.6 *
        // 1.05 = 0.63.
        if (entrance == Entrance.Pop)
            Assert.True(arrival.Max(frame => frame.Scale.X) > RestScale.X * 1.05f, "A pop overshoots.");

        var departure = Watch(cup, () => cup.Vanish(entrance));
        Assert.False(cup.Active);
        AssertAtRest(cup);
        AssertSmooth(departure, entrance);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePlainestOrderWinsWhenTheChildIsQuickerThanTheMotion(bool vanishWhileAppearing) => Fresh.Run(() =>
    {
        OpenEmptyScene();
        var cup = Cup(active: !vanishWhileAppearing);
        var first = vanishWhileAppearing ? cup.Appear() : cup.Vanish();
        // Six frames fall short of the eleven steps AssertSmooth requires of a whole motion, so
        // the second order arrives midway.
        TestApp.Frames(6);
        var before = cup.LocalScale;
        var second = vanishWhileAppearing ? cup.Vanish() : cup.Appear();
        TestApp.Frames(1);
        Assert.True(Vector2.Distance(before, cup.LocalScale) < 0.15f, "It turns back from where it was, without a jump.");
        TestApp.Seconds(1);
        Assert.True(first.IsDone && second.IsDone);
        Assert.Equal(!vanishWhileAppearing, cup.Active);
        AssertAtRest(cup);
    });

    [Fact]
    public void AThingSwitchedOffWhileItAppearsStaysOffAtRest() => Fresh.Run(() =>
    {
        OpenEmptyScene();
        var cup = Cup(active: false);
        cup.Appear(Entrance.Drop);
        TestApp.Frames(3);
        cup.Active = false;
        TestApp.Seconds(1);
        Assert.False(cup.Active);
        AssertAtRest(cup);
    });

    [Fact]
    public void TheMotionEndsWithItsSceneAndIsSeenAsMovingUntilThen() => Fresh.Run(() =>
    {
        OpenEmptyScene();
        var cup = Cup(active: false);
        var completed = false;
        // Thirty seconds outlast the scene change, so the tween is ended by the cup's destruction:
        // done, yet without its completion callback.
        var arrival = cup.Appear(Entrance.Fade, seconds: 30).OnComplete(() => completed = true);
        TestApp.Frames(2);
        Assert.True(Tween.IsMoving(cup));
        Exit.To(Kwen.Scenes.WumbleKitchenMom);
        TestApp.Until(() => cup.IsDestroyed);
        TestApp.Frames(2);
        Assert.True(arrival.IsDone);
        Assert.False(completed);
        Assert.Empty(TestApp.Errors);
    });

    private static Node Cup(bool active) =>
        new("cup", null, Place) { LocalScale = RestScale, Alpha = RestAlpha, Active = active };

    private static void AssertAtRest(Node cup)
    {
        Assert.Equal(RestScale, cup.LocalScale);
        Assert.Equal(RestAlpha, cup.Alpha, 0.0001f);
        Assert.True(Vector2.Distance(Place, cup.LocalPosition) < 1e-4f, $"It rests at {cup.LocalPosition}.");
    }

    /// <summary>No frame differs much from the one before it, from the first, unseen or at rest, to the last.</summary>
    private static void AssertSmooth(List<Frame> frames, Entrance entrance)
    {
        // The count includes the frame at the start, so a motion takes 11 to 19 steps.
        Assert.InRange(frames.Count, 12, 20);
        foreach (var (before, after) in frames.Zip(frames.Skip(1)))
            Assert.True(Math.Abs(before.Shown - after.Shown) < 0.35f, $"{entrance} jumps from {before} to {after}.");
    }

    /// <summary>Each frame's share of the rest, by scale, alpha and place, until the motion ends; the frame when it starts first.</summary>
    private static List<Frame> Watch(Node cup, Func<Tween> start)
    {
        var tween = start();
        var frames = new List<Frame> { Frame.Of(cup) };
        while (!tween.IsDone)
        {
            TestApp.Frames(1);
            frames.Add(Frame.Of(cup));
        }
        return frames;
    }

    private readonly record struct Frame(Vector2 Scale, float Shown)
    {
        /// <summary>A switched-off thing is not seen at all.</summary>
        public static Frame Of(Node cup)
        {
            // The share falls from 1 at the resting place to 0 at 0.6 above it: at Y = 2.3 it is 1
            // - 0.3 / 0.6 = 0.5.
            var lift = Math.Max(0, 1 - (cup.LocalPosition.Y - Place.Y) / 0.6f);
            var seen = Math.Min(Math.Min(cup.LocalScale.X / RestScale.X, cup.Alpha / RestAlpha), lift);
            // A vanished cup already has its rest values back, so without this check its last
            // frame would count as a jump to fully shown.
            return new(cup.LocalScale, cup.Active ? seen : 0);
        }
    }

    [SceneSet("Shelf")]
    private static void BuildEmpty() => _ = Camera.Main;

    private static void OpenEmptyScene()
    {
        WumbleGame.Start(TestApp.HostFor(typeof(AppearingTests)), "Shelf");
        TestApp.Seconds(2);
    }
}
