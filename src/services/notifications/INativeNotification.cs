/*
 * NativeNotifications picks one implementation and forwards to it; null from either string query
 * means there is no answer.
 */
namespace Kwen;

/// <summary>A platform's way of scheduling local notifications.</summary>
public interface INativeNotification
{
    void CancelById(int id);

    void CancelAllNotifications();

    void RestorePausedNotifications();

    string? GetLaunchIntent();

    string? GetAllNotifications();

    void CancelObsoleteNotifications();

    void InitNotification(NativeNotifications.Builder builder);
}
