/*
 * Plays toasts, warning panels and the quit dialogue with simulated frames, finger taps and key
 * presses. Each test body goes through Fresh.Run, starts the framework, acts, lets time pass with
 * TestApp.Seconds or TestApp.Frames, and reads the outcome from the running labels and warnings.
 * The waits matter: panels open and close over several frames, so an assertion made too early sees
 * the old state. The pause, the quit flag and the current warning are reached through static
 * members, so the start comes before any of them is used.
 */
namespace Kwen.Tests;

public class MessageTests
{
    [Fact]
    public void AToastCountsGameTimeAndANewOneCancelsTheOldHide() => Fresh.Run(() =>
    {
        UiStage.Start();
        ServiceMessage.Show("first", 1);
        TestApp.Seconds(0.5f);
        // Shown at 0.5 seconds, this toast is due to go at 2.5 seconds of game time. The hide of
        // the first one, due at 1 second, must not take it away early.
        ServiceMessage.Show("second", 2);
        TestApp.Seconds(1);
        // One of the second toast's two seconds is used up by now. The five paused seconds must
        // not count, so 1.1 more after the pause bring it to 2.1 and past its end.
        PauseManager.SetPause(true);
        TestApp.Seconds(5);
        Assert.Equal(["second"], UiStage.Texts());
        PauseManager.SetPause(false);
        TestApp.Seconds(1.1f);
        Assert.Empty(UiStage.Texts());
    });

    [Theory]
    [InlineData("yes", "accepted")]
    [InlineData("image", "accepted")]
    [InlineData("no", "cancelled")]
    [InlineData(null, "beside")]
    public void AWarningAnswersOnceAndClosesEvenDuringThePause(string? control, string expected) => Fresh.Run(() =>
    {
        UiStage.Start();
        PauseManager.SetPause(true);
        var heard = new List<string>();
        WarningPanel.ShowNoConnection(true, false).SetMessage("Again?")
            .OnAccept(() => heard.Add("accepted"), true)
            .OnCancel(() => heard.Add("cancelled"), true)
            .OnFadeClick(() => heard.Add("beside"), true);
        TestApp.Seconds(0.5f);
        // A tap on the message text is no answer, so the panel has to stay open.
        TestApp.Tap(SceneHost.Running<Label>().Single().Rect.ScreenBounds.Centre);
        Assert.True(WarningPanel.IsShown);

        var point = control is null ? UiStage.Corner : Ui.PointOn(control)!.Value;
        TestApp.Tap(point);
        // The repeated tap follows at once on the same point and must not add a second answer.
        TestApp.Tap(point);
        Assert.Equal([expected], heard);
        // The pause is still on, so the closing cannot depend on game time.
        TestApp.Seconds(0.6f);
        Assert.Empty(UiStage.Warnings());
        Assert.Empty(Misses.All);
    });

    [Fact]
    public void WarningsStackExceptTryLaterAndATimedOneClosesByItself() => Fresh.Run(() =>
    {
        UiStage.Start();
        Assert.Same(WarningPanel.ShowWarningTryLater(true, false), WarningPanel.ShowWarningTryLater(true, false));
        // This one stacks on the single try-later panel, which gives two warnings and not three.
        // Its hide is due after 1 second: both still stand at 0.9, and waiting until 1.7 leaves
        // room for the closing.
        WarningPanel.Show("brief", true, false).HideMessage(1);
        TestApp.Seconds(0.9f);
        Assert.Equal(2, UiStage.Warnings().Length);
        TestApp.Seconds(0.8f);
        Assert.Equal(["Oh, something broken. Please try again later."], UiStage.Texts());
    });

    [Fact]
    public void TheEndlessIndicatorSurvivesBeingCoveredAndStopsForRealProgress() => Fresh.Run(() =>
    {
        UiStage.Start();
        var waiting = WarningPanel.ShowPleaseWait(false, true);
        var cover = WarningPanel.Show("cover", false, true);
        // The list holds running panels, so the covered one drops out of it although it still
        // exists and returns below.
        Assert.Equal([cover], UiStage.Warnings());
        cover.HideMessage();
        TestApp.Seconds(1.25f);
        Assert.Same(waiting, WarningPanel.Instance);
        Assert.Equal(0.75f, waiting.process_indicator!.FillAmount, 2);

        waiting.SetProgress(0.3f);
        // An indicator that was still animating would have changed its fill or its rotation within
        // this second.
        TestApp.Seconds(1);
        Assert.Equal((0.3f, 0), (waiting.process_indicator.FillAmount, waiting.process_indicator.Node.LocalRotation));
    });

