namespace Kwen.AssetBundles;

/// <summary>Loads the bundle that holds the manifest, with one attempt and no update panel.</summary>
public class LoadManifestBundle : LoadAssetBundle
{
    public LoadManifestBundle() : this(GetMainManifestURL()) { }

    public LoadManifestBundle(string manifest_url) : base(manifest_url)
    {
        allow_update_app_dialogue = false;
        allowed_attempts = 0;
        base.OnLoadDone += OnBundleLoadDone;
    }

    /// <summary>With the manifest, or with null when the load has failed and the cache has no earlier one.</summary>
    public new event Action<BundleManifest?>? OnLoadDone;

    private protected override bool KeepsEarlierVersions => true;

    /// <summary>The manifest lies beside the voice packs and is named after the platform's folder.</summary>
    public static string GetMainManifestURL() =>
        new PathInfo(BundlesManager.GetBundle(BundlesManager.localizedBundle).path.prefix, PathInfo.GetPlatformFolderName())
            .Path(Languages.Language.None);

    public LoadManifestBundle OnComplete(Action<BundleManifest?>? callback)
    {
        OnLoadDone += callback;
        return this;
    }

    private void OnBundleLoadDone(Bundle? bundle)
    {
        // The cached packs are known by the hashes in the manifest that they came with: without it they could not be found.
        bundle ??= BundleCache.OpenLatest(identifier);
        OnLoadDone?.Invoke(bundle?.Load<BundleManifest>("AssetBundleManifest"));
        if (bundle != null)
            NextFrameCall.Add(bundle.Unload);
        OnLoadDone = null;
    }
}
