/*
 * Holds up a routine until downloading is allowed. Whoever runs the enumerator calls MoveNext
 * again and again, and each call reads the network anew, ends the wait if it can, or else brings
 * the panel into line with the present state. The panel's own buttons only change isUseWiFiOnly,
 * which the next MoveNext takes into account.
 */
using System.Collections;
using static Languages;

namespace Kwen;

/// <summary>Steps that last until there is a network to download over, with a panel that says what they are waiting for.</summary>
/// <param name="IsStillWaitReachable">False ends the wait.</param>
/// <param name="isDisplayDialog">False hides the panel.</param>
public class WaitAllowInternet(Func<bool>? IsStillWaitReachable, Func<bool>? isDisplayDialog) : IEnumerator
{
    /// <summary>
    /// Differs from the states tested here, so the first step counts as a change.
    /// </summary>
    private const Reachability Unknown = (Reachability)255;

    /// <summary>
    /// Shared by all waits: a choice made in one panel holds for the next wait too.
    /// </summary>
    public static bool isUseWiFiOnly;

    private WarningPanel? panel;

    /// <summary>A panel has been shown for the present state of the network.</summary>
    public bool dialogVisible { get; private set; }

    public Reachability currentReachability { get; private set; } = Unknown;

    public object? Current => null;

    private static bool InRussian => GetLanguage() == Language.Russian;

    public static string LangTextWaitNetworcConnection() => InRussian ? "Ожидание сетевого подключения" : "Waiting for network connection";

    public static void WarningMessageCancel() => isUseWiFiOnly = false;

    public bool MoveNext()
    {
        var reachability = Network.Reachability;
        // A local network always serves; carrier data serves only while WiFi-only is off.
        var usable = reachability == Reachability.LocalArea || (reachability == Reachability.CarrierData && !isUseWiFiOnly);
        if (usable || IsStillWaitReachable?.Invoke() == false)
        {
            HidePanel();
            return false;
        }
        // A change only records the new state and removes the old panel; the new one comes a step
        // later if the state has held. Starting offline, step one stores the state and step two
        // shows the panel. While isDisplayDialog says false, this branch is taken each time and no
        // panel appears.
        if (reachability != currentReachability || isDisplayDialog?.Invoke() == false)
        {
            currentReachability = reachability;
            HidePanel();
        }
        else if (!dialogVisible)
        {
            // Carrier data gets this far only with WiFi-only on, so the player is offered the
            // choice. If he closes the panel himself, dialogVisible stays true and it does not
            // return until the state changes.
            panel = reachability == Reachability.CarrierData ? ShowWiFiChoice() : ShowWaiting();
            dialogVisible = true;
        }
        return true;
    }

    public void Reset() { }

    private static WarningPanel ShowWaiting() => WarningPanel.Show(LangTextWaitNetworcConnection(), true, true).SetEndlessProgress(true);

    private static WarningPanel ShowWiFiChoice()
    {
        var advice = InRussian ? "Рекомендуется использовать только сеть WiFi" : "Recommended to use WiFi only";
        // Kept in a local because the accept action reads this panel's toggle. The toggle starts
        // ticked: accepting it so keeps the wait going, while unticking it or cancelling lets
        // carrier data end the wait at the next step.
        var choice = WarningPanel.Show(advice, true, true);
        return choice.SetToggle(InRussian ? "Использовать WiFi сеть" : "Using WiFi only", null, true)
            .OnAccept(() => isUseWiFiOnly = choice.TryGetToggleValue(out var wifiOnly) && wifiOnly, true)
            .OnCancel(WarningMessageCancel, true);
    }

    private void HidePanel()
    {
        // The panel may already have been closed by a button; HideMessage ignores a second call.
        panel?.HideMessage();
        (panel, dialogVisible) = (null, false);
    }
}
