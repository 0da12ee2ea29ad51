/*
 * Accepts each request without doing anything and answers both queries with null, so
 * NativeNotifications can forward calls without a platform check.
 */
namespace Kwen;

/// <summary>For the platforms without notifications.</summary>
public sealed class NotSupportedNotification : INativeNotification
{
    public void CancelById(int id) { }

    public void CancelAllNotifications() { }

    public void RestorePausedNotifications() { }

    public string? GetLaunchIntent() => null;

    public string? GetAllNotifications() => null;

    public void CancelObsoleteNotifications() { }

    public void InitNotification(NativeNotifications.Builder builder) { }
}
