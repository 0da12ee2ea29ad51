using Kwen.Utility;

namespace Kwen.SceneManagement;

/// <summary>The way back from an offer's own scene.</summary>
public static class SceneOfferExtension
{
    /// <summary>Goes on with the change that the offer took over.</summary>
    public static void CompleteOffer(this ISceneOffer offer)
    {
        if (SceneLoaderBase.GetTransitionHandler() is { } running)
        {
            running.CompleteOffer(offer);
            return;
        }

        var suspended = SceneLoaderBase.GetSuspendedSceneName();
        KwenDebug.SceneLoader.Log($"Complete Offer and continue load: {suspended}");
        SceneLoaderBase.SwitchToScene(suspended);
    }
}
