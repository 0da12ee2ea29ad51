namespace Wumble.Devices;

/// <summary>The plug-ins for the store's review and update flows. They may call their listeners on any thread.</summary>
public interface IStore
{
    void LaunchReview(IAppReviewListener listener);

    void CheckForUpdate(IAppUpdateListener listener);
}

public interface IAppReviewListener
{
    void onComplete();

    void onFailed();
}

/// <summary>There is no completion: an update that installs replaces the running application.</summary>
public interface IAppUpdateListener
{
    void onSkippedAppUpdate();

    void onBeginLoadAppUpdate(long totalBytes);

    void onLoadProgressAppUpdated(long loadedBytes);
}
