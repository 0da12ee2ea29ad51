using Kwen.SceneManagement;

namespace Kwen.ADS.Core;

/// <summary>Shows an interstitial in a change of scene that no other offer has taken. How often is the mediation's business.</summary>
public abstract class InterstitialAdsBaseOffer : ISceneOffer
{
    public virtual int priority => -300;

    private protected virtual IAdManager? Manager => AdsManager.current;

    public virtual bool IsEmpty() => false;

    public virtual bool IsValid() => true;

    public virtual string? OfferScene() => null;

    /// <summary>The scenes after which no interstitial is shown.</summary>
    public abstract HashSet<string>? ScenesList();

    ICollection<string>? ISceneOffer.ScenesList() => ScenesList();

    public virtual OfferReply TryShow(string current_scene, string target_scene)
    {
        // An ad that failed at once has already ended: the loader would wait for its close for ever.
        if (!CanBeShown(current_scene) || !AdsManager.ShowInternal(AdKind.Interstitial, Manager) || !AdsInterop.isFullscreenAdVisible)
            return OfferReply.Skipped;
        OnShow(current_scene);
        return OfferReply.ShowWithAds;
    }

    public virtual bool CanBeShown(string current_scene) =>
        current_scene != SceneLoaderBase.zero_scene && ScenesList()?.Contains(current_scene) != true;

    protected virtual void OnShow(string current_scene) { }
}
