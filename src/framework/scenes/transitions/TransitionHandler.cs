using System.Collections;
using Kwen.ADS.Core;
using Kwen.Utility;

namespace Kwen.SceneManagement;

/// <summary>Carries one change of scene from the darkening to the brightening, in real time.</summary>
public abstract partial class TransitionHandler(string scene, float duration)
{
    private const byte loadStateAwake = 0, loadStateWaitOfPrepare = 1, loadStatePrepare = 2;

    private byte loadState = loadStateAwake;

    /// <summary>The scene to load; an offer may replace it.</summary>
    public string target_scene { get; protected internal set; } = scene;

    protected Routine? loadAction { get; set; }

    /// <summary>False once stopped: a fade's callback or a closing ad must not bring the change back to life.</summary>
    protected bool IsRunning => SceneLoaderBase.GetTransitionHandler() == this && loadState != loadStateAwake;

    /// <summary>
    /// Ends the running change where it stands and loads nothing more. The scene it was leaving is shown again at once; a target
    /// that has come in already brightens as usual, and a change whose old scene is gone goes on, because it can only end there.
    /// </summary>
    public static void Stop()
    {
        if (SceneLoaderBase.GetTransitionHandler() is not { } running)
            return;
        if (running.HasLeft())
        {
            KwenDebug.SceneLoader.Log("The transition goes on: the scene it leaves is gone");
            return;
        }

        KwenDebug.SceneLoader.Log("Stop transition action");
        running.loadAction.Kill();
        SceneLoaderBase.AbandonResources();
        running.loadState = loadStateAwake;
        if (running.DropLoad())
            running.fade_out_duration = 0;
        // A load that stayed held back would block every later one.
        if (!running.allow_done_transition)
            running.AllowSceneActivation();
        running.Complete();
    }

    /// <summary>Checks the change and, when it is sound, queues its start for the next frame.</summary>
    public bool IsValid()
    {
        if (target_scene is "" or SceneLoaderBase.none_scene)
        {
            KwenDebug.SceneLoader.Error("Switch to Null scene is impossible!");
            return false;
        }
        if (loadAction != null)
        {
            KwenDebug.SceneLoader.Error("The current transition is considered completed and cannot be reused.");
            return false;
        }

        loadState = loadStateWaitOfPrepare;
        NextFrameCall.Add(NextFrameInit);
        return true;
    }

    public void NextFrameInit()
    {
        if (loadState != loadStateWaitOfPrepare)
        {
            KwenDebug.SceneLoader.Log("The call init the scene transition, was ignored since init already started.");
            return;
        }
        loadState = loadStatePrepare;
        SceneHost.ReadAhead(target_scene);
        PrepareTransition();
    }

    public void ScreenObscured()
    {
        if (allow_screen_obscured_event)
            SceneLoaderBase.ScreenObscured();
    }

    /// <summary>Asks the offers, then loads: at once, or when an offer's ad has closed.</summary>
    public OfferReply CheckAllOffers(string current_scene)
    {
        var reply = SceneLoaderBase.CheckAllOffers(current_scene, target_scene);
        if (reply == OfferReply.ShowWithAds)
            ContinueAfterAd();
        else
            ContinueLoad();
        return reply;
    }

    public void ContinueLoadAfterAdsOfferDone(bool adsVisible)
    {
        if (adsVisible)
            return;
        AdsInterop.OnFullscreenAdVisibilityChanged -= ContinueLoadAfterAdsOfferDone;
        KwenDebug.SceneLoader.Log("Continue transition after all offers done");
        ContinueLoad();
    }

    public void ContinueLoad()
    {
        if (loadAction != null)
        {
            KwenDebug.SceneLoader.Log(
                "The call to continue loading the scene, after processing the Scene Offers, was ignored since the load already started.");
        }
        else if (IsRunning)
        {
            KwenDebug.SceneLoader.Log("Continue load");
            loadAction = CoroutineHandler.Start(LoadAction());
        }
    }

    /// <summary>An offer has completed while this change still runs.</summary>
    public virtual void CompleteOffer(ISceneOffer sceneOffer) { }

    protected abstract void PrepareTransition();

    /// <summary>Called when stopped: drops a load that has not built its scene yet. False when the scene shown is no longer the old one.</summary>
    protected virtual bool DropLoad() => true;

    /// <summary>The old scene is gone or going, and the target is not in yet.</summary>
    protected virtual bool HasLeft() => false;

    protected abstract IEnumerator LoadAction();

    protected virtual void Complete()
    {
        if (visible_loading_ui)
            ServiceFade.HideLoadingUI();
        Brighten();
        SceneLoaderBase.CompleteTransition();
    }

    protected void Darken(Action then) => ServiceFade.FadeScreen(1, fade_in_duration, () =>
    {
        if (IsRunning)
            then();
    }, fade_color);

    protected void Brighten()
    {
        CanvasConstructor.CreateEventSystemIfNotExist();
        ServiceFade.FadeScreen(0, fade_out_duration, null, fade_color);
    }

    protected void ContinueAfterAd() => AdsInterop.OnFullscreenAdVisibilityChanged += ContinueLoadAfterAdsOfferDone;

    protected void ShowLoading()
    {
        if (visible_loading_ui)
            ServiceFade.ShowLoadingUI();
    }

    /// <summary>Waits for what is left of the least duration, counted from a reading of the real-time clock.</summary>
    protected IEnumerator WaitOutAnimation(float start)
    {
        if (animation_duration - (Clock.RealNow - start) is > 0 and var remaining)
            yield return Wait.RealSeconds(remaining);
    }
}
