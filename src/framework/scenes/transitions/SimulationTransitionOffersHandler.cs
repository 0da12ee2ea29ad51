/*
 * Darkens the screen and asks the offers, with transition_name standing for the current scene.
 * Without an offer or an ad, LoadAction runs straight away. An offer's scene is loaded beside the
 * running one and shown, and the handler stays the current one, so that CompleteOffer can darken
 * the screen again and start LoadAction. That unloads the offer's scene and finishes the change.
 */
using System.Collections;
using Kwen.Utility;

namespace Kwen.SceneManagement;

/// <summary>A simulated change that asks the offers. An offer's scene opens beside the running one until the offer completes.</summary>
public class SimulationTransitionOffersHandler(string transition_name, Action? screen_changed, float override_duration)
    : SimulatedTransition(transition_name, screen_changed, override_duration)
{
    private readonly string transition_name = transition_name;
    private SceneLoad? offer_load;

    public override void CompleteOffer(ISceneOffer sceneOffer)
    {
        KwenDebug.SceneLoader.Log("Complete offer");
        Darken(ContinueLoad);
    }

    protected override void ScreenGotObscured()
    {
        ScreenObscured();
        switch (SceneLoaderBase.CheckAllOffers(transition_name, SceneLoaderBase.transition_simulation))
        {
            case OfferReply.ShownNoAds:
                ShowLoading();
                KwenDebug.SceneLoader.Log($"Load Offer scene: {target_scene}");
                offer_load = SceneHost.Load(target_scene, beside: true);
                // If the offer's scene cannot be loaded, the change goes on as though the offer
                // had completed.
                loadAction = CoroutineHandler.Start(offer_load != null ? ShowOffer(offer_load) : LoadAction());
                break;
            case OfferReply.ShowWithAds:
                ContinueAfterAd();
                break;
            default:
                ContinueLoad();
                break;
        }
    }

    /// <summary>The running scene stays in view, and an offer's scene that opened beside it goes.</summary>
    protected override bool DropLoad()
    {
        // A load that can no longer be cancelled has built its scene, which must then be unloaded.
        if (offer_load?.Cancel() == false)
            SceneHost.Unload(target_scene);
        return true;
    }

    protected override IEnumerator LoadAction()
    {
        var start = Clock.RealNow;
        // The two names differ only after an offer has put its own scene into target_scene.
        if (target_scene != transition_name)
        {
            yield return SceneHost.Unload(target_scene);
            target_scene = transition_name;
        }

        yield return StayDark(start);
        AnalyticsManager.Log(AnalyticsEvents.LogScreen, transition_name);
        Finish();
    }

    private IEnumerator ShowOffer(SceneLoad load)
    {
        yield return WaitOutAnimation(Clock.RealNow);
        yield return load;
        SceneHost.Activate(SceneHost.Find(target_scene)!);
        ServiceFade.HideLoadingUI();
        // The change stays running, and the offer's completion loads anew.
        loadAction = null;
        // Only the fade is undone: Complete would end the change before the offer has completed.
        Brighten();
    }
}
