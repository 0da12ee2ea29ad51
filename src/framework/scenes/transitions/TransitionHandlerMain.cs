/*
 * Darkens the screen while the old scene still runs, asks the offers and then loads. An offer may
 * replace target_scene, so the offers must have answered before LoadTarget reads it.
 */
using System.Collections;
using Kwen.Utility;

namespace Kwen.SceneManagement;

/// <summary>The usual change: darken, ask the offers, wait for the resources, load, brighten.</summary>
public class TransitionHandlerMain(string scene, float duration) : LoadingTransition(scene, duration)
{
    protected override void PrepareTransition()
    {
        KwenDebug.SceneLoader.Log("Prepare default transition");
        Darken(ChangeScene);
    }

    protected override IEnumerator LoadAction()
    {
        BeginLoadingScreen();
        // An engine progress of 0.5 is reported as 0.55.
        yield return LoadTarget(offset: 0.05f, share: 1);
    }

    private void ChangeScene()
    {
        ScreenObscured();
        CheckAllOffers(SceneLoaderBase.GetCurrentSceneName());
    }
}
