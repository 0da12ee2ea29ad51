/*
 * Passes its calls on to WaitAllowInternet and keeps no state of its own.
 */
namespace Kwen;

/// <summary>A static front door to <see cref="WaitAllowInternet"/>.</summary>
public static class NetworkReachabilityHandler
{
    public static bool isUseWiFiOnly
    {
        get => WaitAllowInternet.isUseWiFiOnly;
        set => WaitAllowInternet.isUseWiFiOnly = value;
    }

    public static string LangTextWaitNetworcConnection() => WaitAllowInternet.LangTextWaitNetworcConnection();

    /// <summary>
    /// Each call makes a separate wait with its own panel, while the WiFi-only choice is shared by
    /// all of them.
    /// </summary>
    public static WaitAllowInternet WaitAllowLoading(Func<bool>? IsStillWaitReachable = null, Func<bool>? isDisplayDialog = null) =>
        new(IsStillWaitReachable, isDisplayDialog);
}
