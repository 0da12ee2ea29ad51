/*
 * Requests scene changes and checks what shows on screen, which events fire and whether the loader
 * is left idle. A test body runs inside Fresh.Run, brings the stage up, subscribes its handlers
 * and only then asks for a change. Time moves on through TestApp.Frames, Seconds or Until, or
 * through Stage.Settle and Stage.GoTo, so a state between two of these calls can be inspected at
 * rest. Stage.Darkness is the main measure: 0 is a fully visible screen and 1 a fully hidden one.
 */
using Kwen.ADS.Core;
using Kwen.SceneManagement;

namespace Kwen.Tests;

public class SceneChangeTests
{
    [Fact]
    public void ASecondChangeIsRefusedAndTheFirstGoesOn() => Fresh.Run(() =>
    {
        Stage.Enter();
        var obscured = new List<(string, float)>();
        var progress = new List<float>();
        // The scene and darkness are read inside the handler because both have moved on by the
        // time of the assertions. The expected single entry, Hall at 1, shows that the event comes
        // once, in full darkness, with the old scene still in.
        SceneLoaderBase.OnScreenObscured += () => obscured.Add((Stage.Scene, Stage.Darkness));
        SceneLoaderBase.OnLoadProgressChange += progress.Add;
        // Arguments are evaluated left to right, so Garden is requested first. The refused call
        // hands back the running change instead of null, and the refusal shows only in the error
        // log.
        Assert.Same(SceneLoaderBase.SwitchToScene("Garden"), SceneLoaderBase.SwitchToScene("Poster"));
        Stage.Settle();
        Assert.Equal(("Garden", "Hall"), (Stage.Scene, SceneLoaderBase.GetPreviousSceneName()));
        Assert.Equal([("Hall", 1)], obscured);
        // Comparing the list with its sorted self proves that progress never falls, while repeated
        // values still pass.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal((0.01f, 1), (progress[0], progress[^1]));
        Assert.Equal(
            ["Kwen SceneLoader ► There is still a transition to the scene, so the next transition is impossible!"], TestApp.Errors);
    });

    [Fact]
    public void TheWorldIsCoveredOnlyWhileTheFadeHidesItWhole() => Fresh.Run(() =>
    {
        Stage.Enter();
        var covered = new List<(float Darkness, bool Covered)>();
        SceneLoaderBase.OnScreenObscured += () => covered.Add((Stage.Darkness, Renderer.WorldCovered));
        SceneLoaderBase.SwitchToScene("Garden");
        // Loading ends while the screen is still brightening, so the loop needs both conditions to
        // sample the whole fade.
        while (SceneLoaderBase.IsLoadingLevel() || Stage.Darkness > 0)
        {
            TestApp.Frames(1);
            covered.Add((Stage.Darkness, Renderer.WorldCovered));
        }
        // Without this check the next one would also pass if the world were never covered at all.
        Assert.Contains((1f, true), covered);
        Assert.DoesNotContain(covered, seen => seen.Covered && seen.Darkness < 1);
        Assert.False(Renderer.WorldCovered);
    });

    /// <summary>
    /// The name "None" counts as no target, just like null and the empty string. The call then
    /// returns null, which is why callers that chain options on the result have to deal with null
    /// first.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("None")]
    [InlineData(null)]
    public void AChangeToNowhereLeavesTheLoaderIdle(string? target) => Fresh.Run(() =>
    {
        Stage.Enter();
        Assert.Null(SceneLoaderBase.SwitchToScene(target));
        Assert.EndsWith("Switch to Null scene is impossible!", Assert.Single(TestApp.Errors));
    });

    [Fact]
    public void AMissingSceneFallsBackToTheFirst() => Fresh.Run(() =>
    {
        Stage.Enter();
        // Leaving Hall first makes the result telling: ending in Hall now means a fallback to the
        // first scene, not a change that simply stayed where it was.
        Stage.GoTo("Garden");
        Stage.GoTo("Cellar");
        Assert.Equal("Hall", Stage.Scene);
        Assert.Equal(["scene Cellar"], Misses.All);
    });

    [Fact]
    public void WithoutTheFirstSceneEitherTheScreenStaysDarkUnderAWarning() => Fresh.Run(() =>
    {
        Stage.Start();
        // The name is replaced after the start but before time moves, so the opening change
        // already looks for a scene that does not exist. With no fallback left, the change stays
        // unfinished and the screen dark.
        KwenSettings.settings.first_scene_name = "Cellar";
        TestApp.Seconds(5);
        Assert.EndsWith("First scene Cellar are not found.", Assert.Single(TestApp.Errors));
        Assert.True(SceneLoaderBase.IsLoadingLevel() && WarningPanel.IsShown);
        Assert.Equal(1, Stage.Darkness);
    });

