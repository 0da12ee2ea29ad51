namespace Kwen.AssetBundles;

/// <summary>Starts the voice packs when the project takes its sounds from bundles.</summary>
public static class LocalizationBundlesStorage
{
    [StartUp]
    public static void Init()
    {
        AwakeStatic.Done(typeof(LocalizationBundlesStorage));
        if (KwenSettings.settings.asset_bundle_storage_enabled)
            LocalizationManager.Initialize(new LocalizationBundles(), Languages.Language.None);
    }
}
