using System.Collections;
using Kwen.Utility;

namespace Kwen.SceneManagement;

/// <summary>A change that really loads its target, falling back to the first scene when there is no such target.</summary>
public abstract class LoadingTransition(string scene, float duration) : TransitionHandler(scene, duration)
{
    private SceneLoad? operation;

    public override TransitionHandler AllowSceneActivation(bool allow = true)
    {
        operation?.AllowActivation = allow;
        return base.AllowSceneActivation(allow);
    }

    /// <summary>The target has been built in place of the old scene.</summary>
    protected bool HasArrived => operation is { IsDone: true };

    protected override bool DropLoad() => operation?.Cancel() ?? true;

    protected void BeginLoadingScreen()
    {
        ShowLoading();
        SceneLoaderBase.ChangeLoadProgress(0.01f);
    }

    /// <summary>The engine's progress is reported as <paramref name="offset"/> plus its <paramref name="share"/>.</summary>
    protected IEnumerator LoadTarget(float offset, float share)
    {
        var start = Clock.RealNow;
        if (handle_loadables)
            yield return SceneLoaderBase.LoadResourcesAction();

        KwenDebug.SceneLoader.Log($"Load target scene: {target_scene}");
        operation = SceneHost.Load(target_scene);
        if (operation == null && target_scene != SceneLoaderBase.first_scene)
            operation = SceneHost.Load(target_scene = SceneLoaderBase.first_scene);
        if (operation == null)
        {
            KwenDebug.SceneLoader.Error($"First scene {target_scene} are not found.");
            ServiceFade.HideLoadingUI();
            WarningPanel.ShowNoConnection(true, true);
            yield break;
        }

        operation.AllowActivation = IsSceneActivationAllowed();
        yield return WaitOutAnimation(start);
        while (!operation.IsDone)
        {
            SceneLoaderBase.ChangeLoadProgress(MathF.Min(offset + operation.Progress * share, 1));
            yield return null;
        }

        SceneLoaderBase.ChangeLoadProgress(1);
        while (!IsSceneActivationAllowed() || !SceneLoaderBase.IsSceneActive(target_scene))
            yield return null;
        Complete();
    }
}
