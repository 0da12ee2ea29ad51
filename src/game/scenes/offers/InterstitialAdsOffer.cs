using Kwen.ADS.Core;
using static Kwen.Scenes;

namespace Kwen.SceneManagement;

/// <summary>
/// No interstitial when a place is entered from the map, in the middle of the father's bedroom or after the rate-me dialog.
/// </summary>
[InitializeSceneOffer]
public sealed class InterstitialAdsOffer : InterstitialAdsBaseOffer
{
    private readonly HashSet<string> not_allowed_interstitial =
        [nameof(None), nameof(MainMenu), nameof(RateMeScene), nameof(WumbleBadroomDadPart1), nameof(HomeADSBox)];

    public override HashSet<string> ScenesList() => not_allowed_interstitial;
}
