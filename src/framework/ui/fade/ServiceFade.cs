using Kwen.Utility;

namespace Kwen;

/// <summary>The overlay that darkens the whole screen in real time. Its children are the loading screen.</summary>
public partial class ServiceFade : AgentObject<ServiceFade>
{
    public const string prefab_path = "FadeScreen";

    private const float Clear = 0.01f;

    private static FadeJob? fadeJob;

    private CanvasGroup fade_group = null!;
    private Graphic background = null!;
    private Node[] children = [];
    private Color default_color;

    /// <summary>Cuts a running fade short and starts another. Answers its routine, or null when it is over already.</summary>
    /// <param name="background_color">A clear colour means the overlay's own.</param>
    public static Routine? FadeScreen(float target_alpha, float duration, Action? callback = null, Color background_color = default)
    {
        if (Overlay() is not { } overlay)
        {
            if (target_alpha > 0.99f)
                TellDarkening();
            else if (target_alpha < 0.1f)
                TellVisible();
            callback?.Invoke();
            return null;
        }

        FinishJob();
        overlay.background.Color = background_color == default ? overlay.default_color : background_color;
        if (target_alpha < 1)
            Renderer.WorldCovered = false;
        if (target_alpha > 0.9f)
        {
            TellDarkening();
            overlay.Node.Active = true;
        }

        var job = fadeJob = new FadeJob(overlay, target_alpha, duration, callback);
        return job.Start();
    }

    /// <summary>Sets the opacity at once. Nobody is told.</summary>
    public static void SetAlpha(float target_alpha)
    {
        var overlay = Overlay();
        FinishJob();
        overlay?.fade_group.Alpha = target_alpha;
        overlay?.TellRenderer();
    }

    public static void ShowLoadingUI() => SwitchLoadingUI(true);

    public static void HideLoadingUI() => SwitchLoadingUI(false);

    public static Routine? SceneTransition(bool open, Action? callback, float fade_time) => FadeScreen(open ? 0 : 1, fade_time, callback);

    /// <summary>Only the overlay is faded here; a caller's own group is left as it is.</summary>
    public static void SceneTransition(CanvasGroup group, bool open, Action? callback, float fade_time) { }

    /// <summary>Stops the running fade where it stands, and runs its callback.</summary>
    public static void FinishJob()
    {
        // The callback may start a fade of its own, and only one may run.
        while (fadeJob is { } job)
        {
            KwenDebug.SceneLoader.Warning("ServieFade ► The current dimming operation is interrupted to start a new one.");
            fadeJob = null;
            job.Finish();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (agent != this)
            return;

        children = [.. Node.Children];
        fade_group = Node.Need<CanvasGroup>();
        background = Node.Need<Graphic>();
        default_color = background.Color;
        Node.Active = false;
    }

    /// <summary>While the overlay hides the world whole, the world's images need not be kept.</summary>
    private void TellRenderer() => Renderer.WorldCovered = Node.Active && fade_group.Alpha >= 1 && background.Color.A >= 1;

    private static ServiceFade? Overlay() => CheckUIAgent(prefab_path, true) ? agent : null;

    private static void SwitchLoadingUI(bool visible)
    {
        foreach (var child in agent?.children ?? [])
            child.Active = visible;
    }
}
