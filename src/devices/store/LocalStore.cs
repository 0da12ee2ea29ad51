namespace Wumble.Devices;

/// <summary>
/// A store that thanks for every review. On a phone, a file "update.bin" counts as a newer version: its download is reported
/// for two seconds, and then it is skipped, since nothing can be installed.
/// </summary>
public sealed class LocalStore : IStore
{
    private const int DownloadSteps = 20;
    private const float StepSeconds = 0.1f;

    public void launch(IAppReviewListener listener)
    {
        Log.Info("Store: the review flow has run.");
        Answer(listener.onComplete);
    }

    public void check(IAppUpdateListener listener)
    {
        if (!App.IsMobile || new FileInfo(Device.FileOf("update.bin")) is not { Exists: true, Length: var size })
        {
            Answer(listener.onSkippedAppUpdate);
            return;
        }
        Answer(() => listener.onBeginLoadAppUpdate(size));
        foreach (var step in Enumerable.Range(1, DownloadSteps))
            Tween.Call(step * StepSeconds, () => Answer(() => listener.onLoadProgressAppUpdated(size * step / DownloadSteps))).InRealTime();
        Tween.Call((DownloadSteps + 1) * StepSeconds, () => Answer(listener.onSkippedAppUpdate)).InRealTime();
    }

    /// <summary>Calls from another thread, as a plug-in does, but waits for it, so that a run can be replayed frame by frame.</summary>
    private static void Answer(Action call)
    {
        var thread = new Thread(() => Guard.Run(call)) { Name = "Store" };
        thread.Start();
        thread.Join();
    }
}
