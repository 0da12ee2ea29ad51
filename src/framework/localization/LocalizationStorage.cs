using Kwen.Utility;
using static Languages;

namespace Kwen.Localization;

/// <summary>Keeps the voice clips of one language, and those that need none, under their lower-case names.</summary>
public abstract class LocalizationStorage
{
    protected internal readonly Dictionary<string, SoundClip> language_sounds = [];
    protected internal readonly Dictionary<string, SoundClip> nonlanguage_sounds = [];

    private static SafeEvent<Action<Language>> languageLoaded = new();

    public static event Action<Language> OnLanguageLoaded
    {
        add => languageLoaded += value;
        remove => languageLoaded -= value;
    }

    public Language loaded_lang { get; protected set; }

    /// <summary>Loads the language that the app starts in.</summary>
    public abstract void InitLanguage();

    public abstract void InitLanguage(Language required_lang);

    public virtual Language GetLoadedLang() => loaded_lang != Language.None ? loaded_lang : DetectLanguage(false);

    public virtual bool IsLanguageReady() => loaded_lang != Language.None;

    public virtual bool TryGetSoundLang(string name, out SoundClip? clip) => language_sounds.TryGetValue(name.ToLowerInvariant(), out clip);

    /// <summary>While there are no language-free clips at all, the answer is true with no clip: nothing is wrong yet.</summary>
    public virtual bool TryGetSoundNonLang(string name, out SoundClip? clip) =>
        nonlanguage_sounds.TryGetValue(name.ToLowerInvariant(), out clip) || nonlanguage_sounds.Count == 0;

    /// <summary>Of two clips with one name, the first stays.</summary>
    protected internal void AddSound(SoundClip clip, Dictionary<string, SoundClip> map)
    {
        try
        {
            map.Add(clip.Name.ToLowerInvariant(), clip);
        }
        catch (ArgumentException e)
        {
            KwenDebug.Localization.Exception($"Can't add sound [{clip.Name}]", e);
        }
    }

    /// <summary>The clips are in: asks for the language's texts and announces it.</summary>
    protected void SetReadyLanguage(Language lang, bool save)
    {
        loaded_lang = lang;
        if (lang == Language.None)
            return;

        LocalizationManager.InitLanguageText(lang);
        if (save)
            SaveSetting(lang);
        languageLoaded.Invoke(lang);
    }
}
