/// <summary>A developer's overlay that outlives every scene: a button that shows and hides a list of scenes.</summary>
public sealed class DontDestroyMe(Button _buttonOpenScenes, Node _sceneList) : Component
{
    public static DontDestroyMe? Instance { get; private set; }

    protected override void OnWake()
    {
        if (Instance is { IsDestroyed: false })
        {
            Node.Active = false;
            Node.Destroy();
            return;
        }
        Instance = this;
        Node.KeepAcrossScenes();
        _buttonOpenScenes.Clicked += () => _sceneList.Active = !_sceneList.Active;
    }
}
