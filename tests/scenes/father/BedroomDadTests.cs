/*
 * Plays the father's bedroom through the thrown slippers, the weight lifting and his dressing, and
 * checks what a child's taps and drags do in each. The slipper tests start from FrozenSlipper,
 * which stops at the moment the clock's scale falls to zero with a single slipper in the air. The
 * tests of the second part wait for the workout, or tap him until the dressing begins.
 */
using AppCore.Enumerators;
using Kwen;
using Plenk.Controllers;
using Plenk.Objects;
using static Game.Enumerators.WumbleBadroomDadState;
using static Wumble.Tests.MothersMorning;

namespace Wumble.Tests;

public class BedroomDadTests
{
    private static DadBedroomLevel Bedroom => SceneHost.Running<DadBedroomLevel>().Single();

    private static IEnumerable<Kwen_Tutorials.Finger> Fingers => SceneHost.Running<Kwen_Tutorials.Finger>();

    /// <summary>
    /// The cast throws once the bedroom has moved on to another phase, so read this only while
    /// slippers are being thrown.
    /// </summary>
    private static SlipperShotSystem Shots => ((SlipperBatting)Bedroom.Phase!).Shots;

    [Fact]
    public void TheFreezeOutlastsAPauseAndThenEnds() => Fresh.Run(() =>
    {
        var slipper = FrozenSlipper();
        var place = slipper.Position;
        PauseManager.TogglePause();
        TestApp.Seconds(5);
        PauseManager.TogglePause();
        TestApp.Seconds(1);
        Assert.InRange(Vector2.Distance(place, slipper.Position), 0, 0.1f);

        // This makes 2.3 s of unpaused time, by which the freeze must be over; the five paused
        // seconds do not count.
        TestApp.Seconds(1.3f);
        Assert.Equal(1, Clock.Scale);
    });

    [Fact]
    public void TheFingerFollowsTheSlipperUntilTheChildBatsIt() => Fresh.Run(() =>
    {
        var picture = FrozenSlipper().Need<SlipperMove>()._currSprite;
        // After 2.6 s the freeze is over, so the finger is compared with a slipper in flight.
        TestApp.Seconds(2.6f);
        Assert.InRange(Vector2.Distance(Assert.Single(Fingers).Node.Position, picture.Position), 0, 0.1f);

        Tap(picture);
        Assert.Empty(Fingers);
    });

    [Fact]
    public void ATapOnTheFrozenSlipperBatsItOnceTimeRunsAgain() => Fresh.Run(() =>
    {
        var slipper = FrozenSlipper();
        TestApp.Seconds(0.5f);
        Tap(slipper.Need<SlipperMove>()._currSprite);
        Assert.Equal(0, Clock.Scale);
        TestApp.Until(() => Shots.hitByBlanket, limit: 4);
    });

    [Fact]
    public void LeavingDuringTheFreezeLetsTimeRunAgain() => Fresh.Run(() =>
    {
        FrozenSlipper();
        var bedroom = SceneHost.Active;
        float? scaleAsItCloses = null;
        // Other scenes give null, and ??= keeps the first value that is not, so this holds the
        // scale at the bedroom's own closing.
        SceneHost.Unloaded += scene => scaleAsItCloses ??= scene == bedroom ? Clock.Scale : null;
        SceneLoader.SwitchToScene(Kwen.Scenes.MainMenu);
        Reach(Kwen.Scenes.MainMenu);
        // The map sets time going by itself, so it is read before the map opens.
        Assert.Equal((1f, 1f), (scaleAsItCloses, Clock.Scale));
    });

    [Fact]
    public void AVolleyThatMissesEverythingIsThrownAgain() => Fresh.Run(() =>
    {
        // Sent straight up, the slipper misses everything, and a second shot shows that the volley
        // was thrown again.
        FrozenSlipper().Need<Body>().Velocity = new(0, 3);
        TestApp.Until(() => Shots.numberOfShots == 2, limit: 10);
    });

    [Fact]
    public void AChildWhoBatsEverySlipperStillGetsToTheFallenClock() => Fresh.Run(() =>
    {
        FrozenSlipper();
        // Kept in a local, because the property would throw if the phase changed before the last
        // assertion.
        var shots = Shots;
        // The limit of 80 s is in real time, since a freeze sets the clock's scale to zero. A run
        // that gets stuck leaves the loop and fails on the state below.
        for (var end = Clock.RealNow + 80; Bedroom._levelState == STATE_DAD_SHOT_SLIPPERS && Clock.RealNow < end; TestApp.Frames(1))
        {
            if (shots.InTheAir.FirstOrDefault(thrown => thrown.Need<Body>().Velocity.X > 0) is { } slipper)
                Tap(slipper.Need<SlipperMove>()._currSprite);
        }
        Assert.Equal((STATE_NEED_TO_MOVE_CLOCK, 6, true), (Bedroom._levelState, shots.numberOfShots, shots.isLastShot));
    });

    /// <summary>
    /// For the older child fifteen taps a second apart must not be enough, while taps 0.3 s apart
    /// are; the younger one lifts it even at 2 s.
    /// </summary>
    [Theory]
    [InlineData(Age.TWO_PLUS, 2, true)]
    [InlineData(Age.FIVE_PLUS, 1, false)]
    [InlineData(Age.FIVE_PLUS, 0.3f, true)]
    public void OnlyTheOlderChildMustTapQuicklyToLiftTheWeight(Age age, float secondsBetweenTaps, bool lifted) => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.WumbleBadroomDadPart2, age);
        TestApp.Until(() => Bedroom.Phase is Workout { _upIsAvailable: true });
        var workout = (Workout)Bedroom.Phase!;
        for (var taps = 0; taps < 15 && workout._upIsAvailable; taps++)
        {
            Tap(Thing("papaPigam"));
            TestApp.Seconds(secondsBetweenTaps);
        }
        Assert.Equal(lifted, !workout._upIsAvailable);
    });

    [Theory]
    [InlineData(Age.TWO_PLUS)]
    [InlineData(Age.FIVE_PLUS)]
    public void ASecondSlipperOfAnotherColourStaysOnTheFloor(Age age) => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.WumbleBadroomDadPart2, age);
        // Taps 0.2 s apart are quick enough for the older child too, and 400 of them allow about
        // 80 s.
        for (var taps = 0; taps < 400 && Bedroom.Phase is not SlipperDressing; taps++, TestApp.Seconds(0.2f))
            Tap(Thing("papaPigam"));
        var dressing = (SlipperDressing)Bedroom.Phase!;
        TestApp.Until(() => dressing._is_active_controll);
        Carry(Thing("slipper_wite"), Thing("legs_collider"));
        TestApp.Until(() => dressing._is_active_controll);
        var wrong = Thing("slipper_red");
        var place = wrong.Position;

        Carry(wrong, Thing("legs_collider"));
        TestApp.Seconds(1);
        Assert.True(Hears("wm-11") && wrong.Active);
        Assert.InRange(Vector2.Distance(place, wrong.Position), 0, 0.01f);
        // The white slipper went on first, so only a white one is still wanted.
        Assert.Equal("slipper_wite", Assert.Single(dressing.Wanted).Name);
    });

    private static Node FrozenSlipper()
    {
        Open(Kwen.Scenes.WumbleBadroomDadPart1);
        TestApp.Until(() => Clock.Scale == 0);
        return Shots.InTheAir.Single();
    }
}
