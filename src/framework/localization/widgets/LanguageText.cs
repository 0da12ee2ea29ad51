namespace Kwen.Localization;

/// <summary>Fills its node's label with one of the well-known texts.</summary>
public class LanguageText : LanguageWidget
{
    public AliasNames alias;

    public enum AliasNames { play_btn }

    public override void Refresh(Languages.Language any_lang) => Node.Need<Label>().Text = LocalizationManager.GetString(alias.ToString());
}
