using Kwen.SceneManagement;

namespace Kwen.Services;

/// <summary>Holds the first change of scene until the store has said that no update must be installed.</summary>
public static class InAppUpdate
{
    public interface IPlatform
    {
        void CheckForUpdates(InAppUpdateLoadable loadable);
    }

    [StartUp(StartUpWave.BeforeFirstScene)]
    public static void Init() => SceneLoaderBase.AddLoadable(new InAppUpdateLoadable(new InAppUpdateAndroid()));
}
