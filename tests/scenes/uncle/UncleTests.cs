/*
 * Plays the uncle's chapter: his sleep in the cabinet, the clock repair, the dressing and the
 * snack bar. Several tests read the running controllers' own fields to learn when a touch will be
 * taken, where things belong and which state the scene is in, and wait on them before the finger
 * moves. The snack bar test goes through CleanUp first, which gets the sweeping and washing done
 * and hands over at the blanket. Stroke takes points in the world and converts them to the screen
 * itself.
 */
using AppCore.Enumerators;
using Wumble.Cast;
using static Game.Enumerators.RaccoonUncleBarState;
using static Wumble.Tests.MothersMorning;

namespace Wumble.Tests;

public class UncleTests
{
    /// <summary>Asleep, the crown of his head lies on the cream pillow at the head of the bed, not up above it.</summary>
    [Fact]
    public void AsHeSnoresUnclesHeadRestsOnHisPillow() => Fresh.Run(() =>
    {
        // The pillow under his head, as the cabinet paints it.
        const float PillowLeft = 0.84f, PillowRight = 3.03f, PillowTop = -1.24f, Air = 0.15f;
        Open(Kwen.Scenes.RaccoonUncleCabinet);
        var uncle = SceneHost.Running<Character>().Single();
        TestApp.Seconds(0.5f);
        // Twenty looks 0.2 seconds apart follow him for about four seconds, and the crown may rise
        // to -1.24 + 0.15 = -1.09.
        for (var moment = 0; moment < 20; moment++)
        {
            var crown = uncle["crown"].Position;
            Assert.True(crown.X is > PillowLeft and < PillowRight && crown.Y <= PillowTop + Air, $"his crown is at {crown}");
            TestApp.Seconds(0.2f);
        }
    });

