using Kwen.SceneManagement;
using Kwen.Utility;

namespace Kwen.AssetBundles;

/// <summary>The list of managed bundles: starts them, pre-loads them in the background, and refreshes them on request.</summary>
public static class BundlesManager
{
    public const int localizedBundle = 0, nonLocalizedBundle = 1;

    static BundlesManager()
    {
        if (!KwenSettings.settings.asset_bundle_storage_enabled)
            return;
        settings = SettingsAsset.Load<BundlesSettingsData>("AssetBundlesSettings");
        KwenDebug.AssetBundles.SetEnabled(settings.debug_mode);
    }

    /// <summary>Null while bundle storage is off.</summary>
    public static BundlesSettingsData? settings { get; set; }

    /// <summary>The next entry that the background pre-loading looks at.</summary>
    public static int prepareNowIndex { get; set; }

    /// <summary>For code that runs only with bundle storage on.</summary>
    internal static BundlesSettingsData Settings => settings ?? throw new InvalidOperationException("Bundle storage is switched off.");

    [StartUp]
    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(BundlesManager));
        if (KwenSettings.AllowedAssetBundles())
            MainManifest.GetManifest(PrepareLoaders);
    }

    public static ManagedBundle GetBundle(int index) => Settings.bundles[index];

    public static ManagedBundle? GetBundle(string postfix) => Array.Find(Settings.bundles, entry => entry.path.postfix == postfix);

    public static int CountBundles() => Settings.bundles.Length;

    public static void LoadForNextScene(int bundleIndex, Action<Bundle?>? callback) =>
        GetBundle(bundleIndex).OnNextLoad(callback).LoadForNextScene();

    public static void LoadAsync(int bundleIndex, Action<Bundle?>? callback) => GetBundle(bundleIndex).OnNextLoad(callback).LoadAsync();

    /// <summary>Fetches the manifest anew and, when it comes, reloads the bundles and the scene.</summary>
    public static void UpdateAndReloadAllBundles()
    {
        MainManifest.GetManifest(MainManifest.UpdateAvailableLanguagesList, true);
        MainManifest.GetManifest(ReloadAllBundlesAndScene);
    }

    public static void ReloadAllBundlesAndScene(BundleManifest? manifest)
    {
        if (manifest != null)
            ReloadAllBundlesAndScene();
    }

    public static void ReloadAllBundlesAndScene()
    {
        foreach (var entry in Settings.bundles.Where(entry => entry.isLoaded))
        {
            // It comes straight back, so the warning for a bundle that every scene needs does not apply.
            var everywhere = entry.dependentAllScenes;
            entry.dependentAllScenes = false;
            entry.Unload(false);
            entry.dependentAllScenes = everywhere;
            entry.LoadForNextScene();
        }
        SceneLoaderBase.SwitchToScene(SceneLoaderBase.GetCurrentSceneName());
    }

    private static void PrepareLoaders(BundleManifest? manifest)
    {
        foreach (var entry in Settings.bundles)
            entry.InitDependentLogic();
        SceneHost.Unloaded += ZeroSceneUnload;
    }

    private static void ZeroSceneUnload(Scene scene)
    {
        if (scene.Name != SceneLoaderBase.zero_scene)
            return;
        SceneHost.Unloaded -= ZeroSceneUnload;
        PrepareNext(null);
    }

    /// <summary>One at a time: the end of each load starts the next.</summary>
    private static void PrepareNext(Bundle? bundle)
    {
        while (prepareNowIndex < CountBundles())
        {
            var index = prepareNowIndex++;
            if (GetBundle(index).IsNeedPrepareLoad())
            {
                LoadAsync(index, PrepareNext);
                return;
            }
        }
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    private static void AddReloadBundlesToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddButton(parent, "Update bundles", UpdateAndReloadAllBundles);
}
