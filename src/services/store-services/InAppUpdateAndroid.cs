namespace Kwen.Services;

/// <summary>Passes the update plug-in's answers, which come on any thread, to the waiting resource.</summary>
public sealed class InAppUpdateAndroid : InAppUpdate.IPlatform, IAppUpdateListener
{
    public const string package = "com.kwenplugins.appupdate.";

    private InAppUpdateLoadable? loadable;

    public void CheckForUpdates(InAppUpdateLoadable loadable)
    {
        this.loadable = loadable;
        Device.Store.check(this);
    }

    public void onSkippedAppUpdate() => loadable?.Dispose();

    public void onBeginLoadAppUpdate(long totalBytes) => loadable?.OnBeginLoadUpdate(totalBytes);

    public void onLoadProgressAppUpdated(long loadedBytes) => loadable?.OnLoadProgressChanged(loadedBytes);
}
