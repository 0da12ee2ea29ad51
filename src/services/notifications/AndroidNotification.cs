/*
 * Forwards each request to the plug-in object that Device.Notifications hands out. Commands go
 * through Call, and questions go through Ask, which wraps Call, so the null check, the catch and
 * the off switch sit in one place. Once the plug-in is missing or has thrown, commands do nothing
 * and questions return null, with a single log entry for the cause.
 */
namespace Kwen;

/// <summary>Talks to the notification plug-in. One failure switches it off until the next start.</summary>
public sealed class AndroidNotification : INativeNotification
{
    private const string native_android_class_name = "com.kwenplugins.notification.Notification";
    private const string ObsoleteCancelledKey = "ObsoleteNotifications";

    private bool valid_class = true;

    public void CancelById(int id) => Call(nameof(INotifications.cancelNotificationById), 1, plugin => plugin.cancelNotificationById(id));

    public void CancelAllNotifications() => Call(nameof(INotifications.cancelAllNotification), 0, plugin => plugin.cancelAllNotification());

    public void RestorePausedNotifications() =>
        Call(nameof(INotifications.restoreNotifications), 0, plugin => plugin.restoreNotifications());

    public string? GetLaunchIntent() => Ask(nameof(INotifications.getLastIntentContent), plugin => plugin.getLastIntentContent());

    public string? GetAllNotifications() =>
        Ask(nameof(INotifications.getAllSavedNotificationsString), plugin => plugin.getAllSavedNotificationsString());

    public void CancelObsoleteNotifications() =>
        Call(nameof(INotifications.cancelObsoleteNotifications), 0, plugin => plugin.cancelObsoleteNotifications());

    public void InitNotification(NativeNotifications.Builder builder)
    {
        // The flag is stored before the cancel is tried, so this clean-up runs once per set of
        // stored prefs, whatever the plug-in does.
        if (Prefs.GetInt(ObsoleteCancelledKey) != 1)
        {
            Prefs.SetInt(ObsoleteCancelledKey, 1);
            CancelObsoleteNotifications();
        }
        // The JSON is written inside the lambda, so a failure to write it also ends in Call's
        // catch, and nothing is written once the plug-in is off.
        Call(nameof(INotifications.initNotification), 1, plugin => plugin.initNotification(JsonRecord.Write(builder)));
    }

    private string? Ask(string method, Func<INotifications, string> query)
    {
        string? answer = null;
        // Call runs the lambda before it returns; if it skips it or catches an exception, the
        // answer stays null.
        Call(method, 0, plugin => answer = query(plugin));
        return answer;
    }

    private void Call(string method, int argumentCount, Action<INotifications> call)
    {
        if (!valid_class)
            return;
        try
        {
            if (Device.Notifications is { } plugin)
                call(plugin);
            else
                SwitchOff($"{native_android_class_name} class not found");
        }
        catch (Exception e)
        {
            SwitchOff($"Exeption in method {method} with {argumentCount} args\n{e}");
        }
    }

    private void SwitchOff(string reason)
    {
        valid_class = false;
        Log.Error($"NativeNotifications: {reason}");
    }
}
