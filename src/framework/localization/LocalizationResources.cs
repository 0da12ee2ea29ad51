/*
 * Fills the two clip maps of its base class from resource folders. The language-free clips are
 * read once, on construction; those of a language replace the former ones at each change.
 * SetReadyLanguage comes last, so that listeners find the new clips in place.
 */
using Kwen.Utility;
using static Languages;

namespace Kwen.Localization;

/// <summary>Voice clips from the packaged resources.</summary>
public class LocalizationResources : LocalizationStorage
{
    public const string multilanguage_path = "Sounds/MultiLanguage/";
    public const string nonlanguage_path = "Sounds/NonLanguage/";

    public LocalizationResources() => AddFolder(nonlanguage_path, nonlanguage_sounds);

    public override void InitLanguage() => InitLanguage(DetectLanguage(true));

    public override void InitLanguage(Language required_lang)
    {
        // Choosing the current language again neither reloads nor announces anything.
        if (required_lang == loaded_lang)
            return;

        if (IsAvailable(required_lang))
        {
            InitLanguageSounds(required_lang);
            return;
        }
        KwenDebug.Localization.Error($"Language are not available for project {required_lang}");
        // Announces the language still in use, without saving it, so that listeners return to it.
        // Before the first load it is None, and nothing is announced.
        SetReadyLanguage(loaded_lang, false);
    }

    private void InitLanguageSounds(Language required_lang)
    {
        // AddSound keeps the first of two clips with one name, so old clips left here would win
        // over the new language's.
        language_sounds.Clear();
        KwenDebug.Localization.Log($"Initialization resources for {required_lang}");
        AddFolder($"{multilanguage_path}{required_lang}/", language_sounds);
        SetReadyLanguage(required_lang, true);
    }

    private void AddFolder(string folder, Dictionary<string, SoundClip> map)
    {
        foreach (var clip in SoundClip.AllIn(folder))
            AddSound(clip, map);
    }
}
