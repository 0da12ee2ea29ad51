/*
 * Turns a locale name into a language by its first subtag, after lower-casing and splitting it.
 * The main table answers with an enum member or with one of three extra numbers, which Languages
 * later folds or replaces. Languages turns to the Android table once the main one has answered
 * Unknown on that platform. Neither table looks at which languages ship.
 */
using static Languages.Language;
using Language = Languages.Language;

namespace Kwen.Localization;

/// <summary>Reads the device's locale, such as "ru_RU" or "zh-Hant", as a language number.</summary>
public static class DeviceLanguage
{
    /// <summary>
    /// Casts to 40, 41 and 42, which the enum leaves unnamed, so they equal none of its members; a
    /// new member must keep clear of them.
    /// </summary>
    public const Language ChineseSimplified = (Language)40, ChineseTraditional = (Language)41, Unknown = (Language)42;

    public static Language FromLocale(string locale) => Subtags(locale)[0] switch
    {
        "af" => None,
        "ar" => Arabic,
        "be" => Belarusian,
        "bg" => Bulgarian,
        "ca" => Catalan,
        "cs" => Czech,
        "da" => Danish,
        "de" => German,
        "el" => Greek,
        "en" => English,
        "es" => Spanish,
        "et" => Estonian,
        "eu" => Basque,
        "fi" => Finnish,
        "fo" => Faroese,
        "fr" => French,
        "he" => Hebrew,
        "hu" => Hungarian,
        "id" => Indonesian,
        "is" => Icelandic,
        "it" => Italian,
        "ja" => Japanese,
        "ko" => Korean,
        "lt" => Lithuanian,
        "lv" => Latvian,
        "nb" or "nn" or "no" => Norwegian,
        "nl" => Dutch,
        "pl" => Polish,
        "pt" => Portuguese,
        "ro" => Romanian,
        "ru" => Russian,
        "sh" or "sr" or "hr" or "bs" => SerboCroatian,
        "sk" => Slovak,
        "sl" => Slovenian,
        "sv" => Swedish,
        "th" => Thai,
        "tr" => Turkish,
        "uk" => Ukrainian,
        "vi" => Vietnamese,
        "zh" => Subtags(locale).Intersect(["hant", "tw", "hk", "mo"]).Any() ? ChineseTraditional : ChineseSimplified,
        _ => Unknown,
    };

    /// <summary>The languages that only Android tells apart from an unknown one; English for all the rest.</summary>
    public static Language FromAndroidLocale(string locale) => Subtags(locale)[0] switch
    {
        "hi" => Hindi,
        "fil" or "tl" => Filipino,
        "kk" => Kazakh,
        _ => English,
    };

    /// <summary>
    /// Splitting gives at least one part, so index 0 exists even for an empty locale, which ends as
    /// Unknown. "zh_TW" gives "zh" and "tw", hence ChineseTraditional.
    /// </summary>
    private static string[] Subtags(string locale) => locale.ToLowerInvariant().Split('-', '_', '.');
}
