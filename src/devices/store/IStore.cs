namespace Wumble.Devices;

/// <summary>The plug-ins for the store's review and update flows. They may call their listeners on any thread.</summary>
public interface IStore
{
    /// <summary>On Android, a method of com.kwenplugins.review.AppReviewBridge.</summary>
    void launch(IAppReviewListener listener);

    /// <summary>On Android, a method of com.kwenplugins.appupdate.AppUpdateBridge.</summary>
    void check(IAppUpdateListener listener);
}

/// <summary>On Android, com.kwenplugins.review.AppReviewListener.</summary>
public interface IAppReviewListener
{
    void onComplete();

    void onFailed();
}

/// <summary>
/// On Android, com.kwenplugins.appupdate.AppUpdateListener.
/// There is no completion: an update that installs replaces the running application.
/// </summary>
public interface IAppUpdateListener
{
    void onSkippedAppUpdate();

    void onBeginLoadAppUpdate(long totalBytes);

    void onLoadProgressAppUpdated(long loadedBytes);
}
