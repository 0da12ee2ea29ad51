/*
 * Exercises the fishing scene: catching, missing, the freeze that shows the child a fish, and the
 * framing of what leaps. The tests open the scene through MaryScene, then either launch a fish or
 * the star from the pool by hand or wait for the game's own leaps, and read the outcome from
 * ShallowManager's state and counters. Pool items must be made active before they are launched or
 * measured.
 */
using Game.Enumerators;
using Kwen;
using Zorvik.Managers;
using Zorvik.Objects;

namespace Wumble.Tests;

public class ShallowsTests
{
    private static ShallowManager Shallows => ShallowManager.Instance;

    [Fact]
    public void AStarIsCaughtLikeAFishAndATapOnAnythingElseIsIgnored() => Fresh.Run(() =>
    {
        MaryScene.Open(Kwen.Scenes.RaccoonMaryShallow);
        // A touchable node that is no catch, placed where the tap will land; the hook must stay in
        // its idle state.
        var rock = new Node("rock", new Node("shore"), new(-3, 1));
        rock.AddTouchArea();
        MaryScene.Tap(rock.Position);
        Assert.Equal(RaccoonMaryShallow.NONE, Shallows._currHookState);

        var star = FishPoolControll.Instance.Node["Star"];
        star.Active = true;
        star.Need<FishMoveRand>().LaunchFish(2, 0, -1, 0);
        MaryScene.Tap(star.Position);
        TestApp.Until(() => Shallows._countCatchedItem == 1);
        // Leaves ample time after the catch, so that a second count or a star drifting out of the
        // container would show up.
        TestApp.Seconds(10);
        Assert.Equal((1, true, Shallows._catchedContainer.Position), (Shallows._countCatchedItem, star.IsActiveInTree, star.Position));
        // Nothing touchable may remain where the star came to rest, or it could take later taps.
        Assert.Null(Physics.At(star.Position));
        Assert.Empty(TestApp.Errors);
    });

    [Fact]
    public void AFishThatSplashesDownFirstSendsTheHookHomeEmpty() => Fresh.Run(() =>
    {
        MaryScene.Open(Kwen.Scenes.RaccoonMaryShallow);
        var fish = FishPoolControll.Instance.Node["Fish"];
        fish.Active = true;
        fish.Need<FishMoveRand>().LaunchFish(-4, 0, -3, -1.2f);
        MaryScene.Tap(fish.Position);
        // The hook is already on its way right after the tap, so the empty result below comes from
        // a real throw that missed.
        Assert.Equal(RaccoonMaryShallow.STATE_MOVE_HOOK_TO_FISH, Shallows._currHookState);
        TestApp.Seconds(1);
        Assert.Equal((0, RaccoonMaryShallow.NONE, true),
            (Shallows._countCatchedItem, Shallows._currHookState, Shallows._whipObject.Active));
    });

    [Fact]
    public void EveryFishGivesTheYoungerChildTwoSecondsToTapIt() => Fresh.Run(() =>
    {
        MaryScene.Open(Kwen.Scenes.RaccoonMaryShallow);
        // This list is read afresh on each pass below, so it has to be the pool's own list, which
        // fills and empties as fish leap.
        var leaping = FishPoolControll.Instance.fish_active;
        for (var leap = 0; leap < 30; leap++)
        {
            TestApp.Until(() => leaping.Count > 0);
            var seconds = 0f;
            // Runs while exactly one fish is in the air and adds a frame's time only when that
            // fish is inside the catch area. At 0.02 s a frame, 100 such frames make the 2 seconds
            // required.
            for (; leaping is [var fish]; TestApp.Frames(1))
                seconds += ShallowManager.CatchArea.Contains(fish.Node.Position) ? Clock.Delta : 0;
            Assert.True(seconds >= 2, $"Leap {leap} was in reach for {seconds} s.");
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFreezeOutlastsAPauseAndEndsByItselfOrWithTheScene(bool leaves) => Fresh.Run(() =>
    {
        MaryScene.Open(Kwen.Scenes.RaccoonMaryShallow);
        TestApp.Until(() => Clock.Scale == 0);
        PauseManager.SetPause(true);
        // A pause longer than the 2 seconds that later suffice to end the freeze, so a freeze that
        // ran on during the pause would be over by the check that follows it.
        TestApp.Seconds(3);
        if (leaves)
        {
            TestFinger.Tap("home");
        }
        else
        {
            PauseManager.SetPause(false);
            TestApp.Frames(5);
            Assert.Equal((0, true), (Clock.Scale, FingerHelperController.IsVisible));
        }
        // Both branches meet here: whether the child stayed or left by the home button, the clock
        // must run again and the finger be gone.
        TestApp.Seconds(2);
        Assert.Equal((1, false), (Clock.Scale, FingerHelperController.IsVisible));
    });

    [Fact]
    public void AShowFishThatIsStillInTheAirAtTheEndOfItsPathSplashes() => Fresh.Run(() =>
    {
        MaryScene.Open(Kwen.Scenes.RaccoonMaryShallow);

        // Show fish leap once the catching is over, when no first catch can stop the clock to show the child a fish.
        Shallows.IsStopCatched = true;
        var fish = new Node("fish").Add(new FishMoveOnPath { isActive = true });
        fish.LaunchFish(new(-5.75f, -0.66f), new(2.68f, -3), 64);
        fish.MoveFishOnPath();
        TestApp.Seconds(3);
        // The leap was aimed at y -3, yet the fish rests above -2.25, so it stopped in the air;
        // being inactive shows that the leap was still brought to its end.
        Assert.True(fish.Node.Position.Y > -2.25f);
        Assert.False(fish.isActive);
        Assert.Empty(TestApp.Errors);
    });

    /// <summary>A fish or the star leaping anywhere in Mary's reach is wholly seen, and so is Mary, at every screen from 4:3 to 21:9.</summary>
    [Theory]
    [MemberData(nameof(FramingTests.Screens), MemberType = typeof(FramingTests))]
    public void WhatLeapsInMarysReachAndMaryHerselfAreWhollySeen(int width, int height) => Fresh.Run(() =>
    {
        // Resized before the scene opens, so that the scene frames itself for this shape.
        Screen.Resize(width, height);
        MaryScene.Open(Kwen.Scenes.RaccoonMaryShallow);
        var view = Camera.Main.View;
        var mary = Shallows._racoonMary.Node.WorldBounds();
        Assert.True(mary.Min.X >= view.Min.X && mary.Max.X <= view.Max.X - 0.1f, $"{width}x{height}: {view} cuts Mary {mary}");
        var reach = ShallowManager.CatchArea;
        // Puts each pool item at both ends of the reach, facing both ways. Mirroring matters
        // because a drawing may lie unevenly about its position: one spanning -0.5 to 0.8 spans
        // -0.8 to 0.5 when turned. No frame runs in between, so nothing moves before it is
        // measured.
        foreach (var item in FishPoolControll.Instance.Node.Children)
        {
            item.Active = true;
            foreach (var x in new[] { reach.Min.X, reach.Max.X })
                foreach (var facing in new[] { 1f, -1f })
                {
                    (item.Position, item.LocalScale) = (new(x, reach.Centre.Y), new(facing, 1));
                    var leaping = item.WorldBounds();
                    Assert.True(leaping.Min.X >= view.Min.X + 0.1f && leaping.Max.X <= view.Max.X - 0.1f,
                        $"{width}x{height}: {view} cuts the {item.Name} at {leaping}");
                }
        }
    });
}
