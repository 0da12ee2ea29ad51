namespace Wumble.Devices;

/// <summary>The plug-in that shows local notifications.</summary>
public interface INotifications
{
    /// <summary>Schedules a record, given as JSON, in place of any with the same id.</summary>
    void initNotification(string record);

    void cancelNotificationById(int id);

    void cancelAllNotification();

    void cancelObsoleteNotifications();

    void restoreNotifications();

    string getAllSavedNotificationsString();

    /// <summary>The data of the notification that opened the application; empty when none did.</summary>
    string getLastIntentContent();
}