    [Fact]
    public void APauseDuringTheFadeDoesNotHoldTheChange() => Fresh.Run(() =>
    {
        Stage.Enter();
        SceneLoaderBase.SwitchToScene("Garden");
        TestApp.Seconds(0.25f);
        // A quarter of a second gives half darkness, so the default fade to dark takes about 0.5
        // seconds. The tolerance absorbs the frame steps.
        Assert.Equal(0.5f, Stage.Darkness, 0.05f);
        PauseManager.SetPause(true);
        // Clock.Now must read the same after the change has finished, which shows that fade and
        // loading run on a time the pause does not stop.
        var pausedAt = Clock.Now;
        Stage.Settle();
        Assert.Equal(("Garden", pausedAt), (Stage.Scene, Clock.Now));
    });

    [Fact]
    public void AHeldBackSceneWakesOnlyWhenAllowedAndALeastDurationIsKept() => Fresh.Run(() =>
    {
        Stage.Enter();
        var change = SceneLoaderBase.SwitchToScene("Garden")!.AllowSceneActivation(false);
        // Three seconds is far longer than the default fade, so Hall at darkness 1 means the
        // change is waiting for permission and not merely slow.
        TestApp.Seconds(3);
        Assert.Equal(("Hall", 1), (Stage.Scene, Stage.Darkness));
        change.AllowSceneActivation();
        Stage.Settle();
        Assert.Equal("Garden", Stage.Scene);

        var start = Clock.RealNow;
        // With no fade to take up time, the least duration alone accounts for the 2 seconds. The
        // upper bound of 2.1 leaves room for a few frames.
        SceneLoaderBase.SwitchToScene("Hall", TransitionMethod.None)!.AnimationDuration(2);
        Stage.Settle();
        Assert.InRange(Clock.RealNow - start, 2, 2.1f);
    });

