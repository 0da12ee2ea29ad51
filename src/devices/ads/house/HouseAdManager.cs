/*
 * Serves full-screen house posters and one banner through the ad-manager interface, under stock
 * and interval rules held by HouseAds. Show checks readiness, books an impression and puts up a
 * poster, whose callbacks come back out as this manager's events. Closing ends the showing state
 * and reports the next load at once, so a caller need not ask for one.
 */
namespace Wumble.Devices;

/// <summary>Shows the house posters. A poster needs no loading, so the next is ready as soon as one has closed.</summary>
internal sealed class HouseAdManager(HouseAds ads) : IAdManager
{
    private HouseBanner? banner;
    private bool showing;

    public event Action<AdKind>? Loaded;

    public event Action<AdKind, string>? FailedToLoad;

    public event Action<AdImpression>? Opening;

    public event Action<AdKind, string>? FailedToShow;

    public event Action<AdKind>? Clicked;

    public event Action? Completed;

    public event Action<AdKind>? Closed;

    public bool AppReturnAds { get; set; }

    internal AdKinds Kinds { get; set; }

    internal string Extras { get; set; } = "";

    public bool IsEnabled(AdKind kind) => Kinds.HasFlag(Bit(kind));

    public void SetEnabled(AdKind kind, bool enabled)
    {
        Kinds = enabled ? Kinds | Bit(kind) : Kinds & ~Bit(kind);
        if (enabled && kind != AdKind.Banner)
            Load(kind);
    }

    /// <summary>
    /// Loaded tells only that there is stock; an interstitial must also wait out the interval, so
    /// it can be loaded and still not ready.
    /// </summary>
    public bool IsReady(AdKind kind) => ads.HasStock && IsEnabled(kind) && (kind != AdKind.Interstitial || ads.HasIntervalPassed);

    public void Show(AdKind kind)
    {
        if (showing || kind == AdKind.Banner || !IsReady(kind))
        {
            FailedToShow?.Invoke(kind, "Ad not ready");
            return;
        }
        var impression = ads.Serve(kind);
        new Node("House ad").KeepAcrossScenes().Add(new HousePoster(impression)
        {
            Clicked = () => Clicked?.Invoke(kind),
            Completed = () => Completed?.Invoke(),
            Closed = () => OnClosed(kind),
        });
        showing = true;
        Opening?.Invoke(impression);
    }

    /// <summary>
    /// The first call fixes the size; later calls return the same banner whatever size they ask
    /// for.
    /// </summary>
    public IBannerView GetBannerView(BannerSize size) =>
        banner ??= new Node("House banner").KeepAcrossScenes().Add(new HouseBanner(ads, this, size));

    public void OpenDebugger() => Log.Info($"{ads.Label}: formats {Kinds}; extras {Extras}; app-return ads {AppReturnAds}.");

    /// <summary>
    /// Relies on each flag sitting at its kind's number: a kind of 2 gives 1 &lt;&lt; 2 = 4.
    /// </summary>
    private static AdKinds Bit(AdKind kind) => (AdKinds)(1 << (int)kind);

    private void OnClosed(AdKind kind)
    {
        // Cleared before the events, so that a Closed or Loaded handler can already call Show.
        showing = false;
        if (kind == AdKind.Interstitial)
            ads.RestartInterstitialInterval();
        Closed?.Invoke(kind);
        Load(kind);
    }

    private void Load(AdKind kind)
    {
        if (ads.HasStock)
            Loaded?.Invoke(kind);
        else
            FailedToLoad?.Invoke(kind, HouseAds.NoFill);
    }
}
