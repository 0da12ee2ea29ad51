/*
 * Builds up the loader for a bundle entry's next load, before a start method runs it. The setters
 * reach that one loader through PrepareLoader and hand the entry back, so calls can be chained.
 * Aim first with SetTargetLang: a new address writes the attempts and the version again, over what
 * was set before.
 */
using Kwen.Utility;
using static Languages;

namespace Kwen.AssetBundles;

// Setting up the next load. The calls chain.
public partial class ManagedBundle
{
    /// <summary>The loader of the next load, made if need be. An address aims it anew, with the entry's attempts and version.</summary>
    public LoadAssetBundle PrepareLoader(string url = "")
    {
        if (loader != null && url.Length == 0)
            return loader;

        // The field is set before InitHash runs, because a known manifest answers at once and its
        // SetHash comes back into PrepareLoader, which must find this loader rather than make
        // another without end.
        var prepared = loader = loader?.SetURL(url) ?? new LoadAssetBundle(url.Length == 0 ? ToString() : url);
        prepared.allowed_attempts = allowRestartAfterErrorAttemts;
        InitHash(prepared);
        return prepared;
    }

    public ILoadable GetLoader() => PrepareLoader();

    /// <summary>Called with the next load's bundle, or with null when it fails.</summary>
    public ManagedBundle OnNextLoad(Action<Bundle?>? callback)
    {
        // Otherwise the callback would join a loader that has already finished.
        DropFailedLoader();
        return After(PrepareLoader().OnComplete(callback));
    }

    public ManagedBundle OnComplete(Action<Bundle?>? callback) => OnNextLoad(callback);

    public ManagedBundle UnsubscribeNextLoad(Action<Bundle?>? callback)
    {
        loader?.OnLoadDone -= callback;
        return this;
    }

    public ManagedBundle Unsubscripted(Action<Bundle?>? callback) => UnsubscribeNextLoad(callback);

    public ManagedBundle OnEachLoad(Action<Bundle> callback)
    {
        // These subscribers outlast a load, while those of OnNextLoad sit on the loader and go
        // with it.
        eachLoad += callback;
        return this;
    }

    public ManagedBundle WaitNetworkReachable(bool wait) => After(PrepareLoader().SetWaitNetworkReachable(wait));

    public ManagedBundle AllowUpdateApp(bool allow) => After(PrepareLoader().AllowUpdateApp(allow));

    public ManagedBundle AllowRestartAfterError(bool allow) => After(PrepareLoader().AllowRestartAfterError(allow));

    public ManagedBundle AllowRestartAfterError(int attempts) => After(PrepareLoader().AllowRestartAfterError(attempts));

    public BundleHash GetHash() => PrepareLoader().bundle_hash;

    public ManagedBundle SetHash(BundleHash hash) => After(PrepareLoader().SetHash(hash));

    /// <summary>
    /// Without a manifest the loader keeps the version it has.
    /// </summary>
    public ManagedBundle SetHash(BundleManifest? manifest) => manifest is null ? this : SetHash(manifest.HashOf(name));

    public ManagedBundle SetTargetLang(Language target) => After(PrepareLoader(GetURL(target)));

    public bool IsCached() => LogCached(PrepareLoader().IsCached());

    public bool IsCached(Language target, BundleHash hash) => LogCached(BundleCache.Has(GetURL(target), hash));

    private static bool LogCached(bool cached)
    {
        KwenDebug.AssetBundles.Log($"Cached {cached}");
        return cached;
    }

    private void InitHash(LoadAssetBundle prepared)
    {
        // The manifest check outranks the version folder. Its answer may come later, and the hash
        // then goes to the loader held at that moment.
        if (BundlesManager.Settings.manifest_state.HasState(ManifestLogic.CheckHashVersion))
            MainManifest.GetManifest(manifest => SetHash(manifest));
        else if (IsGlobalVersionFolder())
            prepared.SetGlobalVersion();
        else
            prepared.SetVersion(ConstSettings.GetVersionNumber(versionFolder));
    }

    /// <summary>A loader that has ended will not call back again: the next load starts afresh.</summary>
    private void DropFailedLoader()
    {
        // Success clears the loader, so a finished one with no bundle in memory means failure.
        if (bundle is null && loader is { isDone: true })
            AbortLoad();
    }

    private ManagedBundle After(LoadAssetBundle _) => this;
}
