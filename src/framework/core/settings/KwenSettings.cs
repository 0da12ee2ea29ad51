using Kwen.Linker;

namespace Kwen;

/// <summary>Holds the project's settings, loaded at the first touch, for the whole run.</summary>
public static partial class KwenSettings
{
    /// <summary>A developer's switch that opens every location of the map. Never stored.</summary>
    public static bool isUnlockedProgress;

    static KwenSettings()
    {
        settings = SettingsAsset.Load<ProjectSettingsContainer>("ProjectSettings");
        AwakeStatic.enabled = settings.static_awake_initialization;
    }

    public static KwenSettingsData settings { get; }

    public static bool AllowedAssetBundles() => settings.asset_bundle_storage_enabled;
}
