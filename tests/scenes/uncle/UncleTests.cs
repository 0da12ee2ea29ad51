using AppCore.Enumerators;
using Wumble.Cast;
using static Game.Enumerators.RaccoonUncleBarState;
using static Wumble.Tests.MothersMorning;

namespace Wumble.Tests;

public class UncleTests
{
    [Fact]
    public void AGearDroppedWideGoesHomeWithAHintAndTheThirdWaitsForTheMap() => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.RacconDadWatchesCloseup, Age.FIVE_PLUS);
        var clock = SceneHost.Running<RaccoonUncleClockFix>().Single();
        TestApp.Until(() => clock.CanTapToFixClock && !Ui.IsPointerOver);
        var home = clock.Cubed.Node.Position;
        Carry(clock.Cubed.Node, clock.SixSided.Place);
        Carry(clock.Triangled.Node, clock.Triangled.Place);
        TestApp.Until(() => FingerHelperController.IsVisible, limit: 6);
        Assert.Equal(0, Vector2.Distance(home, clock.Cubed.Node.Position), 0.01f);
        Assert.Equal((clock.Cubed.Place.Position, false), (FingerHelperController.Current!.End, clock.Triangled.IsIn));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAChildWhoWaitsIsToldAboutTheFirstWheel(bool startsAtOnce) => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.RacconDadWatchesCloseup);
        var clock = SceneHost.Running<RaccoonUncleClockFix>().Single();
        TestApp.Until(() => clock.CanTapToFixClock && !Ui.IsPointerOver);
        if (startsAtOnce)
            Tap(clock.Cubed.Node);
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
            Tap(cabinet.Uncle["belly"]);
        TestApp.Until(() => Hears("wm-236") || cabinet.isDressingStart);
        Assert.False(Hears("wm-236"));
        Assert.Equal(Outfit.StripedPyjamas, cabinet.Uncle.Outfit);
    });

    [Fact]
    public void ThePullThatTheHintShowsUncoversTheParrotAndFeedLetGoAtTheCageIsEaten() => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.RaccoonUncleSnackBar, Age.FIVE_PLUS);
        var bar = SceneHost.Running<RaccoonUncleBarController>().Single();
        CleanUp(bar);

        Stroke(new(3.9f, 0.1f), new(3.9f, 0.5f));
        TestApp.Until(() => FingerHelperController.IsVisible, limit: 4);
        Assert.Equal(STATE_MOVE_BLANKET, bar.State);
        Stroke(FingerHelperController.Current!.Start, FingerHelperController.Current.End);
        TestApp.Until(() => bar.State == STATE_MOVE_FEED, limit: 2);

        Stroke(bar.Feed.Node.Position, bar._сageObject.Node.Position);
        Reach(Kwen.Scenes.MainMenu);
    });

    private static void CleanUp(RaccoonUncleBarController bar)
    {
        TestApp.Until(() => bar.State == STATE_USE_BROOM);
        Tap(bar.Broom.Node);
        for (var tries = 0; tries < 1000 && bar.State != STATE_MOVE_BLANKET; tries++)
        {
            if (bar.Dirt is [var dirt, ..])
                Stroke(dirt.Position - new Vector2(0.4f, 0), dirt.Position + new Vector2(0.4f, 0), heldFrames: 2);
            else if (bar.State == STATE_WASH_FLOOR)
                Tap(bar.Uncle["belly"]);
            TestApp.Frames(5);
        }
    }

    /// <summary>With no frames held, the finger is lifted in the very frame in which it arrives.</summary>
    private static void Stroke(Vector2 from, Vector2 to, int heldFrames = 0)
    {
        TestFinger.Down(Camera.Main.WorldToScreen(from));
        if (heldFrames > 0)
            TestFinger.Move(Camera.Main.WorldToScreen(to));
        TestApp.Frames(heldFrames);
        TestFinger.Up(Camera.Main.WorldToScreen(to));
    }
}