    [Fact]
    public void WithoutTemplatesEveryCallIsHarmlessAndTheServicesStayOn() => Fresh.Run(() =>
    {
        TestApp.Start();
        ServiceMessage.Show("toast", 1).SetPosition(Anchor.Top).SetAlligment(Anchor.Left);
        ServiceMessage.Hide(0);
        var empty = WarningPanel.ShowPleaseWait(false, true).SetToggle("toggle", null, true).SetProgress(1).OnAccept(null, true);
        // Covers the panel, so that being hidden by another view is also tried on a panel that has
        // nothing to show.
        new Node("cover").Add<OrderedGameObject>();
        Assert.False(empty.TryGetToggleValue(out _));
        empty.HideMessage();
        TestApp.Seconds(2);
        Assert.Equal((true, true), (empty.IsDestroyed, ServiceContainer.gameObject.IsActiveInTree));
        Assert.Empty(TestApp.Errors);
    });

    [Theory]
    [InlineData("en", "Do you want to quit?")]
    [InlineData("ru", "Выйти из игры?")]
    public void EscapeAsksToQuitAndOnlyYesQuits(string culture, string question) => Fresh.Run(() =>
    {
        UiStage.Start(culture).Add<QuitMenu>();
        // The question is compared in the language of the culture, so the first press has to wait
        // until the texts are loaded.
        TestApp.Until(() => LocalizationManager.loaded_text_lang != Languages.Language.None);
        UiStage.PressEscape();
        Assert.Equal([question], UiStage.Texts());
        UiStage.PressEscape();
        // Comes one frame after the press that closes the dialogue. The two together must neither
        // leave a dialogue open nor quit.
        UiStage.PressEscape();
        TestApp.Seconds(0.6f);
        Assert.Equal((0, false), (UiStage.Warnings().Length, App.WantsToQuit));

        UiStage.PressEscape();
        TestApp.Seconds(0.5f);
        var dialogue = UiStage.Warnings().Single();
        var buttons = new[] { dialogue.accept_button!, dialogue.cancel_button! }.Select(button => button.Rect.ScreenBounds).ToArray();
        var panel = dialogue.panel!.ScreenBounds;
        // Every spot of the panel but its two buttons, the middle where a picture would be drawn among them.
        for (var x = 0.05f; x < 1; x += 0.1f)
        {
            for (var y = 0.05f; y < 1; y += 0.1f)
            {
                // x and y are fractions of the panel that run from 0.05 to 0.95, ten values each,
                // so a hundred spots are tried less those on the buttons.
                var spot = panel.Min + panel.Size * new Vector2(x, y);
                if (!buttons.Any(button => button.Contains(spot)))
                    TestApp.Tap(spot);
            }
        }
        Assert.Equal((false, true), (App.WantsToQuit, WarningPanel.IsShown));

        foreach (var closes in new Action[] { () => TestFinger.Tap("no"), () => TestApp.Tap(UiStage.Corner) })
        {
            closes();
            TestApp.Seconds(0.6f);
            Assert.Equal((0, false), (UiStage.Warnings().Length, App.WantsToQuit));
            // Reopens the dialogue for the next way of closing it; after the last lap it stays
            // open for the tap on yes.
            UiStage.PressEscape();
            TestApp.Seconds(0.5f);
        }
        TestFinger.Tap("yes");
        Assert.True(App.WantsToQuit);
    });

    [Fact]
    public void TheQuitDialogueLeavesWithItsScene() => Fresh.Run(() =>
    {
        UiStage.Start().Add<QuitMenu>();
        UiStage.PressEscape();
        // The dialogue is open at this moment and gets no answer, so only the unloading can take
        // it away.
        SceneHost.Unload("Stage");
        TestApp.Seconds(1);
        Assert.Empty(UiStage.Warnings());
    });

    /// <summary>The game saves its language as it starts, and the saves go on failing; the parent is told once, with the path.</summary>
    [Theory]
    [InlineData("en", "Progress cannot be saved in ")]
    [InlineData("ru", "Не получается сохранить игру в папке ")]
    public void SettingsThatCannotBeKeptAreToldOnceNamingTheFolder(string culture, string beginning) => Fresh.Run(() =>
    {
        // A plain file stands where the data folder should be. No folder or file can be created
        // below it, which makes saving fail.
        var notAFolder = Path.Combine(Path.GetTempPath(), $"wumble-not-a-folder-{Guid.NewGuid()}");
        File.WriteAllText(notAFolder, "");
        try
        {
            UiStage.Start(culture, notAFolder);
            var shown = new List<string>();
            for (var second = 0; second < 40; second++)
            {
                Prefs.SetInt("seconds", second);
                Prefs.Save();
                for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
                {
                    // Only texts that were absent one frame earlier are added, so a message counts
                    // once per appearance, not once per frame, and a repeated one would be counted
                    // again.
                    var before = UiStage.Texts();
                    TestApp.Frames(1);
                    shown.AddRange(UiStage.Texts().Except(before));
                }
            }

            // Asked for again and again, it would have stayed on the screen.
            var told = Assert.Single(shown);
            // Zero-width spaces in the shown text would break the comparison with the plain path,
            // so they are taken out first.
            Assert.StartsWith(beginning + notAFolder, told.Replace("\u200B", ""));
            Assert.DoesNotContain(told, UiStage.Texts());
            Assert.Single(TestApp.Lines, line => line.Kind == LogKind.Warning);
        }
        finally
        {
            File.Delete(notAFolder);
        }
    });
}
