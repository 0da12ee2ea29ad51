namespace Kwen.Localization;

/// <summary>Fills its node's label from the text table. The label's own text stands in for a missing key.</summary>
public class LanguageTextKey : LanguageWidget
{
    [LocalizedTextKey]
    public string text_key = "";

    public string defaultValue = "";

    public override void Refresh(Languages.Language any_lang)
    {
        var label = Node.Need<Label>();
        if (defaultValue.Length == 0)
            defaultValue = label.Text;
        label.Text = LocalizationManager.GetString(text_key, defaultValue);
    }
}
