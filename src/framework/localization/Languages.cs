/*
 * Combines the project's settings, the stored choice and the device's locale into a language, and
 * passes a change on to LocalizationManager, whose storage holds the current one. At start-up the
 * storage calls DetectLanguage, which tries the stored number, the device's language, a related
 * one and then the main one. Once a new language's clips are in, the storage calls SaveSetting, so
 * that the next start finds the choice.
 */
using Kwen;
using Kwen.Localization;
using Kwen.Utility;

/// <summary>Which languages the project ships, which one the device speaks, and which one is current.</summary>
public static partial class Languages
{
    private const string StoredChoice = "CurrentLanguage";

    public static event Action<Language> OnLangChange
    {
        add => LocalizationManager.OnLanguageLoaded += value;
        remove => LocalizationManager.OnLanguageLoaded -= value;
    }

    public static Language[] available_languages => KwenSettings.settings.available_languages;

    public static Language GetLanguage() => LocalizationManager.GetLanguage();

    public static string GetLanguageName() => GetLanguage().ToString();

    /// <summary>
    /// Throws InvalidOperationException while LocalizationManager has no storage. The choice is
    /// saved by the storage after loading, not here.
    /// </summary>
    public static void SetLanguage(Language lang)
    {
        KwenDebug.Localization.Log($"SetLanguage: {lang}");
        LocalizationManager.SetLanguage(lang);
    }

    /// <summary>
    /// Compares exact, case-sensitive enum names; a name that is not shipped changes nothing.
    /// </summary>
    public static void SetLanguageByName(string lname)
    {
        var index = Array.FindIndex(available_languages, lang => lang.ToString() == lname);
        if (index >= 0)
            SetLanguage(available_languages[index]);
    }

    public static bool IsAvailable(Language lang) => available_languages.Contains(lang);

    public static int IndexOfLocalStorage(Language lang) =>
        lang == Language.None ? -1 : Array.IndexOf(KwenSettings.settings.localized_local_storage, lang);

    public static bool IsLocalStorage(Language lang) => IndexOfLocalStorage(lang) >= 0;

    public static Language GetMainLanguage() =>
        available_languages.Length == 0 || IsAvailable(Language.English) ? Language.English : available_languages[0];

    /// <summary>
    /// Only works the language out; the caller has to pass it to SetLanguage. After the last it
    /// wraps: with three shipped, index 2 gives (2 + 1) % 3 = 0. A current language outside the
    /// list comes back unchanged, which also keeps an empty list away from the division.
    /// </summary>
    public static Language GetNextLanguage()
    {
        var current = GetLanguage();
        var index = Array.IndexOf(available_languages, current);
        return index < 0 ? current : available_languages[(index + 1) % available_languages.Length];
    }

    public static Language GetOSLanguage()
    {
        var reported = DeviceLanguage.FromLocale(App.Host.Culture.Name);
        // On Android an unknown locale goes to the second table, which ends in English. Elsewhere
        // Unknown is returned as it is, and DetectLanguage(true) can replace it.
        return reported == DeviceLanguage.Unknown && App.Platform == Platform.Android
            ? DeviceLanguage.FromAndroidLocale(App.Host.Culture.Name)
            : FinlterNotSupported(reported);
    }

    public static Language GetSystemLanguage()
    {
        var lang = GetOSLanguage();
        KwenDebug.Localization.Log($"Device language is {lang}");
        return lang;
    }

    /// <summary>The stored choice, else the device's language, which <paramref name="checkAvailable"/> turns into a shipped one.</summary>
    public static Language DetectLanguage(bool checkAvailable)
    {
        // 0 is None and counts as no choice. A stored language that no longer ships is passed over
        // too.
        var stored = (Language)Prefs.GetInt(StoredChoice);
        if (stored != Language.None && IsAvailable(stored))
            return stored;

        var lang = GetSystemLanguage();
        if (!checkAvailable || IsAvailable(lang))
            return lang;

        // Reached only when the device's language does not ship: Ukrainian becomes Russian, and if
        // Russian is missing as well, the main language is taken.
        lang = GetOverrideLanguage(lang);
        return IsAvailable(lang) ? lang : GetMainLanguage();
    }

    public static Language GetOverrideLanguage(Language target) =>
        target is Language.Belarusian or Language.Latvian or Language.Lithuanian or Language.Ukrainian ? Language.Russian : target;

    public static bool IsMuslim() => GetOSLanguage() is Language.Arabic or Language.Indonesian or Language.Turkish or Language.Kazakh;

    public static Language FinlterNotSupported(Language deviceLanguage) => deviceLanguage switch
    {
        Language.Catalan => Language.Spanish,
        DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional => Language.Chinese,
        _ => deviceLanguage,
    };

    public static void SaveSetting(Language lang)
    {
        Prefs.SetInt(StoredChoice, (int)lang);
        NextFrameCall.SavePrefs();
    }
}
