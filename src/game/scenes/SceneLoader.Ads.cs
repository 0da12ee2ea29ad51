using Kwen.SceneManagement;
using Wumble.Devices;

namespace Kwen;

public sealed partial class SceneLoader
{
    /// <summary>Fades out and in again without a change of scene, with an interstitial in the dark if wanted.</summary>
    public static TransitionHandler? SimulateTransition(Action? on_screen_obscured, bool show_ads, float override_duration) =>
        SimulateTransition(on_screen_obscured, show_ads ? AdsManager.ShowInterstitial : null, override_duration);

    /// <summary>Until the end of the scene. Without a visibility the banner is only moved.</summary>
    public static void OverrideBannerSettings(bool? visible, BannerPosition pos)
    {
        AdsManager.SetBannerPosition(pos);
        if (visible == true)
            AdsManager.ShowSmallBanner();
        else if (visible == false)
            AdsManager.HideSmallBanner();
    }
}
