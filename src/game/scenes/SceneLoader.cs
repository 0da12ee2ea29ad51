using Kwen.SceneManagement;

namespace Kwen;

/// <summary>The scene loader, by <see cref="Scenes"/> value. A negative fade duration means the one of the settings.</summary>
public sealed partial class SceneLoader : SceneLoaderBase
{
    private static OnSceneLoadedDelegate? onSceneLoaded;

    private SceneLoader() { }

    public delegate void OnSceneLoadedDelegate(Scenes left, Scenes entered);

    /// <summary>Raised each time the active scene changes.</summary>
    public static event OnSceneLoadedDelegate OnSceneLoaded
    {
        add
        {
            if (onSceneLoaded is null)
                SceneHost.ActiveChanged += Announce;
            onSceneLoaded += value;
        }
        remove
        {
            onSceneLoaded -= value;
            if (onSceneLoaded is null)
                SceneHost.ActiveChanged -= Announce;
        }
    }

    /// <summary>Returns the new change, or the running one, which makes the loader refuse this.</summary>
    public static TransitionHandler? SwitchToScene(Scenes target_scene, float fade_duration = -1, LoadMode mode = LoadMode.Single) =>
        SwitchToScene(target_scene.ToString(), fade_duration, mode);

    public static TransitionHandler? SwitchToScene(
        Scenes target_scene, TransitionMethod transition_type, float fade_duration = -1, LoadMode mode = LoadMode.Single) =>
        SwitchToScene(target_scene.ToString(), transition_type, fade_duration, mode);

    /// <summary><see cref="Scenes.None"/> in a scene that is no value, such as the developer menu.</summary>
    public static Scenes GetCurrentScene() => GetCurrentSceneName().ToEnum<Scenes>();

    private static void Announce(Scene left, Scene entered) =>
        onSceneLoaded?.Invoke(left.Name.ToEnum<Scenes>(), entered.Name.ToEnum<Scenes>());
}
