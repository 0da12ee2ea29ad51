using Kwen;
using Wumble.Devices;

/// <summary>Handlers for controls that move the banner.</summary>
public sealed class MoveBanner : Component
{
    public void MoeToTop() => AdsManager.SetBannerPosition(BannerPosition.TopCenter);

    public void MoeToBottom() => AdsManager.SetBannerPosition(BannerPosition.BottomCenter);
}
