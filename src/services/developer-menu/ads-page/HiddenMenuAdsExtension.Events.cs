/*
 * Connects the ad events to the sections of the page that display them. Some events belong to one
 * format and are bound straight to its section; those of adManager name their format and go
 * through Section. Subscribe and Unsubscribe must list the same pairs.
 */
namespace Kwen.ADS;

public sealed partial class HiddenMenuAdsExtension
{
    /// <summary>
    /// Created at first use and then kept, so that Unsubscribe detaches from the very view that
    /// Subscribe attached to.
    /// </summary>
    private IBannerView BannerView => field ??= adManager.GetBannerView(AdsManager.GetAdSize());

    private AdFormat Banner => Section(AdKind.Banner);

    private AdFormat Interstitial => Section(AdKind.Interstitial);

    private AdFormat Rewarded => Section(AdKind.Rewarded);

    /// <summary>
    /// All three sections must exist by now, because each handler is bound to the section object
    /// found at this moment.
    /// </summary>
    private void Subscribe()
    {
        AdsManager.OnBannerShown += Banner.OnShown;
        AdsManager.OnBannerHidden += Banner.OnClosed;
        BannerView.Loaded += Banner.OnLoaded;
        BannerView.Failed += Banner.OnLoadFailed;
        // This overload also writes the network's name, which the plain shown event does not
        // carry.
        BannerView.Impression += Banner.OnShown;
        AdsManager.OnInterstitialShown += Interstitial.OnShown;
        AdsManager.OnInterstitialClosed += Interstitial.OnClosed;
        AdsManager.OnRewardedShown += Rewarded.OnShown;
        AdsManager.OnRewardedComplete += Rewarded.OnCompleted;
        AdsManager.OnRewardedClosed += Rewarded.OnClosed;
        adManager.FailedToShow += Manager_OnShowFailed;
        adManager.Clicked += Manager_OnClicked;
        adManager.Loaded += Manager_OnLoadedAd;
        adManager.FailedToLoad += Manager_OnLoadFailed;
    }

    /// <summary>
    /// Removal matches on the same section object and method, so the entries of adFormats must not
    /// be replaced while subscribed.
    /// </summary>
    private void Unsubscribe()
    {
        AdsManager.OnBannerShown -= Banner.OnShown;
        AdsManager.OnBannerHidden -= Banner.OnClosed;
        BannerView.Loaded -= Banner.OnLoaded;
        BannerView.Failed -= Banner.OnLoadFailed;
        BannerView.Impression -= Banner.OnShown;
        AdsManager.OnInterstitialShown -= Interstitial.OnShown;
        AdsManager.OnInterstitialClosed -= Interstitial.OnClosed;
        AdsManager.OnRewardedShown -= Rewarded.OnShown;
        AdsManager.OnRewardedComplete -= Rewarded.OnCompleted;
        AdsManager.OnRewardedClosed -= Rewarded.OnClosed;
        adManager.FailedToShow -= Manager_OnShowFailed;
        adManager.Clicked -= Manager_OnClicked;
        adManager.Loaded -= Manager_OnLoadedAd;
        adManager.FailedToLoad -= Manager_OnLoadFailed;
    }

    private void Manager_OnShowFailed(AdKind format, string error) => Section(format).OnShowFailed(error);

    private void Manager_OnClicked(AdKind format) => Section(format).OnClick();

    private void Manager_OnLoadedAd(AdKind format) => Section(format).OnLoaded();

    private void Manager_OnLoadFailed(AdKind format, string error) => Section(format).OnLoadFailed(error);
}
