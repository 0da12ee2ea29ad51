/*
 * Offers the banner to the game through static calls. Showing, hiding and placing go to
 * bannerLifecycle, which keeps the scene's overrides, while the getters of size, position and
 * pixels read bannerView. SetBannerActiveInternal switches the view itself and raises the shown
 * and hidden events; the two callbacks only log and save what the view reports.
 */
using Kwen.ADS.Core;

namespace Kwen;

public partial class AdsManager
{
    internal static IBannerView? bannerView;
    /// <summary>
    /// Must be set before the banner calls that use it, as they do not check for null; bannerView
    /// may be missing.
    /// </summary>
    internal static BaseBannerLifecycle bannerLifecycle;
    internal static BannerSize bannerSize;

    private static SafeEvent<Action> bannerShownEvent = new();
    private static SafeEvent<Action> bannerHiddenEvent = new();

    public static event Action OnBannerShown
    {
        add => bannerShownEvent += value;
        remove => bannerShownEvent -= value;
    }

    public static event Action OnBannerHidden
    {
        add => bannerHiddenEvent += value;
        remove => bannerHiddenEvent -= value;
    }

    public static BaseBannerLifecycle smallBannerLifecycle => bannerLifecycle;

    public static bool GetBannerVisible() => bannerLifecycle.IsVisible();

    public static BannerSize GetAdSize() => bannerView?.Size ?? BannerSize.Standard;

    public static BannerPosition GetAdPos() => bannerView?.Position ?? BannerPosition.BottomCenter;

    public static Vector2 GetBannerSizeInPX() => bannerView?.PixelRect.Size ?? Vector2.Zero;

    /// <summary>Until the end of the scene.</summary>
    public static void HideSmallBanner() => bannerLifecycle.Hide();

    /// <summary>Until the end of the scene.</summary>
    public static void ShowSmallBanner() => bannerLifecycle.Show();

    /// <summary>Until the end of the scene.</summary>
    public static void SetBannerPosition(BannerPosition position) => bannerLifecycle.SetPositionInternal(position);

    public static void ShowSmallBanner(BannerPosition position)
    {
        // The place comes first, so that the banner does not appear at the old one and then jump.
        SetBannerPosition(position);
        ShowSmallBanner();
    }

    /// <summary>Only moves the banner: its size is fixed when the manager is made.</summary>
    public static void RefreshSmallBanner(BannerPosition position, BannerSize size) => SetBannerPosition(position);

    /// <summary>Drops the scene's overrides.</summary>
    public static void RefreshSmallBannerForCurrentScene() => bannerLifecycle.RefreshForCurrentScene();

    internal static void SetBannerActiveInternal(bool active)
    {
        // Without a view nothing can show, so even a call with true raises the hidden event.
        active &= bannerView is not null;
        (active ? bannerShownEvent : bannerHiddenEvent).Invoke();
        bannerView?.SetActive(active);
    }

    /// <summary>
    /// Does not raise OnBannerShown, which tells of the switch and not of an ad's impression.
    /// </summary>
    private static void CallbackBannerImpression(IBannerView view, AdImpression metadata)
    {
        KwenDebug.ADS.Log("Callback Banner Ad Shown");
        CallbackSaveImpression(metadata);
    }

    private static void CallbackBannerFail(IBannerView view, string error) =>
        KwenDebug.ADS.Log($"Callback Banner Ad Failed to Show with error: {error}");
}
