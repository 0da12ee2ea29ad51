using System.Collections;
using Kwen.Utility;

namespace Kwen.SceneManagement;

public partial class SceneLoaderBase
{
    /// <summary>What the next change must wait for, in the order added.</summary>
    private static readonly List<ILoadable> loaddable_list = [];

    private static LoadResources? running_wait;

    public static void AddLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
            loaddable_list.Add(loadable);
    }

    public static void RemoveLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
            RemoveLoadable(loadable.identifier);
    }

    /// <summary>Disposes of every resource with this identifier.</summary>
    public static void RemoveLoadable(string? identifier)
    {
        if (string.IsNullOrEmpty(identifier))
            return;

        foreach (var loadable in loaddable_list.FindAll(entry => entry.identifier == identifier))
        {
            KwenDebug.SceneLoader.Try(GuardedSteps.LogContext, loadable.Dispose);
            loaddable_list.Remove(loadable);
        }
    }

    public static T? FindLoadable<T>() where T : class, ILoadable => loaddable_list.OfType<T>().FirstOrDefault();

    /// <summary>When nothing waits any more, the finished resources are forgotten.</summary>
    public static bool IsResourcesAreWaiting()
    {
        if (loaddable_list.Exists(entry => !entry.isDone))
            return true;
        loaddable_list.Clear();
        return false;
    }

    /// <summary>The routine that runs the waiting resources, or null when none waits.</summary>
    public static IEnumerator? LoadResourcesAction()
    {
        if (IsResourcesAreWaiting())
            return (running_wait = new LoadResources()).Run();
        KwenDebug.SceneLoader.Log("Not found waiting respurces for target scene");
        return null;
    }

    /// <summary>The change that was waiting for the resources has been stopped.</summary>
    internal static void AbandonResources()
    {
        running_wait?.Abandon();
        running_wait = null;
    }
}
