using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Kwen.Utility;
using static Languages;

namespace Kwen.AssetBundles;

/// <summary>One entry of the bundle settings. It owns the bundle while that is in memory, and the loader that brings it there.</summary>
public partial class ManagedBundle(PathInfo path) : IDisposable
{
    public const string globalVersionFolder = "gvf";

    public PathInfo path = path;

    /// <summary>The folder on the server, and the source of the version; "gvf" stands for the project's.</summary>
    public string versionFolder = globalVersionFolder;

    public int allowRestartAfterErrorAttemts = LoadAssetBundle.DefaultAttempts;
    public string[] dependentScenesArray = [];

    /// <summary>Loaded at the start and never unloaded.</summary>
    public bool dependentAllScenes;

    /// <summary>There is a file for each language.</summary>
    public bool localized;

    /// <summary>Loaded in the background once the game has started.</summary>
    public bool awakePrepare;

    public bool unloadOnOtherScenes;

    private Bundle? bundle;
    private LoadAssetBundle? loader;

    public ManagedBundle() : this(new()) { }

    /// <summary>Each time a bundle arrives in memory.</summary>
    public event Action<Bundle>? eachLoad;

    public bool isLoaded => bundle != null;

    [JsonIgnore]
    public Bundle? loadedBundle => bundle;

    public float progress => loader?.progress ?? (isLoaded ? 1 : 0);

    public bool isAllowedRestartAfterError => allowRestartAfterErrorAttemts != 0;

    public bool isInfinityAttemptsRestartAfterError => allowRestartAfterErrorAttemts == int.MaxValue;

    /// <summary>The name of the file that is being loaded, or would be.</summary>
    public string name => Bundle.NameOf(loader?.bundle_url ?? ToString());

    public static bool operator ==(ManagedBundle? left, ManagedBundle? right) => left?.path == right?.path;

    public static bool operator !=(ManagedBundle? left, ManagedBundle? right) => !(left == right);

    public bool IsGlobalVersionFolder() => versionFolder == globalVersionFolder;

    public string GetURL(Language lang) => path.Path(
        lang,
        PathInfo.GetPlatformFolderName(),
        IsGlobalVersionFolder() ? KwenSettings.settings.global_assets_version_folder : versionFolder,
        true);

    public ManagedBundle LoadForNextScene()
    {
        DropFailedLoader();
        KwenDebug.AssetBundles.Log($"State: {PrepareLoader().isDone}");
        return Start("Init load for next scene bundle", load => load.LoadForNextScene());
    }

    public ManagedBundle LoadAsync() => Start("Init Async load bundle", load => load.LoadAsync());

    public ManagedBundle LoadOnZeroScene() => Start("Init Zero scene load bundle", load => load.LoadOnZeroScene());

    /// <summary>Whether a load is needed. If not, whoever waits for it is answered at once.</summary>
    public bool PrepareLoadAction()
    {
        if (bundle?.Name != name)
        {
            PrepareLoader().OnLoadDone -= OnBundleLoaded;
            PrepareLoader().OnLoadDone += OnBundleLoaded;
            return true;
        }

        // The loader will never run, and would hold the progress at 0.
        (var needless, loader) = (loader, null);
        needless?.CallLoadDoneEvent(bundle);
        KwenDebug.AssetBundles.Log($"Already loaded bundle: {bundle?.Name}");
        return false;
    }

    /// <summary>Objects loaded from the bundle go when nothing uses them any more, whether or not that is asked for.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (bundle is null)
            return;

        KwenDebug.AssetBundles.Log($"Unload from memory {this}");
        if (dependentAllScenes)
        {
            KwenDebug.AssetBundles.Error(
                $"{this} is dependent all scenes but you call unload Bundle. You must Load again for use Assets from Bundle");
        }
        bundle.Unload();
        bundle = null;
    }

    /// <summary>The load stops without calling back.</summary>
    public void AbortLoad()
    {
        loader?.Dispose();
        loader = null;
    }

    public void Dispose()
    {
        AbortLoad();
        Unload(false);
    }

    public bool TryLoadAsset<T>(string name, [NotNullWhen(true)] out T? result) where T : class => (result = bundle?.Load<T>(name)) != null;

    public override bool Equals(object? obj) => obj is ManagedBundle other && this == other;

    public override int GetHashCode() => path.GetHashCode();

    public override string ToString() => GetURL(localized ? LocalizationManager.GetLanguage() : Language.None);

    private ManagedBundle Start(string how, Action<LoadAssetBundle> start)
    {
        if (PrepareLoadAction())
        {
            KwenDebug.AssetBundles.Log($"{how}: {name}");
            start(PrepareLoader());
        }
        return this;
    }

    private void OnBundleLoaded(Bundle? loaded)
    {
        if (loaded is null)
        {
            KwenDebug.AssetBundles.Log("OnBundleLoaded is Null");
            return;
        }

        Unload(true);
        bundle = loaded;
        eachLoad?.Invoke(loaded);
        loader = null;
        KwenDebug.AssetBundles.Log($"Loaded in memory {this}");
    }
}
