/*
 * Keeps a map from each language to the index of its flag, built from the pictures' names on
 * waking or at first use. Refresh uses it to show a language's flag and name on this node.
 * SpawnToggles walks the same map to create one toggle per flag; each LangToggle then hides itself
 * or changes the language on its own.
 */
using Kwen.Utility;
using static Languages;

namespace Kwen.Localization;

/// <summary>Shows the flag and the name of the current language, and makes a toggle for each flag.</summary>
public class LangButton : LanguageWidget
{
    /// <summary>The flags, each named like its language.</summary>
    public Picture?[] lang_array = [];

    /// <summary>Hidden when there is nothing to choose.</summary>
    public Node? parentSettings;

    public Node? toggles_parrent;

    /// <summary>Builds a toggle that is switched off, so that it wakes only once it knows its language.</summary>
    public Template? toggle_prefab;

    public Label? language_text;

    /// <summary>
    /// Holds indexes into lang_array, so ParseIcons must run again after the array is reordered or
    /// shortened. Its order is also the order of the toggles.
    /// </summary>
    private OrderedDictionary<Language, int>? lang_icons;
    private Image? img;

    /// <summary>
    /// Languages without a line of their own, English among them, get the general form, such as
    /// "Language: English".
    /// </summary>
    public static string GetLangText(Language lang) => lang switch
    {
        Language.Belarusian => "Мова: Беларуская",
        Language.Catalan => "Idioma: català",
        Language.Chinese => "语言中文",
        Language.Czech => "Jazyk: čeština",
        Language.Danish => "Sprog: dansk",
        Language.Dutch => "Taal: Nederlands",
        Language.Finnish => "Suomalainen",
        Language.French => "Langue: Française",
        Language.German => "Sprache: Deutsche",
        Language.Greek => "ελληνική γλώσσα",
        Language.Indonesian => "Bahasa: Indonesia",
        Language.Italian => "lingua italiana",
        Language.Japanese => "日本語",
        Language.Korean => "언어 한국어",
        Language.Norwegian => "Norsk språk",
        Language.Polish => "Język: Polski",
        Language.Portuguese => "Idioma: Portugues",
        Language.Romanian => "limba română",
        Language.Russian => "Язык: Русский",
        Language.Spanish => "Lengua: Española",
        Language.Turkish => "Dil Türkçe",
        Language.Ukrainian => "Мова: Українська",
        Language.Vietnamese => "Tiếng việt",
        Language.Hindi => "भाषा हिंदी",
        _ => $"Language: {lang}",
    };

    /// <summary>
    /// Null before waking, and afterwards too if the node has no Image.
    /// </summary>
    public Image? GetButtonImage() => img;

    public override void Refresh(Language any_lang) => SetSprite(any_lang);

    public void SetSprite(Language lang)
    {
        // A language without a flag keeps the former picture, while the text still changes.
        if (GetLangSprite(lang) is { } flag)
            img?.Picture = flag;
        language_text?.Text = GetLangText(lang);
    }

    public Picture? GetLangSprite(Language lang)
    {
        if ((lang_icons ?? ParseIcons()).TryGetValue(lang, out var index))
            return lang_array[index];
        KwenDebug.Localization.Error($"Language icon not found for name: {lang}");
        return null;
    }

    /// <summary>
    /// Builds the map anew on each call. Empty slots are skipped but still counted, so the indexes
    /// fit lang_array: a flag after one empty slot gets index 1. Of two flags for one language, the
    /// later index wins.
    /// </summary>
    public OrderedDictionary<Language, int> ParseIcons()
    {
        lang_icons = [];
        foreach (var (index, flag) in lang_array.Index())
        {
            if (flag is null)
                continue;
            // None stands for a name that matches no language, so a flag named "None" is refused
            // as well.
            if (flag.Name.ToEnum<Language>() is not Language.None and var lang)
                lang_icons[lang] = index;
            else
                KwenDebug.Localization.Error($"Icon Key should be language name, but is: {flag.Name}");
        }
        return lang_icons;
    }

    public void SpawnToggles()
    {
        if (toggles_parrent is null || toggle_prefab is null)
            return;
        // Clears the toggles of an earlier call, which would otherwise appear twice.
        foreach (var child in toggles_parrent.Children)
            child.Destroy();
        // Covers languages that do not ship too; their LangToggle switches its node off on waking.
        foreach (var (lang, index) in lang_icons ?? ParseIcons())
        {
            var node = toggle_prefab.Create(toggles_parrent);
            (node.Name, node.LocalScale) = (lang.ToString(), Vector2.One);
            if (node.Get<Toggle>() is { } toggle)
            {
                (toggle.TargetGraphic as Image)?.Picture = lang_array[index];
                node.Get<LangToggle>()?.lang = lang;
                // Set before the node wakes, so the toggle that LangToggle then switches on
                // already belongs to its group.
                toggle.Group = toggles_parrent.Get<ToggleGroup>();
            }
            // Must stay last: LangToggle reads its language only on waking, and would otherwise
            // act on the one from the template.
            node.Active = true;
        }
    }

    protected override void OnWake()
    {
        img = Node.Get<Image>();
        ParseIcons();
        if (available_languages.Length <= 1)
            parentSettings?.Active = false;
    }
}
