namespace Kwen.SceneManagement;

/// <summary>Shows the progress of a scene change while its node is on.</summary>
public abstract class LoadingWidget : Component
{
    protected override void OnEnable()
    {
        Clear();
        SceneLoaderBase.OnLoadProgressChange += Show;
    }

    protected override void OnDisable() => SceneLoaderBase.OnLoadProgressChange -= Show;

    protected virtual void Clear() => Show(0);

    protected abstract void Show(float progress);
}
