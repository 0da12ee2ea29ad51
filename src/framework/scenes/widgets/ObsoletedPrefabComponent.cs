using Kwen.SceneManagement;

namespace Kwen.Utility;

/// <summary>Reports a node that should no longer be in a scene, and switches it off.</summary>
public class ObsoletedPrefabComponent : Component
{
    public string comment = "";

    protected override void OnStart()
    {
        Log.Error($"Game object {Name} on scene {SceneLoaderBase.GetCurrentSceneName()} are obsoleted: {comment}");
        Node.Active = false;
    }
}
