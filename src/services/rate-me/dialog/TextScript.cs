namespace RateMePlugin;

/// <summary>Puts the dialog's question into its node's label.</summary>
public sealed class TextScript : Component
{
    public string localizationKey = "kwen_rateme_dialogue";

    protected override void OnEnable() => Node.Need<Label>().Text = RateMeModule.GetLocalisedText(localizationKey);
}
