using Kwen.Utility;

namespace Kwen.SceneManagement;

/// <summary>An offer that puts a scene of its own between two others, at most once in an interval.</summary>
public abstract class SceneOfferBase : ISceneOffer
{
    public const float default_interval = 65;

    protected float last_show_time = float.MinValue;

    /// <summary>The offer may also act when a scene restarts.</summary>
    protected bool allowOnSameScene;

    public abstract int priority { get; }

    public string target_scene => SceneLoaderBase.GetTargetSceneName();

    public static bool IsInvalidScenesList(ICollection<string>? set) => set is not { Count: > 0 };

    public static bool IsInvalidOfferScene(string? name) => name is null or "" or SceneLoaderBase.none_scene || !SceneExistInBuild(name);

    public static bool SceneExistInBuild(string name) => SceneHost.CanLoad(name);

    public abstract string OfferScene();

    /// <summary>The scenes after which the offer may show.</summary>
    public abstract HashSet<string>? ScenesList();

    ICollection<string>? ISceneOffer.ScenesList() => ScenesList();

    public virtual OfferReply TryShow(string current_scene, string target_scene)
    {
        if (target_scene == OfferScene())
        {
            KwenDebug.SceneLoader.Error(
                $"You can't call transition to {OfferScene()}! You must configure offer handler in CustomSettings scripts.");
            return OfferReply.Skipped;
        }
        if (current_scene == OfferScene() || (!allowOnSameScene && current_scene == target_scene))
            return OfferReply.Skipped;
        if (!IsDelayShowPassed(current_scene) || !CanBeShown(current_scene))
            return OfferReply.Skipped;

        var reply = OnShow(current_scene);
        if (reply != OfferReply.Skipped)
            SceneLoaderBase.SetTargetScene(OfferScene());
        return reply;
    }

    public virtual bool IsValid() => true;

    public virtual bool IsEmpty() => IsInvalidScenesList(ScenesList()) || IsInvalidOfferScene(OfferScene());

    public virtual bool CanBeShown(string current_scene) =>
        Network.Reachability != Reachability.NotReachable && ScenesList()?.Contains(current_scene) == true;

    /// <summary>Seconds of game time from one completion to the next showing.</summary>
    public virtual float Interval(string current_scene) => default_interval;

    public bool IsDelayShowPassed(string current_scene) => Clock.Now > last_show_time + Interval(current_scene);

    public virtual OfferReply OnShow(string current_scene) => OfferReply.ShownNoAds;

    /// <summary>To be called when the offer's scene is done: the change goes on to its real target.</summary>
    public virtual void OnComplete()
    {
        last_show_time = Clock.Now;
        this.CompleteOffer();
        OnClose();
    }

    public virtual OfferReply OnClose() => OfferReply.Skipped;
}
