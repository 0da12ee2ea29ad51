namespace Kwen.Initialize;

/// <summary>Ties the tweens to the global pause. Those that a scene had paused itself stay paused afterwards.</summary>
public static class GlidekitInit
{
    private static IReadOnlyList<Tween>? pausedTweens;

    [StartUp]
    private static void InitDefault()
    {
        AwakeStatic.Done(typeof(GlidekitInit));
        PauseManager.OnPause += OnPause;
    }

    private static void OnPause(bool paused)
    {
        foreach (var tween in pausedTweens ?? [])
            tween.Resume();
        pausedTweens = paused ? Tween.PauseAll() : null;
    }
}
