namespace Kwen.ADS.Core;

/// <summary>The base of whatever makes room for the banner.</summary>
public abstract class BannerListener : Component
{
    /// <summary>The banner's corner as fractions of the screen.</summary>
    public static Vector2 GetAnchor(BannerPosition position) => position.Fraction();

    public void UpdateBannerPanel()
    {
        if (AdsManager.GetBannerVisible())
            BannerUpdated(AdsManager.GetBannerSizeInPX(), GetAnchor(AdsManager.GetAdPos()));
        else
            BannerUpdated(Vector2.Zero, GetAnchor(BannerPosition.BottomCenter));
    }

    /// <summary>The size is in pixels, and zero while the banner is hidden.</summary>
    protected virtual void BannerUpdated(Vector2 size, Vector2 anchor) { }

    protected override void OnEnable()
    {
        UpdateBannerPanel();
        AdsManager.OnBannerHidden += UpdateBannerPanel;
        AdsManager.OnBannerShown += UpdateBannerPanel;
        AdsManager.OnAdsEnabled += OnAdsEnabled;
    }

    protected override void OnDisable()
    {
        AdsManager.OnBannerHidden -= UpdateBannerPanel;
        AdsManager.OnBannerShown -= UpdateBannerPanel;
        AdsManager.OnAdsEnabled -= OnAdsEnabled;
    }

    private void OnAdsEnabled(bool enabled) => UpdateBannerPanel();
}
