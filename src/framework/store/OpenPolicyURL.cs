namespace Kwen;

/// <summary>Opens the privacy policy or the terms of use, and hides its element when the project has no such page.</summary>
public class OpenPolicyURL : PointerClickBase
{
    public bool openTermsOfUse;

    private string Address => (App.Platform == Platform.Ios, openTermsOfUse) switch
    {
        (true, true) => KwenSettings.settings.ios_terms_url,
        (true, false) => KwenSettings.settings.ios_policy_url,
        (false, true) => KwenSettings.settings.android_terms_url,
        (false, false) => KwenSettings.settings.android_policy_url,
    };

    protected override void OnStart()
    {
        if (Address == "")
            Node.Active = false;
    }

    public override void Click(PointerEvent eventData) => Network.OpenLink(Address);
}
