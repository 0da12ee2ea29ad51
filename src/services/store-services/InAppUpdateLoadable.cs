/*
 * Keeps a change of scene waiting while an update check runs: enumerating starts the check on the
 * platform, whose answers move the progress until Dispose ends the wait.
 */
using System.Collections;

namespace Kwen.Services;

/// <summary>The update check as something that a change of scene waits for.</summary>
public sealed class InAppUpdateLoadable(InAppUpdate.IPlatform? platform) : ILoadable
{
    /// <summary>
    /// Volatile, as Dispose may come from a plug-in thread while the enumerator polls.
    /// </summary>
    private volatile bool isUpdateInProgress = true;
    private long totalBytes;
    private string progressString = "...";

    public string identifier => "Update application version";

    public bool isDone => !isUpdateInProgress;

    public float progress { get; private set; }

    public string GetProgressBytesString() => progressString;

    public void OnBeginLoadUpdate(long totalBytes) => (this.totalBytes, progress) = (totalBytes, 0);

    public void OnLoadProgressChanged(long loadedBytes)
    {
        // A total of zero gives 0 rather than a division by zero; 50 of 200 bytes gives 0.25.
        progress = totalBytes > 0 ? (float)((double)loadedBytes / totalBytes) : 0;
        progressString = LoadableObject.BytesToString(loadedBytes, totalBytes);
    }

    public IEnumerator GetEnumerator()
    {
        // A check that fails to start sends no answer, so the wait must end here.
        if (!KwenDebug.SceneLoader.Try("Check app version", () => platform?.CheckForUpdates(this)))
            Dispose();
        while (isUpdateInProgress)
            yield return null;
    }

    public void Dispose() => (platform, isUpdateInProgress) = (null, false);
}
