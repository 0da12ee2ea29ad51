using Kwen.Utility;
using static Languages;

namespace Kwen.AssetBundles;

/// <summary>Keeps the server's list of bundles. It is served from the cache, and fetched anew every few days.</summary>
public static class MainManifest
{
    public const string timeCheckManifestPref = "MainManifestLastTime";
    public const string lastManifestCachePref = "MainManifestCacheVersion";

    private const int Generations = 15;

    private static State manifest_state;
    private static LoadManifestBundle? loader;

    public enum State : byte { Empty, Unloaded, Loaded, NotFound }

    public static BundleManifest? instance { get; private set; }

    public static State GetState() => manifest_state;

    /// <summary>Answers at once when the outcome is known; otherwise it gives the fetch, which a change of scene waits for.</summary>
    public static ILoadable? GetManifest(Action<BundleManifest?> resul_call, bool force_up_version = false)
    {
        ArgumentNullException.ThrowIfNull(resul_call);
        if (!force_up_version && manifest_state is (State.Loaded or State.NotFound))
        {
            resul_call(instance);
            return null;
        }
        if (loader != null)
            return loader.OnComplete(resul_call);
        if (!IsEnabledManifestLogic())
        {
            manifest_state = State.NotFound;
            resul_call(null);
            return null;
        }

        var generation = ChooseGeneration(force_up_version);
        manifest_state = State.Empty;
        loader = new LoadManifestBundle().OnComplete(BufferManifest).OnComplete(resul_call);
        return loader.SetVersion(unchecked(KwenSettings.settings.global_assets_version * (uint)(generation + 1)))
            .SetWaitNetworkReachable(BundlesManager.Settings.wait_network_for_sounds && !BundleCache.HasAnyVersion(loader.bundle_url))
            .LoadOnZeroScene();
    }

    public static bool IsEnabledManifestLogic() => BundlesManager.settings?.manifest_state.HasState(ManifestLogic.Disabled) == false;

    /// <summary>For this run, the game offers the languages that have a voice pack.</summary>
    public static void UpdateAvailableLanguagesList(BundleManifest? manifest)
    {
        if (manifest != null
            && BundlesManager.Settings.manifest_state.HasState(ManifestLogic.CheckLanguages)
            && GetAvailableInManifes(manifest) is { } languages)
            KwenSettings.settings.available_languages = languages;
    }

    /// <summary>The packaged languages, then those with a voice pack. Other bundles' names are added to the list given.</summary>
    public static Language[]? GetAvailableInManifes(BundleManifest? manifest, List<string>? not_localized_result = null)
    {
        if (manifest is null)
        {
            if (App.IsDevelopmentBuild)
            {
                KwenDebug.AssetBundles.Warning("Main Asset Bundle Manifest are not found and added available languages skipped.\n"
                    + $"Asset Bundle with main Manifest must be placed: {LoadManifestBundle.GetMainManifestURL()}");
            }
            return null;
        }

        List<Language> languages = [.. KwenSettings.settings.localized_local_storage];
        foreach (var name in manifest.Names)
        {
            var lang = LanguageOf(name);
            if (lang == Language.None)
                not_localized_result?.Add(name);
            else if (!languages.Contains(lang))
                languages.Add(lang);
        }
        return [.. languages];
    }

    public static void BufferManifest(BundleManifest? manifest) =>
        (instance, manifest_state, loader) = (manifest, manifest is null ? State.NotFound : State.Loaded, null);

    public static void Unload() => (instance, manifest_state) = (null, State.Unloaded);

    private static Language LanguageOf(string bundle_name)
    {
        var length = bundle_name.Length - BundlesManager.GetBundle(BundlesManager.localizedBundle).path.postfix.Length;
        var stem = bundle_name[..Math.Max(0, length)];
        return Array.Find(Enum.GetValues<Language>(), lang => stem.Equals(lang.ToString(), StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>A new generation is a version that the cache lacks. Offline, the old one is kept so that the cache can serve it.</summary>
    private static int ChooseGeneration(bool force)
    {
        var days = BundlesManager.Settings.update_manifest_delay;
        var generation = Prefs.GetInt(lastManifestCachePref) % Generations;
        var due = force || (manifest_state == State.Empty && (days <= 0 || Utils.HasTimePassed(timeCheckManifestPref, days, true)));
        if (!due || Network.Reachability == Reachability.NotReachable)
            return generation;

        Prefs.SetInt(lastManifestCachePref, ++generation);
        if (days > 0)
            Utils.SetCurrentTimeToPref(timeCheckManifestPref);
        return generation;
    }

    /// <summary>A callback for the manifest, put off until <see cref="Call"/>.</summary>
    public class CallResult(Action<BundleManifest?> callback)
    {
        public void Call() => callback(instance);
    }
}
