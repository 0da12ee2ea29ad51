using Kwen.Utility;

namespace Kwen.SceneManagement;

/// <summary>Every change of scene goes through here, one at a time. A negative duration means the project's own.</summary>
public partial class SceneLoaderBase
{
    public const string zero_scene = "InitScene";
    public const string none_scene = "None";
    public const string transition_simulation = "Simulation-Scene";

    private static SafeEvent<Action> screenObscured = new();
    private static TransitionHandler? transition_handler;

    protected SceneLoaderBase() { }

    /// <summary>The screen has become dark, and the old scene is still there.</summary>
    public static event Action OnScreenObscured
    {
        add => screenObscured += value;
        remove => screenObscured -= value;
    }

    /// <summary>From 0 to 1. Any thread may subscribe.</summary>
    public static event Action<float>? OnLoadProgressChange;

    public static string first_scene => KwenSettings.settings.first_scene_name;

    public static float transition_duration => KwenSettings.settings.transition_duration;

    /// <summary>Answers the running change, which starts at the next frame, so that settings can be chained on it.</summary>
    public static TransitionHandler? SwitchToScene(string? target_scene, float fade_duration = -1, LoadMode mode = LoadMode.Single) =>
        ApplyTransition(new TransitionHandlerMain(target_scene ?? "", fade_duration));

    public static TransitionHandler? SwitchToScene(
        string target_scene, TransitionMethod transition_type, float fade_duration = -1, LoadMode mode = LoadMode.Single)
    {
        var method = transition_type == TransitionMethod.Default ? KwenSettings.settings.transition_method : transition_type;
        return SwitchToScene(target_scene, method == TransitionMethod.None ? 0 : fade_duration, mode);
    }

    public static TransitionHandler? SwitchViaEmpty(string target_scene) => ApplyTransition(new TransitionViaEmpty(target_scene));

    /// <summary>Fades out and in again without changing the scene.</summary>
    public static TransitionHandler? SimulateTransition(Action? on_screen_obscured, Action? show_ads, float override_duration) =>
        ApplyTransition(new SimulationTransitionHandler(on_screen_obscured, show_ads, override_duration));

    /// <summary>Fades out and in again, and asks the offers as if a scene of this name were being left.</summary>
    public static TransitionHandler? SimulateTransition(string name, Action? on_screen_obscured, float override_duration) =>
        ApplyTransition(new SimulationTransitionOffersHandler(name, on_screen_obscured, override_duration));

    public static TransitionHandler? SwithToFirstScene() => SwitchToScene(first_scene);

    /// <summary>Leaves the init scene at the end of the frame, when the other start-up methods have registered their resources.</summary>
    [StartUp]
    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SceneLoaderBase));
        if (GetCurrentSceneName() == zero_scene)
            CoroutineHandler.Start(Wait.EndOfFrame, () => SwithToFirstScene());
    }

    public static bool IsLoadingLevel() => transition_handler != null;

    public static TransitionHandler? GetTransitionHandler() => transition_handler;

    public static string GetCurrentSceneName() => SceneHost.Active.Name;

    public static string GetStringCurrentScene() => GetCurrentSceneName();

    public static string GetTargetSceneName() => transition_handler?.target_scene ?? GetCurrentSceneName();

    public static void SetTargetScene(string scene)
    {
        if (transition_handler == null)
            KwenDebug.SceneLoader.Error("You can set the target scene only when switching the scene transition.");
        else
            transition_handler.target_scene = scene;
    }

    /// <summary>In any letter case. The init scene also counts as "None".</summary>
    public static bool IsSceneActive(string scene_name) =>
        GetCurrentSceneName().Equals(scene_name, StringComparison.OrdinalIgnoreCase)
        || (GetCurrentSceneName() == zero_scene && none_scene.Equals(scene_name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The loader keeps no scene loaded behind the active one.</summary>
    public static bool IsSceneLoaded(string scene_name) => false;

    public static void ScreenObscured()
    {
        KwenDebug.SceneLoader.Log("Call Screen Obscured event");
        screenObscured.Invoke();
    }

    public static void ChangeLoadProgress(float percent) =>
        KwenDebug.SceneLoader.Try(nameof(OnLoadProgressChange), () => OnLoadProgressChange?.Invoke(percent));

    public static void CompleteTransition()
    {
        KwenDebug.SceneLoader.Log($"Complete {transition_handler?.GetType().Name}: {transition_handler?.target_scene}");
        transition_handler = null;
    }

    protected static TransitionHandler? ApplyTransition(TransitionHandler handler)
    {
        if (transition_handler != null)
        {
            KwenDebug.SceneLoader.Error("There is still a transition to the scene, so the next transition is impossible!");
        }
        else if (handler.IsValid())
        {
            transition_handler = handler;
            KwenDebug.SceneLoader.Log($"Apply {handler.GetType().Name}: {handler.target_scene}");
        }
        return transition_handler;
    }
}
