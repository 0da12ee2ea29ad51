using System.Collections;
using Kwen.Utility;

namespace Kwen.SceneManagement;

/// <summary>A fade to black and back that loads nothing, so that a scene can rearrange itself unseen.</summary>
public abstract class SimulatedTransition : TransitionHandler
{
    private readonly Action? screen_changed;

    protected SimulatedTransition(string name, Action? screen_changed, float duration) : base(name, duration)
    {
        this.screen_changed = screen_changed;
        VisibleLoading(false).FadeColor(Color.Black);
    }

    protected override void PrepareTransition()
    {
        KwenDebug.SceneLoader.Log("Prepare simulation transition without change scene");
        Darken(ScreenGotObscured);
    }

    protected abstract void ScreenGotObscured();

    /// <summary>Waits for the resources, the least duration and the leave to go on.</summary>
    protected IEnumerator StayDark(float start)
    {
        if (handle_loadables && SceneLoaderBase.IsResourcesAreWaiting())
        {
            ShowLoading();
            yield return SceneLoaderBase.LoadResourcesAction();
        }
        yield return WaitOutAnimation(start);
        while (!IsSceneActivationAllowed())
            yield return null;
    }

    /// <summary>Calls back while the screen is still dark: the brightening has only begun.</summary>
    protected void Finish()
    {
        Complete();
        KwenDebug.SceneLoader.Log("Simulation call Screen Changed event");
        KwenDebug.SceneLoader.Try("On Screen Changed", screen_changed);
    }
}
