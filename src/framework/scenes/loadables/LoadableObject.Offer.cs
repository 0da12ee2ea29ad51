using Kwen.SceneManagement;

namespace Kwen;

// A resource that only some scenes need waits among the offers until a change heads for one of them.
public abstract partial class LoadableObject : ISceneOffer
{
    private ICollection<string>? dependent_scenes;

    int ISceneOffer.priority => 40;

    public LoadableObject SetNecessaryAll() => LoadForNextScene();

    /// <summary>Loads the resource during the first change to one of these scenes; an empty collection means any scene.</summary>
    public LoadableObject SetNecessaryFor(ICollection<string> scenes)
    {
        if (isDone)
            return this;

        var wasOffered = dependent_scenes != null;
        dependent_scenes = scenes;
        if (SceneLoaderBase.IsLoadingLevel() && IsNeededFor(SceneLoaderBase.GetTargetSceneName()))
        {
            SceneLoaderBase.AddLoadable(this);
            if (wasOffered)
                SceneLoaderBase.RemoveOffer(this);
        }
        else if (!wasOffered)
        {
            SceneLoaderBase.AddOffer(this);
        }
        return this;
    }

    public LoadableObject ClearNecessaryAll()
    {
        if (isDone)
            return this;

        SceneLoaderBase.RemoveOffer(this);
        SceneLoaderBase.RemoveLoadable(this);
        dependent_scenes = null;
        return this;
    }

    bool ISceneOffer.IsEmpty() => false;

    bool ISceneOffer.IsValid() => !isDone && dependent_scenes != null;

    ICollection<string>? ISceneOffer.ScenesList() => dependent_scenes;

    string? ISceneOffer.OfferScene() => null;

    OfferReply ISceneOffer.TryShow(string current_scene, string target_scene)
    {
        if (current_scene != target_scene && IsNeededFor(target_scene))
            SceneLoaderBase.AddLoadable(this);
        return OfferReply.Skipped;
    }

    private bool IsNeededFor(string scene) => dependent_scenes is { } scenes && (scenes.Count == 0 || scenes.Contains(scene));
}
