/*
 * Forwards older call signatures to the methods inherited from AdsManager, dropping the surplus
 * arguments or passing a fixed value in their place. It keeps no state, so a change of behaviour
 * belongs in AdsManager and reaches these callers by itself.
 */
namespace Kwen;

/// <summary>Older names of the facade's operations. Their extra arguments mean nothing.</summary>
public sealed class ManagerGoogle : AdsManager
{
    public static bool Show(AdKind type, string network) => Show(type);

    public static bool IsAdmobEnabled() => IsAdsEnabled();

    public static void HideSmallBanner(bool unused) => HideSmallBanner();

    public static void ShowSmallBanner(bool unused, BannerPosition position) => ShowSmallBanner(position);

    public static bool ShowInterstitial(bool unused, bool alsoUnused) => ShowInterstitial(false);

    public static void ShowFullscreenBanner(bool unused, bool alsoUnused) => ShowInterstitial();

    public static bool ShowRewardedVideoAd(bool unused, bool alsoUnused) => ShowRewardedVideoAd(false);
}
