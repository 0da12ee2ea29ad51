namespace Kwen.AssetBundles;

/// <summary>What the server's manifest is used for.</summary>
[Flags]
public enum ManifestLogic
{
    Disabled = 1,

    /// <summary>It says which languages there are.</summary>
    CheckLanguages = 2,

    /// <summary>It gives each bundle's version, as a hash that the download must match.</summary>
    CheckHashVersion = 4,
    CheckAll = CheckLanguages | CheckHashVersion,
}

public static class BundleManifestStateExtension
{
    public static bool HasState(this ManifestLogic current, ManifestLogic valid) => current.HasFlag(valid);
}
