namespace Kwen.AssetBundles;

/// <summary>The settings of downloadable content. The file "AssetBundlesSettings" overrides these defaults by name.</summary>
public class BundlesSettingsData
{
    public ManifestLogic manifest_state = ManifestLogic.Disabled;

    /// <summary>The days between fresh fetches of the manifest; 0 fetches it at every run.</summary>
    public int update_manifest_delay = 7;

    public bool debug_mode;

    /// <summary>The manifest and the voice packs wait for a network instead of failing without one.</summary>
    public bool wait_network_for_sounds;

    /// <summary>Takes the place of the project's bundle storage after a server error.</summary>
    public string global_bundle_storage_alernativePath = "";

    /// <summary>First the current language's voice pack, then the language-free sounds, then any others.</summary>
    public ManagedBundle[] bundles =
    [
        new(new(PathInfo.main_project_folder, ".locale")) { localized = true },
        new(new(PathInfo.main_project_folder, "nonlanguage.locale")),
    ];
}
