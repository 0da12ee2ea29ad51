/*
 * Gives the game static calls that pass straight to one INativeNotification, chosen by platform.
 * Notify is the short way to schedule: it fills a Builder and calls Build, which comes back to
 * instance.InitNotification. Two entries in the hidden menu use the same path, one to send a test
 * and one to list what the platform has saved.
 */
using System.Text;

namespace Kwen;

/// <summary>The front door for local notifications, which only Android has.</summary>
public static partial class NativeNotifications
{
    public const string defaultBackgroundName = "kwen_style_1";
    public const string defaultSmallIconName = "ic_notify_small_gamepad";
    public const string defaultStyleName = "kwen_notification_default";

    /// <summary>
    /// Created at first use and then kept, so an AndroidNotification that has switched itself off
    /// stays off for the rest of the run.
    /// </summary>
    public static INativeNotification instance =>
        field ??= App.Platform == Platform.Android ? new AndroidNotification() : new NotSupportedNotification();

    public static void CancelById(int id) => instance.CancelById(id);

    public static void CancelAllNotifications() => instance.CancelAllNotifications();

    public static void RestorePausedNotifications() => instance.RestorePausedNotifications();

    public static string? GetLaunchIntent() => instance.GetLaunchIntent();

    public static string? GetAllNotifications() => instance.GetAllNotifications();

    public static void CancelObsoleteNotifications() => instance.CancelObsoleteNotifications();

    /// <summary>The delay and the repeat rate are in milliseconds. The plug-in knows nothing of vibration.</summary>
    public static void Notify(
        string title, string message, long delay, long repeatRate, string intentInfo,
        bool sound, bool vibrate, string url, string backgroundName) =>
        new Builder(title, message)
            .DelayMillis(delay).RepeatMillis(repeatRate).OpenIntent(intentInfo)
            .Sound(sound).OpenUrl(url).Background(backgroundName).Build();

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    private static void AddTestButtonToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddButton(parent, "Test Push", CreateTestNotificationAndQuit);

    /// <summary>
    /// Append adds nothing for null, so without an answer this leaves just the line break.
    /// </summary>
    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo)]
    private static void AddActiveNotificationInfoToHiddenMenu(StringBuilder info) => info.Append(GetAllNotifications()).Append('\n');

    private static void CreateTestNotificationAndQuit()
    {
        // Due 10,000 ms, or ten seconds, from now, while the app quits at once. The fixed id lies
        // outside the range RandomId draws from.
        new Builder(10020, "Test Title", "Test message", false).DelayMillis(10000).Build();
        App.Quit();
    }
}
