/*
 * Raises the events of rewarded ads and pays out the callbacks given with a request. Lasting
 * listeners sit in the shown, completed and closed events, while each request adds its pair to the
 * two once-only lists. When the ad completes, the success list runs and the fail list is emptied.
 * A close or a failure ends in EndWithoutReward, which does the reverse and then tells the closed
 * listeners. A close that follows a completion therefore finds both lists empty and raises only
 * the closed event.
 */
using Kwen.ADS.Core;

namespace Kwen;

public partial class AdsManager
{
    private static SafeEvent<Action> rewardedShowEvent = new();
    private static SafeEvent<Action> rewardedClosedEvent = new();
    private static SafeEvent<Action> rewardedCompletedEvent = new();
    private static SafeEvent<Action> rewardedSuccessfulOnceEvent = new();
    private static SafeEvent<Action> rewardedFailOnceEvent = new();

    public static event Action OnRewardedShown
    {
        add => rewardedShowEvent += value;
        remove => rewardedShowEvent -= value;
    }

    public static event Action OnRewardedComplete
    {
        add => rewardedCompletedEvent += value;
        remove => rewardedCompletedEvent -= value;
    }

    /// <summary>Also raised for an ad that was refused or failed.</summary>
    public static event Action OnRewardedClosed
    {
        add => rewardedClosedEvent += value;
        remove => rewardedClosedEvent -= value;
    }

    public static bool IsRewardedReady() => IsAdReady(AdKind.Rewarded);

    public static bool IsDisplayedRewardedVideo() => AdsInterop.isFullscreenAdVisible;

    public static bool ShowRewardedVideoAd(bool ignore_delay = false) => ShowOrClose(AdKind.Rewarded);

    public static bool ShowRewardedAd(Action? success, Action? fail) => TryShowRewardedVideoAd(success, fail);

    /// <summary>Never falls back to an interstitial.</summary>
    public static bool ShowRewardedElseInterAd(Action? successful, Action? fail, bool successOnDisabled) =>
        TryShowRewardedVideoAd(successful, fail);

    /// <summary>Exactly one of the callbacks runs: the first only when the ad is watched to its end.</summary>
    public static bool TryShowRewardedVideoAd(Action? successful, Action? fail, bool successOnDisabled = false, bool not_used = false)
    {
        // They join first, because the mediation may report a failure before it returns.
        rewardedSuccessfulOnceEvent += successful;
        rewardedFailOnceEvent += fail;
        // While a fullscreen ad is up no second one is requested: the callbacks just added wait in
        // the lists and are settled by the end of the running ad.
        if (!AdsInterop.isFullscreenAdVisible)
            return ShowOrClose(AdKind.Rewarded);
        KwenDebug.ADS.Warning("Rewarded video ad already displayed, subscribed to current shown.");
        return true;
    }

    private static void CallbackRewardCompleted()
    {
        KwenDebug.ADS.Log("Callback Rewarded Ad Completed");
        // Success is paid here, not at the close, and the fail list is emptied with it, so that
        // the close which follows cannot report a failure for a reward already given.
        rewardedSuccessfulOnceEvent.InvokeAndClear();
        rewardedFailOnceEvent.Clear();
        rewardedCompletedEvent.Invoke();
    }

    private static void CallbackRewardFail(string error)
    {
        KwenDebug.ADS.Warning($"Rewarded Ad Failed to Show: {error}");
        // Lowered before the listeners run, so a fail callback that asks for another ad gets a
        // real request and does not merely join the ad that has failed.
        AdsInterop.isFullscreenAdVisible = false;
        EndWithoutReward();
    }

    private static void CallbackRewardClosed()
    {
        KwenDebug.ADS.Log("Callback Rewarded Ad Closed");
        ResetLastInterstitialTime();
        EndWithoutReward();
        AdsInterop.isFullscreenAdVisible = false;
    }

    private static void EndWithoutReward()
    {
        // Unpaid success callbacks are dropped first; left in the list, they would be paid by the
        // next ad that completes.
        rewardedSuccessfulOnceEvent.Clear();
        rewardedFailOnceEvent.InvokeAndClear();
        rewardedClosedEvent.Invoke();
    }
}
