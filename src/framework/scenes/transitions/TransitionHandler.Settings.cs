using Kwen.Utility;

namespace Kwen.SceneManagement;

// The settings that a caller chains on a change in the frame in which it asks for it.
public abstract partial class TransitionHandler
{
    private float fade_out_duration = OrDefault(duration);
    private float fade_in_duration = OrDefault(duration);
    private float animation_duration;
    private bool visible_loading_ui = true;
    private bool allow_screen_obscured_event = true;
    private bool allow_done_transition = true;
    private Color fade_color;

    protected bool handle_loadables { get; private set; } = true;

    /// <summary>The darkening at the start.</summary>
    public TransitionHandler FadeInDuration(float in_fade) => Set(ref fade_in_duration, OrDefault(in_fade));

    /// <summary>The brightening at the end.</summary>
    public TransitionHandler FadeOutDuration(float out_fade) => Set(ref fade_out_duration, OrDefault(out_fade));

    /// <summary>A clear colour means the overlay's own.</summary>
    public TransitionHandler FadeColor(Color color) => Set(ref fade_color, color);

    public TransitionHandler VisibleLoading(bool visible) => Set(ref visible_loading_ui, visible);

    /// <summary>The least time from the start of loading to the brightening.</summary>
    public TransitionHandler AnimationDuration(float duration) => Set(ref animation_duration, duration);

    public TransitionHandler HandleILoadable(bool handle_all_resources)
    {
        handle_loadables = handle_all_resources;
        return this;
    }

    public TransitionHandler AllowScreenObscuredEvent(bool allow)
    {
        KwenDebug.SceneLoader.Log("Set Wait of allowance to complete transition");
        return Set(ref allow_screen_obscured_event, allow);
    }

    /// <summary>While not allowed, the screen stays dark and the new scene does not wake.</summary>
    public virtual TransitionHandler AllowSceneActivation(bool allow = true)
    {
        KwenDebug.SceneLoader.Log($"Allow scene activation state changed to {allow}");
        return Set(ref allow_done_transition, allow);
    }

    public bool IsSceneActivationAllowed() => allow_done_transition;

    private static float OrDefault(float duration) => duration < 0 ? SceneLoaderBase.transition_duration : duration;

    private TransitionHandler Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
