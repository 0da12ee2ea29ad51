namespace Kwen.SceneManagement;

/// <summary>Switches to a scene on the back key.</summary>
public class SwitchBackToScene : Component
{
    /// <summary>When empty, <see cref="target_scene"/> is used.</summary>
    [SceneName]
    public string sceneName = "";

    public Scenes target_scene;

    public void ProcessKey(Key key)
    {
        if (BackKey.Take(key))
            Action();
    }

    public void Action() => SceneLoaderBase.SwitchToScene(sceneName.Length > 0 ? sceneName : target_scene.ToString(), -1);

    protected override void OnEnable() => KeyListener.AddKey(Key.Escape, ProcessKey);

    protected override void OnDisable() => KeyListener.OnKeyPressed -= ProcessKey;
}
