/*
 * Starts the ad mediation and carries settings and events between it and the game. AwakeManager
 * runs at start-up and leads, at once or after a delay, to CreateManager, which builds the main
 * manager, stores it in current and hooks up its events. From then on, changes of the enabled
 * kinds flow from AdsInterop to the manager and on to the game's listeners, while impressions flow
 * back into Prefs and the milestone analytics. Until a manager exists, or if its creation fails,
 * current is null and questions put to it are answered with false.
 */
using Kwen.ADS;
using Kwen.ADS.Core;

namespace Kwen;

/// <summary>The game's front door to the ad mediation. Main thread only.</summary>
public partial class AdsManager
{
    private const string lastNetworkPrefs = "LastActiveNetwork";
    private const float CreationDelay = 5;

    internal static IAdManager? current;

    /// <summary>A second manager, for the game's own interstitials while all ads are switched off.</summary>
    internal static IAdManager? promo;

    /// <summary>
    /// Listeners waiting for the first manager. BuildMain hands them to the builder, and the field
    /// is emptied once a manager exists; after a failed build they stay here.
    /// </summary>
    private static AdsInitialized? quorInitializationEvent;
    private static SafeEvent<Action<bool>> adsEnabledEvent = new();

    /// <summary>
    /// A lifecycle created without a predecessor does not put itself in force, so it is assigned
    /// here, before any other static member of the class can be used.
    /// </summary>
    static AdsManager() => bannerLifecycle = new SmallBannerAdLifecycle(null);

    protected AdsManager() { }

    /// <summary>A listener that comes after the manager is told at once.</summary>
    public static event AdsInitialized onQuorManagerInitialized
    {
        add
        {
            // Once the manager exists the listener is not stored: a fresh builder carrying only
            // this listener is initialized to notify it, and a later removal has nothing to take
            // out.
            if (current is null)
                quorInitializationEvent += value;
            else
                Device.Ads.NewBuilder().WithListener(value).Initialize();
        }
        remove => quorInitializationEvent -= value;
    }

