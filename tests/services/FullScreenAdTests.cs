/*
 * Checks interstitials between scenes and rewarded ads on request. Phone.Leave steps for two
 * seconds and stops wherever the game then is, so an ad that holds up a change shows as the old
 * scene still being active; Phone.Arrive waits for the target itself. For rewarded ads, the
 * manager's events and the two callbacks write to one list, which gives their order.
 */
using Kwen.ADS;
using Kwen.ADS.Core;

namespace Wumble.ServiceTests;

public class FullScreenAdTests
{
    [Fact]
    public void AnInterstitialWaitsForItsIntervalAndHoldsTheGameUntilItIsClosed() => Fresh.Run(() =>
    {
        Phone.Start();
        // The interval has not yet passed since the start, so this change goes through without an
        // ad.
        Phone.Leave(Phone.BannerOnTop);
        Assert.Equal(Phone.BannerOnTop, Phone.Scene);

        TestApp.Seconds(Device.Ads.Settings.InterstitialInterval);
        Phone.Leave(Phone.Plain);
        Assert.Equal((Phone.BannerOnTop, 0f, true), (Phone.Scene, Clock.Scale, Mixer.Paused));
        Phone.Tap("close");
        Phone.Arrive(Phone.Plain);
        Assert.Equal((1f, false, BannerPosition.BottomCenter), (Clock.Scale, Mixer.Paused, Phone.BannerSeen));
        Assert.StartsWith("House(", AdsManager.GetInfoLastActiveAd(AdKind.Interstitial));

        // The ad just shown starts the wait again, so the next change is not held up.
        Phone.Leave(Phone.NoBanner);
        Assert.Equal(Phone.NoBanner, Phone.Scene);
        Assert.Empty(TestApp.Errors.Concat(Misses.All));
    });

    [Theory]
    [InlineData(Phone.Plain, true)]
    [InlineData(Phone.NoAdAfter, false)]
    [InlineData(Phone.Menu, false)]
    public void SomeScenesAreLeftWithoutOneAndNoneKeepsAChildForEver(string left, bool shown) => Fresh.Run(() =>
    {
        Phone.Start(scene: left);
        // With no interval, only the scene being left decides whether an ad appears.
        Device.Ads.Settings.InterstitialInterval = 0;
        Phone.Leave(Phone.NoBanner);
        Assert.Equal(shown, AdsManager.IsDisplayedInterstitial());
        // Nothing taps the close button, so where an ad is shown, arriving proves that it ends by
        // itself.
        Phone.Arrive(Phone.NoBanner);
    });

    [Theory]
    [InlineData("watched", "shown success complete closed")]
    [InlineData("closed early", "shown fail closed")]
    [InlineData("switched off", "success complete closed")]
    [InlineData("not ready", "fail closed")]
    [InlineData("throws", "shown fail closed")]
    public void ARewardedRequestGetsExactlyOneAnswer(string fate, string expected) => Fresh.Run(() =>
    {
        // The device's ads must be chosen before the start, while the switch below is set after
        // it.
        if (fate is "not ready" or "throws")
            Device.Ads = fate == "throws" ? Faulty.Around<IAdMediation>(new HouseAds(true), nameof(IAdManager.Show)) : new HouseAds(false);
        Phone.Start();
        // Rewarded ads are now off, and the request is expected to succeed without "shown".
        if (fate == "switched off")
            AdsInterop.enabledAds = AdTypeFlags.Small;
        var heard = new List<string>();
        AdsManager.OnRewardedShown += () => heard.Add("shown");
        AdsManager.OnRewardedComplete += () => heard.Add("complete");
        AdsManager.OnRewardedClosed += () => heard.Add("closed");

        // Each expected answer holds either "success" or "fail", not both, and ends in "closed".
        // Six seconds are enough to earn the reward; one second is not.
        AdsManager.ShowRewardedAd(() => heard.Add("success"), () => heard.Add("fail"));
        TestApp.Seconds(fate == "watched" ? 6 : 1);
        if (fate is "watched" or "closed early")
            Phone.Tap("close");
        Assert.Equal((expected, false), (string.Join(' ', heard), AdsManager.IsDisplayedRewardedVideo()));
    });

    [Fact]
    public void ASimulatedChangeGoesOnAfterARefusedAd() => Fresh.Run(() =>
    {
        Phone.Start();
        var dark = false;
        // The flag is set only if the simulated change runs its callback, which must happen even
        // though no ad is shown.
        SceneLoader.SimulateTransition(() => dark = true, show_ads: true, -1);
        Phone.Arrive(Phone.Plain);
        Assert.True(dark);
    });
}
