/*
 * Darkens the screen, creates an empty scene and unloads the old one, and only then asks the
 * offers and loads the target. Progress runs from 0 to 0.5 for the unloading and from 0.6 for the
 * loading.
 */
using System.Collections;
using Kwen.Utility;

namespace Kwen.SceneManagement;

/// <summary>A change that unloads the old scene before the offers are asked, so that an ad shows over nothing.</summary>
public class TransitionViaEmpty(string scene) : LoadingTransition(scene, -1)
{
    private bool left;

    protected override void PrepareTransition()
    {
        KwenDebug.SceneLoader.Log("Prepare transition via empty");
        Darken(SceneFaded);
    }

    /// <summary>
    /// While this is true, Stop leaves the change running.
    /// </summary>
    protected override bool HasLeft() => left && !HasArrived;

    protected override IEnumerator LoadAction()
    {
        // Covers the screen again after Leave has cleared the overlay for an ad.
        ServiceFade.SetAlpha(1);
        yield return LoadTarget(offset: 0.6f, share: 0.5f);
    }

    private void SceneFaded()
    {
        ScreenObscured();
        BeginLoadingScreen();
        CoroutineHandler.Start(Leave(SceneLoaderBase.GetCurrentSceneName()));
    }

    private IEnumerator Leave(string current_scene)
    {
        KwenDebug.SceneLoader.Log("Load empty scene");
        SceneHost.Create(SceneLoaderBase.none_scene);
        left = true;
        var unload = SceneHost.Unload(current_scene);
        while (unload is { IsDone: false })
        {
            SceneLoaderBase.ChangeLoadProgress(unload.Progress * 0.5f);
            yield return null;
        }

        // The unloading spans frames, so the change may have ended meanwhile.
        if (IsRunning && CheckAllOffers(current_scene) == OfferReply.ShowWithAds)
            ServiceFade.SetAlpha(0);
    }
}
