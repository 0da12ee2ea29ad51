/*
 * Replaces the device's services with Faulty proxies that throw, or run a substitute, for one
 * named method, then plays scene changes and requires that the target is still reached. The
 * proxies are installed before Phone starts the game, so start-up meets the fault as well. The
 * last test uses no proxy but supplies an update file for the first scene to wait for.
 */
using Kwen.Services;

namespace Wumble.ServiceTests;

/// <summary>Whatever a device does, the child gets to the next scene.</summary>
public class FailingDeviceTests
{
    [Theory]
    [InlineData(nameof(IAdMediation.NewBuilder))]
    [InlineData(nameof(IAdManagerBuilder.Initialize))]
    [InlineData(nameof(IAdManager.GetBannerView))]
    [InlineData(nameof(IAdManager.IsReady))]
    [InlineData(nameof(IAdManager.Show))]
    [InlineData(nameof(IBannerView.SetActive))]
    [InlineData(nameof(IAnalytics.LogEvent))]
    [InlineData(nameof(IRemoteValues.Activate))]
    [InlineData(nameof(IStore.check))]
    public void ACallThatThrowsIsLoggedAndBlocksNothing(string method) => Fresh.Run(() =>
    {
        // The same name goes to all four proxies, and only a service with such a method
        // misbehaves. Faulty also wraps the interfaces that calls return, so wrapping the
        // mediation is enough to reach its builder, manager and banner.
        Device.Ads = Faulty.Around<IAdMediation>(new HouseAds(true) { Settings = { InterstitialInterval = 0 } }, method);
        Device.Analytics = Faulty.Around(Device.Analytics, method);
        Device.RemoteValues = Faulty.Around(Device.RemoteValues, method);
        Device.Store = Faulty.Around(Device.Store, method);
        Phone.Start();
        AnalyticsManager.LogStartApplication();

        Phone.Leave(Phone.BannerOnTop);
        Phone.Arrive(Phone.BannerOnTop);
        // "broken" is the message Faulty throws, so this proves that the fault really occurred.
        // The clock check then shows that the game was not left paused.
        Assert.Contains(TestApp.Errors, error => error.Contains("broken"));
        Assert.Equal(1, Clock.Scale);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdThatReportsFailureLetsTheChangeGoOn(bool atOnce) => Fresh.Run(() =>
    {
        var house = new HouseAds(true) { Settings = { InterstitialInterval = 0 } };
        Device.Ads = Faulty.Around<IAdMediation>(house, nameof(IAdManager.Show), _ =>
        {
            // Works on the unwrapped manager, so Show does not come back into this substitute.
            // With its format disabled, it reports failure either inside the original call or a
            // second after that call has returned.
            house.MainManager!.SetEnabled(AdKind.Interstitial, false);
            if (atOnce)
                house.MainManager.Show(AdKind.Interstitial);
            else
                Tween.Call(1, () => house.MainManager.Show(AdKind.Interstitial));
        });
        Phone.Start();
        Phone.Leave(Phone.BannerOnTop);
        Phone.Arrive(Phone.BannerOnTop);
        Assert.Contains(TestApp.Lines, line => line.Message.EndsWith("Interstitial Ad Failed to Show: Ad not ready"));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedReviewOpensTheStorePageAndClosesTheDialog(bool throws) => Fresh.Run(() =>
    {
        // A null substitute makes launch throw; otherwise the listener, its first argument, is
        // told of the failure. Both must end with one opened link and no dialog.
        Device.Store = Faulty.Around(
            Device.Store, nameof(IStore.launch), throws ? null : arguments => ((IAppReviewListener)arguments[0]!).onFailed());
        Phone.Start(scene: Phone.RatedAfter);
        Phone.Leave(Phone.Plain);
        Phone.Tap("star-5");
        Phone.Arrive(Phone.Plain);
        Assert.Single(Phone.Links);
        Assert.Empty(SceneHost.Running<WarningPanel>());
    });

    [Fact]
    public void TheFirstSceneWaitsForAnUpdateAndShowsItsProgress() => Fresh.Run(() =>
    {
        // 4096 one-byte characters make 4 Kb, so at half progress the text reads "2/4 Kb". Boot is
        // used because Start would wait until the first scene had passed.
        Phone.Supply("update.bin", new string('x', 4096));
        Phone.Boot();
        var update = SceneLoader.FindLoadable<InAppUpdateLoadable>()!;
        TestApp.Until(() => update.progress >= 0.5f);
        Assert.Equal(("InitScene", "2/4 Kb"), (Phone.Scene, update.GetProgressBytesString()));
        Phone.Arrive(Phone.Plain);
    });
}
