using Kwen.SceneManagement;
using Kwen.Utility;

namespace Kwen.AssetBundles;

/// <summary>Loads one bundle from a local file, or from an https address through the cache. A change of scene can wait for it.</summary>
public partial class LoadAssetBundle(string bundle_url) : LoadableObject(bundle_url)
{
    public const int DefaultAttempts = 3;

    /// <summary>The version that is asked for; the project's global one when it is not set.</summary>
    public BundleHash bundle_hash;

    public bool allow_wait_connection = true;

    /// <summary>On a phone, a bundle that the server lacks shows the update-the-app panel.</summary>
    public bool allow_update_app_dialogue = true;

    /// <summary>How many failed attempts may be retried.</summary>
    public int allowed_attempts = DefaultAttempts;

    private IOperation? load_operation;

    /// <summary>With the bundle, or with null when the load has failed.</summary>
    public event Action<Bundle?>? OnLoadDone;

    public string bundle_url => identifier;

    public override float progress => isDone ? 1 : load_operation?.Progress ?? 0;

    public static bool IsEditorOrStandalone() => !App.IsMobile;

    public LoadAssetBundle OnComplete(Action<Bundle?>? callback) => With(() => OnLoadDone += callback);

    public LoadAssetBundle SetGlobalVersion() => SetVersion(KwenSettings.settings.global_assets_version);

    public LoadAssetBundle SetVersion(uint version) => SetHash(BundleHash.FromVersion(version));

    public LoadAssetBundle SetHash(BundleHash hash) => With(() => bundle_hash = hash);

    public LoadAssetBundle SetWaitNetworkReachable(bool is_wait_connection) => With(() => allow_wait_connection = is_wait_connection);

    public LoadAssetBundle AllowUpdateApp(bool allow) => With(() => allow_update_app_dialogue = allow);

    public LoadAssetBundle AllowRestartAfterError(bool allow) => AllowRestartAfterError(allow ? DefaultAttempts : 0);

    public LoadAssetBundle AllowRestartAfterError(int attempts) => With(() => allowed_attempts = attempts);

    public LoadAssetBundle ClearAllCachedVersions() => With(() => BundleCache.ClearAllVersions(identifier));

    public LoadAssetBundle SetURL(string url) => With(() => identifier = url).Reset();

    /// <summary>Makes a finished loader loadable again.</summary>
    public LoadAssetBundle Reset() => With(() => isDone = loadPrepared = false);

    public bool IsCached() => BundleCache.Has(identifier, bundle_hash);

    /// <summary>Loads a local file at once.</summary>
    public virtual Bundle? Load()
    {
        loadPrepared = true;
        var bundle = Bundle.FromFile(identifier);
        CallLoadDoneEvent(bundle);
        Dispose();
        return bundle;
    }

    /// <summary>Calls the listeners and forgets them.</summary>
    public void CallLoadDoneEvent(Bundle? bundle)
    {
        OnLoadDone?.Invoke(bundle);
        OnLoadDone = null;
    }

    public bool StillWaitReachable() => allow_wait_connection && !isDone;

    /// <summary>The wait for a network is shown only while it holds up a change of scene.</summary>
    public bool StillShowDialog() => loadMode == modeLoadForNextScene && SceneLoaderBase.IsLoadingLevel();

    /// <summary>A running load stops at its next step, without calling back.</summary>
    public override void Dispose()
    {
        base.Dispose();
        OnLoadDone = null;
        Close(ref network_panel);
    }

    private void OnLoadDoneReturn(Bundle? bundle)
    {
        if (OnLoadDone != null)
        {
            OnLoadDone(bundle);
        }
        else if (bundle != null)
        {
            KwenDebug.AssetBundles.Error($"Load '{bundle.Name}' bundle has no receiver for OnComplete callback. "
                + "Is left in memory permanently. It is strongly recommended to manage the downloaded AssetBundles for free resources.");
        }
    }

    private LoadAssetBundle With(Action change)
    {
        change();
        return this;
    }
}
