/*
 * Checks the pause itself, the trips to the background that cause it, and the panel, button and
 * Escape key that control it. PauseManager holds the one shared state, and its effects are read
 * from Clock.Scale, Mixer.Paused and Screen.SleepTimeout. What the pause changes has to return to
 * its earlier value when it ends.
 */
using Kwen.ADS.Core;

namespace Kwen.Tests;

public class PauseTests
{
    [Fact]
    public void ThePauseHoldsTimeSoundAndTweensAndResumesOnlyWhatItStopped() => Fresh.Run(() =>
    {
        UiStage.Start();
        var heard = new List<bool>();
        PauseManager.OnPause += heard.Add;
        // The first tween runs in real time, so a time scale of 0 alone would not stop it. The
        // second is paused by its owner and must still be paused after the resume.
        var (moving, held) = (Tween.Call(1, () => { }).InRealTime(), Tween.Call(1, () => { }));
        held.Pause();
        Clock.Scale = 0.5f;

        PauseManager.SetPause(true);
        // Pausing twice must raise the event once, as the list of heard values shows at the end.
        PauseManager.SetPause(true);
        // A scale set during the pause does not restart time: it reads 0 until the resume and then
        // becomes 1, not the earlier 0.5.
        Clock.Scale = 1;
        TestApp.Seconds(2);
        Assert.Equal((0, true, false), (Clock.Scale, Mixer.Paused, moving.IsDone));

        PauseManager.TogglePause();
        TestApp.Seconds(2);
        Assert.Equal((1, false, true, false), (Clock.Scale, Mixer.Paused, moving.IsDone, held.IsDone));
        Assert.Equal([true, false], heard);
    });

    [Theory]
    [InlineData("nothing", true, false)]
    [InlineData("player's pause", true, true)]
    [InlineData("ad", false, false)]
    [InlineData("panel that minds", true, true)]
    public void ATripToTheBackgroundPausesUnlessAnAdIsUpAndNeverEndsThePlayersPause(string before, bool away, bool back) => Fresh.Run(() =>
    {
        // Only the last case makes the panel react to the background, and there the pause outlasts
        // the return.
        Kit.Dialogue(UiStage.Start(), new PausePanel { ignore_application_pause = before != "panel that minds" }, new(400));
        PauseManager.SetPause(before == "player's pause");
        AdsInterop.isFullscreenAdVisible = before == "ad";
        App.SetSuspended(true);
        Assert.Equal(away, PauseManager.IsPaused());
        App.SetSuspended(false);
        Assert.Equal(back, PauseManager.IsPaused());
    });

    [Fact]
    public void ThePanelOpensFromItsButtonAndClosesOnlyOnALateTapBesideIt() => Fresh.Run(() =>
    {
        var screen = UiStage.Start();
        Kit.Button(screen, "pause").Node.Add(new PauseButton { pause = true });
        var panel = Kit.Dialogue(screen, new PausePanel(), new(400));
        TestApp.Frames(1);
        // An unusual value, so that the end of the test can tell a restored timeout from a default
        // one.
        Screen.SleepTimeout = 60;

        TestFinger.Tap("pause");
        // This tap comes while the panel is still opening and must not close it. Only the same tap
        // after the opening does.
        TestApp.Tap(UiStage.Corner);
        TestApp.Seconds(0.3f);
        TestApp.Tap(Screen.Size / 2);
        Assert.Equal((true, Vector2.One, Screen.NeverSleep), (PauseManager.IsPaused(), panel.pannel.Node.LocalScale, Screen.SleepTimeout));

        TestApp.Tap(UiStage.Corner);
        TestApp.Seconds(0.3f);
        Assert.Equal((false, false, 60), (PauseManager.IsPaused(), panel.blocker.Active, Screen.SleepTimeout));
    });

    [Fact]
    public void APanelMadeDuringAPauseShowsAndTakingItAwayResumes() => Fresh.Run(() =>
    {
        var screen = UiStage.Start();
        // The pause event has passed before the panel exists, so the panel has to look at the
        // current state when it starts.
        PauseManager.SetPause(true);
        var panel = Kit.Dialogue(screen, new PausePanel(), new(400));
        TestApp.Seconds(0.3f);
        Assert.NotNull(Ui.PointOn("panel"));
        panel.Node.Destroy();
        TestApp.Frames(1);
        Assert.Equal((false, Screen.SystemSleep), (PauseManager.IsPaused(), Screen.SleepTimeout));
        Assert.Empty(TestApp.Errors);
    });

    [Fact]
    public void OnePressOfEscapeDoesOneThing() => Fresh.Run(() =>
    {
        var screen = UiStage.Start();
        Kit.Dialogue(screen, new PausePanel(), new(400));
        // Both the panel and the quit menu answer to Escape. With the panel there, the press
        // toggles the pause and must not also bring up the quit question.
        screen.Add<QuitMenu>();
        UiStage.PressEscape();
        Assert.Equal((true, false), (PauseManager.IsPaused(), WarningPanel.IsShown));
        UiStage.PressEscape();
        Assert.Equal((false, false), (PauseManager.IsPaused(), WarningPanel.IsShown));
    });
}
