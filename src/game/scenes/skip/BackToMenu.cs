using Kwen;

/// <summary>Kills every tween when the main menu has been loaded, so that nothing of the scene before it moves on.</summary>
public sealed class BackToMenu : Component
{
    protected override void OnEnable() => SceneLoader.OnSceneLoaded += OnLoaded;

    protected override void OnDisable() => SceneLoader.OnSceneLoaded -= OnLoaded;

    private static void OnLoaded(Scenes left, Scenes entered)
    {
        if (entered == Scenes.MainMenu)
            Tween.KillAll();
    }
}