    /// <summary>Once the clock is tapped, the camera comes closer to it, with Uncle asleep beside it.</summary>
    [Theory]
    [MemberData(nameof(FramingTests.Screens), MemberType = typeof(FramingTests))]
    public void TheCloseLookAtTheClockHoldsUncleAndHisBedWhole(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        Open(Kwen.Scenes.RaccoonUncleCabinet);
        var scene = SceneHost.Running<UncleRacconSleepingController>().Single();
        TestApp.Until(() => scene._canTapWatches);
        Tap(scene._watches.Node);
        var (uncle, quilt, clock) = (SceneHost.Running<Character>().Single(), Thing("quilt"), scene._watches.Node);
        for (var moment = 0; moment < 8; moment++)
        {
            // The look is repeated eight times over four seconds, so the camera's way in is judged
            // as well as its end, and the bounds are read anew as things move.
            TestApp.Seconds(0.5f);
            var view = Camera.Main.View;
            foreach (var (name, seen) in new[] { ("Uncle", uncle.Node.WorldBounds()), ("quilt", quilt.WorldBounds()), ("clock", clock.WorldBounds()) })
                Assert.True(seen.Min.X >= view.Min.X && seen.Max.X <= view.Max.X, $"{width}x{height}: {view} cuts the {name} {seen}");
        }
    });

    [Fact]
    public void AGearDroppedWideGoesHomeWithAHintAndTheThirdWaitsForTheMap() => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.RacconDadWatchesCloseup, Age.FIVE_PLUS);
        var clock = SceneHost.Running<RaccoonUncleClockFix>().Single();
        TestApp.Until(() => clock._canTapToFixClock && !Ui.IsPointerOver);
        var home = clock.Cubed.Node.Position;
        // _gearPart_01 is the wrong place for this gear: the hint checked below ends at
        // _gearPart_03.
        Carry(clock.Cubed.Node, clock._gearPart_01);
        Carry(clock._triangledObject.Node, clock._gearPart_02);
        TestApp.Until(() => FingerHelperController.IsVisible, limit: 6);
        Assert.Equal(0, Vector2.Distance(home, clock.Cubed.Node.Position), 0.01f);
        Assert.Equal(clock._gearPart_03.Position, FingerHelperController.Current!.End);
        // Dropped on _gearPart_02, this one must not have become its child.
        Assert.NotSame(clock._gearPart_02, clock._triangledObject.Node.Parent);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAChildWhoWaitsIsToldAboutTheFirstWheel(bool startsAtOnce) => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.RacconDadWatchesCloseup);
        var clock = SceneHost.Running<RaccoonUncleClockFix>().Single();
        TestApp.Until(() => clock._canTapToFixClock && !Ui.IsPointerOver);
        if (startsAtOnce)
            Tap(clock.Cubed.Node);
        // The wait ends at the voice or the hint, whichever comes first. A child who waits must
        // get the voice; after an early tap the finger has to come without it.
        TestApp.Until(() => Hears("clock-first-wheel") || FingerHelperController.IsVisible, limit: 6);
        Assert.Equal(!startsAtOnce, Hears("clock-first-wheel"));
    });

    [Fact]
    public void MashingSendsOneOutfitAndNobodyTalksOverUncle() => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.RaccoonUncleCabinetDressing);
        var cabinet = SceneHost.Running<RaccoonUncleCabinetController>().Single();
        TestApp.Until(() => cabinet.isDressingStart);
        for (var taps = 0; taps < 10; taps++)
            Tap(cabinet._raccoonUncle["belly"]);
        TestApp.Until(() => Hears("wm-236") || cabinet.isDressingStart);
        Assert.False(Hears("wm-236"));
        Assert.Equal(Outfit.StripedPyjamas, cabinet._raccoonUncle.Outfit);
    });

    [Fact]
    public void ThePullThatTheHintShowsUncoversTheParrotAndFeedLetGoAtTheCageIsEaten() => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.RaccoonUncleSnackBar, Age.FIVE_PLUS);
        var bar = SceneHost.Running<RaccoonUncleBarController>().Single();
        CleanUp(bar);

        // A pull of 0.4 upwards is too short: the state stays at the blanket and the hint comes.
        Stroke(new(3.9f, 0.1f), new(3.9f, 0.5f));
        TestApp.Until(() => FingerHelperController.IsVisible, limit: 4);
        Assert.Equal(STATE_MOVE_BLANKET, bar._currState);
        Stroke(FingerHelperController.Current!.Start, FingerHelperController.Current.End);
        TestApp.Until(() => bar._currState == STATE_MOVE_FEED, limit: 2);

        Stroke(bar._feedObject.Node.Position, bar._сageObject.Node.Position);
        Reach(Kwen.Scenes.MainMenu);
    });

    private static void CleanUp(RaccoonUncleBarController bar)
    {
        TestApp.Until(() => bar._currState == STATE_USE_BROOM);
        Tap(bar._broomObject.Node);
        // At most 1000 rounds, so a stuck scene can't hang the test. Running out isn't reported
        // here and shows up in the caller's later checks.
        for (var tries = 0; tries < 1000 && bar._currState != STATE_MOVE_BLANKET; tries++)
        {
            // Matches the first piece of dirt in the container; null or an empty container falls
            // through to the washing. The stroke runs 0.8 wide with the dirt in its middle.
            if (bar._currContainer is [var dirt, ..])
                Stroke(dirt.Position - new Vector2(0.4f, 0), dirt.Position + new Vector2(0.4f, 0), heldFrames: 2);
            else if (bar._currState == STATE_WASH_FLOOR)
                Tap(bar._raccoonUncle["belly"]);
            TestApp.Frames(5);
        }
    }

    /// <summary>With no frames held, the finger is lifted in the very frame in which it arrives.</summary>
    private static void Stroke(Vector2 from, Vector2 to, int heldFrames = 0)
    {
        TestFinger.Down(Camera.Main.WorldToScreen(from));
        // Without held frames no move is sent, and the lift alone brings the finger to the end.
        if (heldFrames > 0)
            TestFinger.Move(Camera.Main.WorldToScreen(to));
        TestApp.Frames(heldFrames);
        TestFinger.Up(Camera.Main.WorldToScreen(to));
    }
}
