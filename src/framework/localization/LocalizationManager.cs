/*
 * Gives the rest of the program its texts and voice clips, and keeps the two in step. Initialize
 * installs a storage, which loads a language's clips and then calls InitLanguageText for the
 * table. That request ends in ResultLoadTextHandler, which installs the table or falls back to the
 * main language. Until then GetString answers from the former table, or with the caller's default
 * if there is none.
 */
using Kwen.Localization;
using Kwen.Utility;
using static Languages;

namespace Kwen;

/// <summary>Texts by key and voice clips by name, in the current language.</summary>
public static class LocalizationManager
{
    public const string earlyTryMessage =
        "Resources are still being analyzed. Everything should be ready during the transition from the initialization scene.";

    private static LocalizationText? localization_text;
    /// <summary>
    /// The language requested last, against which each arriving table is checked.
    /// </summary>
    private static Language wanted_text_lang;

    public static event Action<Language> OnLanguageLoaded
    {
        add => LocalizationStorage.OnLanguageLoaded += value;
        remove => LocalizationStorage.OnLanguageLoaded -= value;
    }

    /// <summary>Where the voice clips are kept; null until start-up has installed one.</summary>
    public static LocalizationStorage? storage { get; private set; }

    /// <summary>Lags behind the clips' language for as long as a table takes to arrive.</summary>
    public static Language loaded_text_lang => localization_text?.loaded_lang ?? Language.None;

    public static void Initialize(LocalizationStorage storage_handler, Language target)
    {
        // Set before loading, because the storage announces the language while it loads, and a
        // listener may ask for the language or a clip straight away.
        storage = storage_handler;
        if (target == Language.None)
            storage.InitLanguage();
        else
            storage.InitLanguage(target);
    }

    public static void SetLanguage(Language lang) => (storage ?? throw new InvalidOperationException(earlyTryMessage)).InitLanguage(lang);

    /// <summary>
    /// Before start-up this is the stored or the device's language, which need not be one that
    /// ships.
    /// </summary>
    public static Language GetLanguage() => storage?.GetLoadedLang() ?? DetectLanguage(false);

    /// <summary>
    /// With a table, a missing key gives defValue; only a null or empty defValue makes the table
    /// log the key and return "####". Without a table defValue comes back as it is.
    /// </summary>
    public static string GetString(string key, string defValue = LocalizationText.empty)
    {
        if (localization_text != null)
            return localization_text[key, defValue];

        if (KwenSettings.settings.locale_text_format != TextFormat.none)
            KwenDebug.Localization.Error($"You try to get the string [{key}] early. {earlyTryMessage}");
        return defValue;
    }

    /// <summary>The clip of the current language, else the language-free one, else null and a miss.</summary>
    public static SoundClip? GetSound(string name)
    {
        SoundClip? clip = null;
        if (storage == null)
            KwenDebug.Localization.Error($"You try to get the AudioClip [{name}] early. {earlyTryMessage}");
        else if (!storage.TryGetSoundLang(name, out clip) && !storage.TryGetSoundNonLang(name, out clip))
            KwenDebug.Localization.Error($"Sound [{name}] not found!");

        // Also reached without an error in the log: while the storage has no language-free clips,
        // its lookup answers true with a null clip.
        if (clip == null)
            Misses.Report("sound", name);
        return clip;
    }

    /// <summary>
    /// A multilanguage clip goes into the map that LocalizationResources empties at a change of
    /// language; the others stay.
    /// </summary>
    public static void AddSound(SoundClip? clip, bool multilanguage)
    {
        if (clip == null)
            KwenDebug.Localization.Error("You try to add the NULL AudioClip");
        else if (storage == null)
            KwenDebug.Localization.Error($"You try to add the AudioClip [{clip.Name}] early. {earlyTryMessage}");
        else
            storage.AddSound(clip, multilanguage ? storage.language_sounds : storage.nonlanguage_sounds);
    }

    /// <summary>Requests a language's table. The next change of scene waits for it.</summary>
    public static void InitLanguageText(Language lang)
    {
        var settings = KwenSettings.settings;
        // Set even when no load follows. With English loaded and French under way, going back to
        // English requests nothing, yet the late French table must be dropped.
        wanted_text_lang = lang;
        if (settings.locale_text_format != TextFormat.none && loaded_text_lang != lang)
            new LoadableLangText(settings.localized_text_path, settings.locale_text_format, ResultLoadTextHandler, lang).LoadOnZeroScene();
    }

    public static void ResultLoadTextHandler(LocalizationText? result, bool successfully, Language lang)
    {
        // Downloads may end in any order: only the language chosen last counts.
        if (lang != wanted_text_lang)
            return;

        if (successfully && result != null)
        {
            result.loaded_lang = lang;
            localization_text = result;
            return;
        }

        // The main language is not requested again after its own failure, which would repeat
        // without end. A table already installed stays in use meanwhile.
        if (lang != GetMainLanguage())
            InitLanguageText(GetMainLanguage());
        KwenDebug.Localization.Warning($"Text file for {lang} not found !");
    }

    public static string FileExtension(TextFormat format) => format switch
    {
        TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ".json",
        TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ".xml",
        _ => "",
    };
}
