/*
 * Drives the hidden developer menu through taps and typed text: the way in, the ads page, the
 * overlay and the tools. The first test takes the long way, through TapVersion and a wrong code;
 * Open goes straight to the access window, and both hand the code to Enter. Block is an extension
 * that the menu finds by its attribute, and the static blockFails decides whether it throws.
 */
using Kwen.Audio;
using Kwen.Utility;

namespace Wumble.ServiceTests;

public class DeveloperMenuTests
{
    private static bool blockFails;

    [Theory]
    [InlineData(Platform.Desktop, "Rate Me is <b>disabled!</b>")]
    [InlineData(Platform.Android, "WumbleGrandsLighthouseRoom </b>scenes. With interval: <b>65</b> sec")]
    public void SixQuickTapsAndTheCodeOpenIt(Platform platform, string rateMe) => Fresh.Run(() =>
    {
        Phone.Start(platform, Phone.Menu);
        Phone.Tap("settings");
        TestApp.Seconds(1);
        // Five taps, a pause of eight seconds and five more make ten, yet the menu scene stays,
        // because the pause breaks the series. The single tap that follows is the sixth quick one
        // and brings up the code window.
        TapVersion(5);
        TestApp.Seconds(8);
        TapVersion(5);
        Assert.Equal(Phone.Menu, Phone.Scene);
        TapVersion(1);

        // A wrong code must reveal nothing, and Cancel must lead back to the main menu before the
        // right code is tried.
        Enter("1234");
        Assert.DoesNotContain("Clear data", Phone.AllText());
        Phone.Tap("Cancel");
        Phone.Arrive(Phone.Menu);

        Open();
        string[] shown = [rateMe, "Audience:<b>Children", "Debug Kwen", "Unlock progress", "Debug Ads", "Test Push", "Open Debugger 1"];
        Assert.All(shown, text => Assert.Contains(text, Phone.AllText()));
        Phone.Tap("Rate app");
        TestApp.Seconds(1);
        Phone.Tap("Close");
        Phone.Arrive(Phone.Menu);
        Assert.Empty(TestApp.Errors.Concat(Misses.All));
    });

    [Fact]
    public void TheCodeIsASettingAndAFailingBlockIsLeftOut() => Fresh.Run(() =>
    {
        Phone.Start();
        (KwenSettings.settings.hidden_menu_access_code, blockFails) = ("42", true);
        // Only the changed setting makes this code valid, so getting in proves that the code is
        // read from the settings.
        Open("42");
        // The rest of the menu is still built after Block has thrown, and the one logged error
        // names the method at fault.
        Assert.Contains("- - - ADS - - -", Phone.AllText());
        Assert.EndsWith(
            $"Hidden menu attach GUIBlock extension failed. Target: {typeof(DeveloperMenuTests)}.{nameof(Block)}",
            Assert.Single(TestApp.Errors));
    });

    [Fact]
    public void TheAdsPageDrivesEveryFormatAndPutsThingsBack() => Fresh.Run(() =>
    {
        Screen.Resize(800, 1400);
        Phone.Start();
        // Read before the menu opens, to be compared once it has closed.
        var interval = Device.Ads.Settings.InterstitialInterval;
        Open();
        Assert.Contains("Last Interstitial information not found", Phone.AllText());
        // The rows run in order on the same page. The two rewarded rows differ only in time:
        // closed after 1 second the reward fails, closed after 6 it is received.
        foreach (var (format, seconds, result) in ((string, int, string)[])
            [("Interstitial", 1, "Last Interstitial: House("), ("Rewarded", 1, "Reward failed"), ("Rewarded", 6, "Reward received")])
        {
            Phone.Tap(format);
            TestApp.Seconds(seconds);
            Phone.Tap("close");
            TestApp.Frames(1);
            Assert.Contains(result, Phone.AllText());
        }
        Phone.Tap("Ad Left");
        Phone.Tap("Ad Bot|Top");
        // The taps combine: one chooses the left, the other swaps bottom for top, so a banner that
        // began at BottomCenter ends at TopLeft. The scroll view's upper anchor must then be at
        // 0.83.
        Assert.Equal((BannerPosition.TopLeft, 0.83f), (Phone.BannerSeen, SceneHost.Running<ScrollView>().Single().Rect.AnchorMax.Y));

        Phone.Tap("Close");
        Phone.Arrive(Phone.Plain);
        TestApp.Frames(5);
        Assert.Equal((interval, BannerPosition.BottomCenter), (Device.Ads.Settings.InterstitialInterval, Phone.BannerSeen));
        Assert.False(AdsManager.IsInterstitialReady());
    });

