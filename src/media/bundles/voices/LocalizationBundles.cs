using Kwen.Localization;
using Kwen.Utility;
using static Languages;

namespace Kwen.AssetBundles;

/// <summary>Voice clips from bundles. The old language keeps speaking until the new pack is in, and stays if that fails.</summary>
public partial class LocalizationBundles : LocalizationStorage
{
    public LocalizationBundles() => MainManifest.GetManifest(InitMainManifest);

    public event Action<Language>? OnTargetChanged;

    /// <summary>The language whose pack is being loaded, or was loaded last.</summary>
    public Language target_lang { get; private set; }

    private static ManagedBundle VoicePack => BundlesManager.GetBundle(BundlesManager.localizedBundle);

    private static bool WaitsForNetwork => BundlesManager.Settings.wait_network_for_sounds;

    public static string GetLangBundlePath(Language language) => language == Language.None ? "" : VoicePack.path.Path(language);

    public override Language GetLoadedLang() => target_lang != Language.None ? target_lang : DetectLanguage(true);

    public override bool IsLanguageReady() => target_lang == loaded_lang && base.IsLanguageReady();

    /// <summary>The first language is chosen when the manifest has answered.</summary>
    public override void InitLanguage() { }

    public override void InitLanguage(Language required_lang)
    {
        if (required_lang == target_lang)
            return;

        VoicePack.AbortLoad();
        var main = GetMainLanguage();
        var listed = MainManifest.GetState() == MainManifest.State.Loaded;
        if (listed && !IsAvailable(required_lang))
        {
            if (loaded_lang == Language.None && required_lang == main)
            {
                KwenDebug.Localization.Error($"Initialization language are skipped because {required_lang} bundles not found.");
                return;
            }
            required_lang = loaded_lang != Language.None ? loaded_lang : main;
        }

        SetTarget(required_lang);
        if (required_lang == loaded_lang)
            return;

        // Without a manifest, another language's pack may simply not exist: that is worth neither retries nor the update panel.
        var expected = listed || required_lang == main;
        VoicePack.SetTargetLang(required_lang).OnNextLoad(InitLanguage)
            .AllowRestartAfterError(expected).AllowUpdateApp(expected).WaitNetworkReachable(WaitsForNetwork)
            .LoadOnZeroScene();
    }

    public void InitLanguage(Bundle? loaded_bundle)
    {
        if (loaded_bundle != null)
        {
            new LoadAudioAsync(true, this).Load(loaded_bundle);
            return;
        }

        if (BundlesManager.Settings.debug_mode)
            KwenDebug.Localization.Warning("InitLanguage failure - AssetBundle is null!");
        FallBack();
    }

    public void InitNonLanguage(Bundle? loaded_bundle)
    {
        if (loaded_bundle is null)
            KwenDebug.Localization.Error("InitNonLanguage failure - AssetBundle is null!");
        else
            new LoadAudioAsync(false, this).Load(loaded_bundle);
    }

    public void LanguageBundleFreeMemory()
    {
        language_sounds.Clear();
        VoicePack.Unload(true);
        loaded_lang = Language.None;
    }

    private void InitMainManifest(BundleManifest? manifest)
    {
        BundlesManager.GetBundle(BundlesManager.nonLocalizedBundle)
            .OnEachLoad(InitNonLanguage).WaitNetworkReachable(WaitsForNetwork).LoadOnZeroScene();
        MainManifest.UpdateAvailableLanguagesList(manifest);
        InitLanguage(GetOverrideLanguage(DetectLanguage(false)));
    }

    /// <summary>The target's pack has failed: the loaded language stays; without one the main language is tried, then silence.</summary>
    private void FallBack()
    {
        var main = GetMainLanguage();
        if (loaded_lang != Language.None)
            SetTarget(loaded_lang);
        else if (target_lang == main)
            SetReadyLanguage(main, false);
        else
            InitLanguage(main);
    }

    private void SetTarget(Language lang)
    {
        target_lang = lang;
        OnTargetChanged?.Invoke(lang);
    }
}