    public static event Action<bool> OnAdsEnabled
    {
        add => adsEnabledEvent += value;
        remove => adsEnabledEvent -= value;
    }

    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => AdsInterop.OnEnabledAdsChanged += value;
        remove => AdsInterop.OnEnabledAdsChanged -= value;
    }

    public static bool IsAdsEnabled() => AdsInterop.AllowAdditionalAd;

    /// <summary>
    /// True only if every requested kind is enabled. Asking for Small and Rewarded with only Small
    /// enabled leaves the Rewarded bit, so the answer is false; asking for None gives true.
    /// </summary>
    public static bool IsAdsEnabled(AdTypeFlags types) => (types & ~AdsInterop.enabledAds) == 0;

    public static bool IsAdsProcessing(AdKind format) => current?.IsEnabled(format) == true;

    /// <summary>With rewarded ads switched off, the reward is always to be had.</summary>
    public static bool IsAdReady(AdKind format) => format switch
    {
        AdKind.Rewarded when !IsAdsEnabled(AdTypeFlags.Rewarded) => true,
        AdKind.Banner => bannerView?.IsReady == true,
        _ => current?.IsReady(format) == true,
    };

    /// <summary>
    /// The key is the prefix followed by the kind, just as CallbackSaveImpression writes it, so the
    /// two must change together.
    /// </summary>
    public static string GetInfoLastActiveAd(AdKind format) => Prefs.GetString(lastNetworkPrefs + format);

    [StartUp]
    public static void AwakeManager()
    {
        AwakeStatic.Done(typeof(AdsManager));
        KwenDebug.ADS.SetEnabled(Device.Ads.Settings.DebugMode);
        // Only a phone's mediation is slow to start; elsewhere an early change of scene must not find the manager missing.
        if (App.IsMobile)
            DelayedCallHandler.DelayedCallScaled(CreateManager, CreationDelay, undestroyable: true);
        else
            CreateManager();
    }

    /// <summary>A failure is logged, and the run goes on without ads.</summary>
    public static void CreateManager()
    {
        Device.Ads.RestartInterstitialInterval();
        Device.Ads.Settings.EventsOnMainThread = true;
        Device.Ads.Settings.AllowsInterstitialsWhenVideoCostsLess = true;

        var builder = Device.Ads.NewBuilder();
        // A size chosen before creation wins, then the builder's own, then Standard. The result
        // reaches the banner through GetBannerView further down, and the builder's value is
        // blanked.
        if (bannerSize == BannerSize.NotChosen)
            bannerSize = builder.BannerSize == BannerSize.NotChosen ? BannerSize.Standard : builder.BannerSize;
        builder.BannerSize = BannerSize.NotChosen;

        // This set decides both which kinds the main manager is built with and whether the promo
        // manager is created at the end.
        var enabled = AdsInterop.InitAndGetAd((AdTypeFlags)builder.DefaultKinds, AdTypeFlags.None);
        // On failure nothing has been subscribed and current stays null, so the rest of the class
        // behaves as if there were no ads.
        if (BuildMain(builder, enabled) is not { } manager)
            return;
        (current, quorInitializationEvent) = (manager, null);
        AdsInterop.OnEnabledAdsChanged += CallEnabledAdsChanged;
        AdsInterop.OnMuteSoundsChanged += CallMuteSoundsChanged;

        // Before anything else can fail: a change of scene waits to hear that its ad has closed.
        HearEnding(manager);
        manager.Opening += CallbackSaveImpression;
        manager.Completed += CallbackRewardCompleted;

        bannerView = manager.GetBannerView(bannerSize);
        bannerView.Impression += CallbackBannerImpression;
        bannerView.Failed += CallbackBannerFail;
        manager.AppReturnAds = true;
        RevenueLevelAnalytics.Init();
        // The lifecycle refuses to show anything while bannerView is null, so whatever it was
        // asked before this point has to be applied again now.
        bannerLifecycle.RestoreImpression();

        // Index 1 is the second manager, hence the need for a count of at least two. The choice
        // rests on the kinds enabled at this moment; CallEnabledAdsChanged does not revisit it.
        if (enabled == AdTypeFlags.None && builder.ManagerCount >= 2)
            HearEnding(promo = builder.WithKinds(AdKinds.Interstitial).WithManagerAt(1).WithoutExtras().Initialize());
    }

    private static IAdManager? BuildMain(IAdManagerBuilder builder, AdTypeFlags enabled)
    {
        try
        {
            // The cast needs AdTypeFlags and AdKinds to use the same bits for the same kinds. The
            // mask then drops an enabled kind that is not among the builder's defaults.
            return builder.WithKinds((AdKinds)enabled & builder.DefaultKinds)
                .WithExtra(IAdManagerBuilder.DataProcessingOptionsKey, "LDU")
                .WithExtra(IAdManagerBuilder.AdvertiserTrackingKey, Device.Ads.Settings.Consent == AdConsent.Denied ? "0" : "1")
                .WithListener(quorInitializationEvent)
                .Initialize();
        }
        catch (NotSupportedException e)
        {
            // For an unsupported setup the message alone is logged, while other exceptions are
            // logged whole; both paths end in null.
            KwenDebug.ADS.Error(e.Message);
        }
        catch (Exception e)
        {
            KwenDebug.ADS.Exception("Initialization", e);
        }
        return null;
    }

    private static void CallEnabledAdsChanged(AdTypeFlags flags)
    {
        KwenDebug.ADS.Log($"Call Enabled Ads Changed to {flags}");
        // The manager is brought up to date before adsEnabledEvent is raised, so listeners that
        // ask about ads from their handler see the new state.
        current?.SetEnabled(AdKind.Banner, flags.HasFlag(AdTypeFlags.Small));
        current?.SetEnabled(AdKind.Interstitial, flags.HasFlag(AdTypeFlags.Interstitial));
        current?.SetEnabled(AdKind.Rewarded, flags.HasFlag(AdTypeFlags.Rewarded));
        adsEnabledEvent.Invoke(AdsInterop.AllowAdditionalAd);
    }

    private static void CallMuteSoundsChanged(bool mute)
    {
        KwenDebug.ADS.Log($"Call Mute Sounds Changed to {mute}");
        Device.Ads.Settings.Muted = mute;
    }

    private static void CallbackSaveImpression(AdImpression metadata)
    {
        Prefs.SetString(lastNetworkPrefs + metadata.Kind, metadata.Source);
        RevenueLevelAnalytics.Collect(metadata);
    }
}
