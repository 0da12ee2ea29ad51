/*
 * Shows interstitial and rewarded ads, one at a time, and tells listeners how they end.
 * ShowOrClose asks ShowInternal, which makes the checks and lets Open call the manager. The
 * manager's answers return through the handlers that HearEnding attaches, and are split by kind.
 * Both kinds share AdsInterop.isFullscreenAdVisible: Open raises it, and the ending of the ad must
 * lower it, or later ads are turned away.
 */
using Kwen.ADS.Core;

namespace Kwen;

public partial class AdsManager
{
    private static SafeEvent<Action> interstitialShowEvent = new();
    private static SafeEvent<Action> interstitialClosedEvent = new();

    public static event Action OnInterstitialShown
    {
        add => interstitialShowEvent += value;
        remove => interstitialShowEvent -= value;
    }

    /// <summary>Also raised for an ad that was refused or failed, so that whoever waits goes on.</summary>
    public static event Action OnInterstitialClosed
    {
        add => interstitialClosedEvent += value;
        remove => interstitialClosedEvent -= value;
    }

    public static bool IsInterstitialReady() => IsAdReady(AdKind.Interstitial);

    /// <summary>
    /// Also true during a rewarded ad.
    /// </summary>
    public static bool IsDisplayedInterstitial() => AdsInterop.isFullscreenAdVisible;

    /// <summary>Always true: the mediation spaces the interstitials itself.</summary>
    public static bool IsInterDelayPassed() => true;

    public static float GetInterDelayLeft() => 0;

    public static void SetInterDelayDone() { }

    public static void ResetLastInterstitialTime() => Device.Ads.RestartInterstitialInterval();

    public static bool Show(AdKind format)
    {
        if (format != AdKind.Banner)
            return ShowInternal(format, current);
        ShowSmallBanner();
        return true;
    }

    public static void ShowInterstitial() => ShowInterstitial(false);

    public static bool ShowInterstitial(bool ignore_delay) => ShowOrClose(AdKind.Interstitial);

    /// <summary>True when an ad is, or counts as, on the screen. Never throws.</summary>
    internal static bool ShowInternal(AdKind format, IAdManager? manager)
    {
        if (format is not (AdKind.Interstitial or AdKind.Rewarded))
            return false;
        // Answers true, so that ShowOrClose does not report a closing while the first ad is still
        // open.
        if (AdsInterop.isFullscreenAdVisible)
        {
            KwenDebug.ADS.Error($"Show {format} failed: Fullscreen Ad already visible");
            return true;
        }
        // With rewarded ads switched off, the reward is given without an ad: completed, then
        // closed, both queued so that the caller has its answer first.
        if (format == AdKind.Rewarded && !IsAdsEnabled(ADS.AdTypeFlags.Rewarded))
        {
            NextFrameCall.Add(CallbackRewardCompleted);
            NextFrameCall.Add(CallbackRewardClosed);
            return true;
        }
        if (manager is null)
        {
            KwenDebug.ADS.Error($"Show {format} failed: Ads Manager bridge not created");
            return false;
        }

        // Stays false if IsReady throws.
        var ready = false;
        KwenDebug.ADS.Try($"Show {format}", () => ready = manager.IsReady(format));
        if (ready)
            Open(format, manager);
        else
            KwenDebug.ADS.Log($"Show {format} failed. Ad not ready.");
        // Still true if Open failed, because OnFailedToShow has already reported the end and
        // ShowOrClose must not add another.
        return ready;
    }

    private static void Open(AdKind format, IAdManager manager)
    {
        // Raised before the event and the call, so that a listener cannot open a second ad, and an
        // ending that comes inside Show is not overwritten.
        AdsInterop.isFullscreenAdVisible = true;
        (format == AdKind.Rewarded ? rewardedShowEvent : interstitialShowEvent).Invoke();
        KwenDebug.ADS.Log($"Call Show {format}");
        try
        {
            manager.Show(format);
        }
        catch (Exception e)
        {
            KwenDebug.ADS.Exception($"Show {format}", e);
            OnFailedToShow(format, e.Message);
        }
    }

    private static bool ShowOrClose(AdKind format)
    {
        var shown = ShowInternal(format, current);
        // An ad that is not ready gives false now and its closing in the next frame, after the
        // caller has gone on.
        if (!shown)
            NextFrameCall.Add(() => OnClosed(format));
        return shown;
    }

    /// <summary>
    /// Needed once for each manager: a second call would report its endings twice.
    /// </summary>
    private static void HearEnding(IAdManager manager)
    {
        manager.FailedToShow += OnFailedToShow;
        manager.Closed += OnClosed;
    }

    private static void OnFailedToShow(AdKind format, string error)
    {
        if (format == AdKind.Rewarded)
            CallbackRewardFail(error);
        else
            CallbackInterstitialFail(error);
    }

    private static void OnClosed(AdKind format)
    {
        if (format == AdKind.Rewarded)
            CallbackRewardClosed();
        else
            CallbackInterstitialClosed();
    }

    private static void CallbackInterstitialClosed()
    {
        KwenDebug.ADS.Log("Callback Interstitial Ad Closed");
        interstitialClosedEvent.Invoke();
        AdsInterop.isFullscreenAdVisible = false;
    }

    private static void CallbackInterstitialFail(string error)
    {
        KwenDebug.ADS.Warning($"Interstitial Ad Failed to Show: {error}");
        // Lowered first, so that a listener of the closing can ask for the next ad at once.
        AdsInterop.isFullscreenAdVisible = false;
        interstitialClosedEvent.Invoke();
    }
}
