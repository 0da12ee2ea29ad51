namespace Kwen.SceneManagement;

/// <summary>Switches to a scene when its element is clicked.</summary>
public class GoToSceneButton : PointerClickBase
{
    /// <summary>When empty, <see cref="target"/> is used.</summary>
    [SceneName]
    public string safeTarget = "";

    public bool resetGameMode;
    public Scenes target;

    public override void Click(PointerEvent eventData)
    {
        if (resetGameMode)
            AnalyticsManager.game_mode = 0;
        SceneLoaderBase.SwitchToScene(safeTarget.Length > 0 ? safeTarget : target.ToString(), -1);
    }
}
