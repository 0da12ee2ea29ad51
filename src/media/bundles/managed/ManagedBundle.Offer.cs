using Kwen.SceneManagement;
using Kwen.Utility;

namespace Kwen.AssetBundles;

// Asked first at every change of scene, the entry loads itself for the scenes that need it and may unload itself for the others.
public partial class ManagedBundle : ISceneOffer
{
    public int priority => 500;

    public void InitDependentLogic()
    {
        if (!IsEmpty())
            SceneLoaderBase.AddOffer(this);
        if (dependentAllScenes || dependentScenesArray.Contains(SceneLoaderBase.GetTargetSceneName()))
            LoadForNextScene();
    }

    /// <summary>A bundle that other scenes would unload again is pre-loaded only to get it into the cache.</summary>
    public bool IsNeedPrepareLoad() =>
        awakePrepare && !dependentAllScenes && !isLoaded && !(unloadOnOtherScenes && dependentScenesArray.Length > 0 && IsCached());

    public bool IsEmpty() => dependentAllScenes || dependentScenesArray.Length == 0;

    public bool IsValid() => true;

    public ICollection<string> ScenesList() => dependentScenesArray;

    public string OfferScene() => name;

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        KwenDebug.AssetBundles.Log($"Check '{name}'bundle dependencies for scene {target_scene}");
        if (current_scene == target_scene)
            return OfferReply.Skipped;

        var needed = dependentScenesArray.Contains(target_scene);
        if (needed && !isLoaded)
            LoadForNextScene();
        else if (!needed && unloadOnOtherScenes)
            Unload(false);
        return OfferReply.Skipped;
    }
}
