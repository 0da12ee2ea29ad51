using Kwen.ADS.Core;

namespace Kwen.ADS;

/// <summary>The second manager's interstitials, while all ads are off. Here the list names the scenes after which one is shown.</summary>
public abstract class PremiumInterAdBaseOffer : InterstitialAdsBaseOffer
{
    public override int priority => -290;

    private protected override IAdManager? Manager => AdsManager.promo;

    public override bool IsEmpty() => ScenesList() is not { Count: > 0 };

    public override bool CanBeShown(string current_scene) =>
        Manager is not null && AdsInterop.enabledAds == AdTypeFlags.None && ScenesList()?.Contains(current_scene) == true;
}
