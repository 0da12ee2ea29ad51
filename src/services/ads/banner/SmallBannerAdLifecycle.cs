namespace Kwen.ADS.Core;

/// <summary>The default: a banner at the bottom of every scene.</summary>
public class SmallBannerAdLifecycle(BaseBannerLifecycle? previous) : BaseBannerLifecycle(previous)
{
    /// <summary>Replaces the lifecycle in force.</summary>
    public SmallBannerAdLifecycle() : this(AdsManager.smallBannerLifecycle) { }
}