    [Fact]
    public void TheOverlayOutlastsTheMenuSetsTheSpeedAndShowsErrors() => Fresh.Run(() =>
    {
        Phone.Start(Platform.Desktop);
        Open();
        Phone.Tap("Test Helper");
        Phone.Tap("Close");
        Phone.Arrive(Phone.Plain);
        TestApp.Seconds(1);
        Assert.Contains($"Scene: <b>{Phone.Plain}</b>", Phone.AllText());

        var track = SceneHost.Running<Slider>().Single().Rect.ScreenBounds;
        // Aims at 95% of the track's length and half its height. A track starting at (100, 40)
        // with size (200, 20) would be tapped at (290, 50).
        TestApp.Tap(track.Min + track.Size * new Vector2(0.95f, 0.5f));
        Assert.Equal(2.5f, Clock.Scale);
        Assert.All(AudioControllerBase.GetGroups(), group => Assert.True(group.HandleTimeScale));

        // The warning must not be counted: the caption tapped below says one error, not two.
        Log.Warning("harmless");
        Log.Error("spilt milk");
        TestApp.Frames(1);
        // Taken before the error list opens, so that the same spot can be tapped twice. The first
        // tap only closes the list and must not pause the game; the second one does pause it.
        var pause = Ui.PointOn("pause")!.Value;
        Phone.Tap("ERRORS: 1");
        Assert.Contains("-- spilt milk", Phone.AllText());
        TestApp.Tap(pause);
        Assert.DoesNotContain("spilt milk", Phone.AllText());
        Assert.False(PauseManager.IsPaused());
        TestApp.Tap(pause);
        Assert.True(PauseManager.IsPaused());
    });

    [Fact]
    public void TheToolsMuteTheMusicForThisRunAndLeavePackagedSoundsAlone() => Fresh.Run(() =>
    {
        Phone.Start(Platform.Desktop);
        Open();
        Phone.Tap("Enable Music");
        Assert.True(StreamGroup.MUSIC.Container().IsMuted());
        // The group is muted, but no preference is written, so the choice is not stored for a
        // later run.
        Assert.False(Prefs.Has(AudioStreamContainer.settings_muted_pref + nameof(StreamGroup.MUSIC)));

        Phone.Tap("Update bundles");
        TestApp.Seconds(2);
        Assert.Equal(HiddenInformation.SceneName, Phone.Scene);
        Assert.Empty(TestApp.Errors);
    });

    /// <summary>
    /// Returns the height it was given and leaves the content alone, so it adds nothing to the page
    /// unless it throws.
    /// </summary>
    [HiddenMenuExtension(HiddenMenuExtension.GUIBlock)]
    private static float Block(UiRect content, float height) => blockFails ? throw new InvalidOperationException() : height;

    private static void TapVersion(int times)
    {
        for (var i = 0; i < times; i++)
            Phone.Tap("version");
    }

    /// <summary>
    /// Skips the taps on the version. The default must match the configured code, so a test that
    /// changes the setting passes its own.
    /// </summary>
    private static void Open(string code = "7391")
    {
        HiddenInformation.ShowAccessWindow();
        Enter(code);
    }

    /// <summary>
    /// Needs the access window to be opening already. The pauses leave time for the window, then
    /// for the typed text, then for what Enter brings up.
    /// </summary>
    private static void Enter(string code)
    {
        TestApp.Seconds(0.5f);
        Keys.SendText(code);
        TestApp.Frames(2);
        Phone.Tap("Enter");
        TestApp.Seconds(0.5f);
    }
}
