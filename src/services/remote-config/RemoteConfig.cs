using Kwen.SceneManagement;
using Kwen.VantelServices;

namespace Kwen.Services;

/// <summary>Values set on the back end. Off a phone there are none, and every getter gives its default.</summary>
public static partial class RemoteConfig
{
    private static IService? service;

    public interface IService : ILoadable
    {
        /// <summary>A listener runs once, on the main thread, after the fetch has ended well or badly.</summary>
        event Action OnUpdated;

        string GetString(string key);

        int GetInt(string key);

        bool GetBool(string key);

        Dictionary<string, object?>? GetDictionary(string key);
    }

    public static bool IsUpdated => service is { isDone: true };

    public static IService GetService()
    {
        if (service is null && App.IsMobile)
            Guard.Run(() => service = new ConfigService());
        return service ??= new InvalidService();
    }

    /// <summary>Calls back when the values are up to date; at once when they are.</summary>
    public static void Update(Action? callback)
    {
        if (GetService().isDone)
            callback?.Invoke();
        else if (callback is not null)
            GetService().OnUpdated += callback;
    }

    public static void UpdateWhileSceneLoading() => SceneLoaderBase.AddLoadable(GetService());

    public static string GetString(string key, string defaultValue, bool throwOnNotFound) =>
        Get(GetService().GetString, key, defaultValue, throwOnNotFound);

    public static int GetInt(string key, int defaultValue, bool throwOnNotFound) =>
        Get(GetService().GetInt, key, defaultValue, throwOnNotFound);

    public static bool GetBool(string key, bool defaultValue, bool throwOnNotFound) =>
        Get(GetService().GetBool, key, defaultValue, throwOnNotFound);

    public static Dictionary<string, object?>? GetDictionary(string key, Dictionary<string, object?>? defaultValue, bool throwOnNotFound) =>
        Get(GetService().GetDictionary, key, defaultValue, throwOnNotFound);

    private static T Get<T>(Func<string, T> getter, string key, T defaultValue, bool throwOnNotFound)
    {
        try
        {
            return getter(key);
        }
        catch (Exception) when (!throwOnNotFound)
        {
            return defaultValue;
        }
    }
}
