namespace Kwen.Localization;

/// <summary>Makes its node's toggle choose a language; it hides itself when that language is not shipped.</summary>
public class LangToggle : Component
{
    public Languages.Language lang;

    protected override void OnWake()
    {
        if (!Languages.IsAvailable(lang))
        {
            Node.Active = false;
            return;
        }
        var toggle = Node.Need<Toggle>();
        if (lang == Languages.GetLanguage())
            toggle.IsOn = true;
        toggle.Changed += OnValueChanged;
    }

    private void OnValueChanged(bool enabled)
    {
        if (enabled)
            Languages.SetLanguage(lang);
    }
}
