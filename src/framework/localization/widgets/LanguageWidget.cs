using static Languages;

namespace Kwen.Localization;

/// <summary>Refreshes itself when it is switched on, and whenever a language is loaded while it is on.</summary>
public abstract class LanguageWidget : Component
{
    public abstract void Refresh(Language any_lang);

    protected override void OnEnable()
    {
        Refresh(GetLanguage());
        LocalizationManager.OnLanguageLoaded += Refresh;
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageLoaded -= Refresh;
}