    /// <summary>
    /// The rows follow a change from request to brightening. The last column is the scene that must
    /// remain: Hall while Garden is not in yet, Garden afterwards. The least duration of 1
    /// stretches the dark phase in the fifth row, so that the stop falls after Garden has come in
    /// but before loading ends.
    /// </summary>
    [Theory]
    [InlineData("before it begins", 0, "Hall")]
    [InlineData("darkening", 0, "Hall")]
    [InlineData("load queued", 0, "Hall")]
    [InlineData("loading", 0, "Hall")]
    [InlineData("target in, held dark", 1, "Garden")]
    [InlineData("brightening", 0, "Garden")]
    public void AStoppedChangeLoadsNothingMoreAndShowsNoSceneUnfaded(string moment, float leastDuration, string shown) => Fresh.Run(() =>
    {
        Stage.Enter();
        var progress = 0f;
        SceneLoaderBase.OnLoadProgressChange += value => progress = value;
        SceneLoaderBase.SwitchToScene("Garden")!.AnimationDuration(leastDuration);
        // Each arm yields a condition and Until moves time on until it holds. The progress
        // thresholds 0.05 and 0.3 separate a queued load from one under way, and the default arm
        // catches the brightening.
        TestApp.Until(moment switch
        {
            "before it begins" => () => true,
            "darkening" => () => Stage.Darkness >= 0.5f,
            "load queued" => () => progress >= 0.05f,
            "loading" => () => progress > 0.3f,
            "target in, held dark" => () => Stage.Scene == "Garden",
            _ => () => !SceneLoaderBase.IsLoadingLevel() && Stage.Darkness is > 0 and < 0.9f,
        });
        // Confirms that the intended moment was reached: of the six, only brightening comes after
        // loading has ended.
        Assert.Equal(moment == "brightening", !SceneLoaderBase.IsLoadingLevel());
        // Read before the stop, which may change the darkness at once.
        var darkness = Stage.Darkness;

        TransitionHandler.Stop();
        Assert.False(SceneLoaderBase.IsLoadingLevel());
        // The scene that was being left shows again at once; one that has come in already brightens from where the fade stood.
        Assert.Equal(shown == "Hall" ? 0 : darkness, Stage.Darkness, 0.05f);
        var seen = new List<(string Scene, float Darkness)>();
        for (var frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
        {
            TestApp.Frames(1);
            seen.Add((Stage.Scene, Stage.Darkness));
        }
        Assert.All(seen, after => Assert.Equal(shown, after.Scene));
        // Equality with the descending order means the screen never darkens again after the stop,
        // so no second fade starts.
        Assert.Equal(seen.Select(after => after.Darkness).OrderDescending(), seen.Select(after => after.Darkness));
        Assert.Equal(0, seen[^1].Darkness);

        // A change left half alive would make the loader refuse this one, as it does with a second
        // request.
        Stage.GoTo("Poster");
        Assert.Equal("Poster", Stage.Scene);
    });

    [Fact]
    public void AChangeThatHasLeftItsSceneForNothingGoesOnWhenStopped() => Fresh.Run(() =>
    {
        Stage.Enter();
        SceneLoaderBase.SwitchViaEmpty("Garden");
        // Waits for the gap in which the old scene is gone and Garden has not come in. There is no
        // scene to go back to here, so the stop must leave loading running.
        TestApp.Until(() => SceneHost.Open.All(scene => scene.Name == "None"));
        TransitionHandler.Stop();
        Assert.True(SceneLoaderBase.IsLoadingLevel());
        Stage.Settle();
        Assert.Equal("Garden", Stage.Scene);
    });

    [Fact]
    public void AChangeTakesTheTwoFadeTimesChainedOnItAndCanGoUnannounced() => Fresh.Run(() =>
    {
        Stage.Enter();
        var announced = false;
        SceneLoaderBase.OnScreenObscured += () => announced = true;
        // The two durations are told apart by the numbers below: one second into a 2-second
        // darkening gives 1/2 = 0.5, and one second into a 4-second brightening gives 1 - 1/4 =
        // 0.75.
        SceneLoaderBase.SwitchToScene("Garden")!.FadeInDuration(2).FadeOutDuration(4).AllowScreenObscuredEvent(false);
        TestApp.Seconds(1);
        Assert.Equal(0.5f, Stage.Darkness, 0.05f);
        TestApp.Until(() => !SceneLoaderBase.IsLoadingLevel());
        TestApp.Seconds(1);
        Assert.Equal(0.75f, Stage.Darkness, 0.05f);
        Assert.False(announced);
    });

    [Fact]
    public void ASimulatedChangeWaitsForItsAdAndCallsBackInTheDark() => Fresh.Run(() =>
    {
        Stage.Enter();
        // No real darkness is negative, so -1 marks a callback that has not run yet. The scene
        // object is kept to prove by identity that nothing was reloaded.
        var (room, darkness) = (SceneHost.Active, -1f);
        // The second callback makes the ad visible, and the change then holds for as long as that
        // flag stays true. The first callback is the one expected in the dark.
        SceneLoaderBase.SimulateTransition(() => darkness = Stage.Darkness, () => AdsInterop.isFullscreenAdVisible = true, -1);
        TestApp.Seconds(3);
        Assert.Equal(-1, darkness);
        AdsInterop.isFullscreenAdVisible = false;
        Stage.Settle();
        Assert.True(darkness > 0.9f);
        Assert.Same(room, SceneHost.Active);
    });

    /// <summary>
    /// The first fade stands at 0.5 after 0.25 seconds. The second goes from there to 0 in its full
    /// 0.5 seconds, so 0.25 seconds later the darkness is 0.25. A fade that scaled its time to the
    /// remaining distance would already be at 0.
    /// </summary>
    [Fact]
    public void ANewFadeCutsTheOldOneShortAndTakesItsOwnTimeFromThere() => Fresh.Run(() =>
    {
        Stage.Enter();
        var receiver = new Receiver();
        ServiceFade.AddReceiver(receiver);
        // Adding the same receiver twice must not double its calls; the expected list has each of
        // them once.
        ServiceFade.AddReceiver(receiver);
        ServiceFade.FadeScreen(1, 0.5f, () => receiver.Heard.Add("cut"));
        TestApp.Seconds(0.25f);
        ServiceFade.FadeScreen(0, 0.5f, () => receiver.Heard.Add("done"));
        TestApp.Seconds(0.25f);
        Assert.Equal(0.25f, Stage.Darkness, 0.02f);
        TestApp.Seconds(0.25f);
        // The interrupted fade still runs its callback, although it never reached 1. At the end
        // the receiver hears of the visible screen before the second fade's own callback runs.
        Assert.Equal(["dark", "cut", "visible", "done"], receiver.Heard);
    });

    /// <summary>
    /// Writes to the same list as the fade callbacks, so that the order between the two kinds of
    /// call can be checked.
    /// </summary>
    private sealed class Receiver : IFadeCallbackReceiver
    {
        public List<string> Heard { get; } = [];

        public void OnScreenBeganToGetDark() => Heard.Add("dark");

        public void OnScreenBecameFullyVisible() => Heard.Add("visible");
    }
}
