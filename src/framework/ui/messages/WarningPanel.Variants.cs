/*
 * Offers ready-made panels for common messages, each a call to Show followed by the chained
 * setters that give it its text, picture and actions. Texts are picked from the current language
 * at the moment of the call and do not change afterwards. The panel is returned, so a caller can
 * chain more onto it.
 */
using static Languages;

namespace Kwen;

public partial class WarningPanel
{
    private static bool InRussian => GetLanguage() == Language.Russian;

    public static WarningPanel ShowUpdateApplication()
    {
        // Held in a local because the accept action is a method of this very panel.
        var shown = Show(InRussian ? "Пожалуйста, обновите игру!" : "Please update!", true, false);
        return shown.SetTitle(InRussian ? "Вышло важное обновление!" : "Update is available!").OnAccept(shown.OnAcceptUpdate, false);
    }

    /// <summary>Adds nothing while another panel is current.</summary>
    public static WarningPanel ShowWarningTryLater(bool layer_above_fade, bool isOrderedView) => agent ?? Show(
        InRussian ? "Ой, что-то сломалось. Пожалуйста, повторите попытку позже." : "Oh, something broken. Please try again later.",
        layer_above_fade, isOrderedView).SetImage(Kit.Picture("oops"), false);

    /// <summary>
    /// No button is revealed: the panel goes when the caller hides it or when someone clicks beside
    /// it.
    /// </summary>
    public static WarningPanel ShowPleaseWait(bool layer_above_fade, bool externalLink) =>
        Show(PleaseWaitText(), layer_above_fade, externalLink).SetEndlessProgress(true).OnFadeClick(null, true);

    /// <summary>
    /// Only the blinking picture is set here; what accepting does is left to the caller to chain
    /// on.
    /// </summary>
    public static WarningPanel ShowNoConnection(bool layer_above_fade, bool isOrderedView) =>
        Show(layer_above_fade, isOrderedView).SetImage(Kit.Picture("Nointernet"), true);

    public void OnAcceptUpdate()
    {
        // On Android the panel stays open behind the store page, which is why OnAccept was told
        // not to close it.
        if (App.Platform == Platform.Android)
            Network.OpenLink(ConstSettings.GetApplicationMarketURL());
        else
            HideMessage();
    }

    /// <summary>
    /// A language without an entry falls back to English.
    /// </summary>
    private static string PleaseWaitText() => GetLanguage() switch
    {
        Language.Arabic => "ارجوك انتظر",
        Language.Chinese => "请耐心等待",
        Language.French => "S'il vous plaît, attendez",
        Language.German => "Warten Sie mal",
        Language.Italian => "Attendere prego",
        Language.Polish => "Proszę czekać",
        Language.Portuguese => "Por favor aguarde",
        Language.Russian => "Пожалуйста, подождите",
        Language.Spanish => "Por favor espera",
        _ => "Please wait",
    };
}
