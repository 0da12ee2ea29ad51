namespace Kwen.Services;

/// <summary>One run of the review flow. The plug-in answers on a thread of its own, so the answers only queue work.</summary>
public sealed class InAppReviewAndroid(Action? callback) : IAppReviewListener
{
    public const string nativePackage = "com.kwenplugins.review.";

    private WarningPanel? progressPanel;

    public void launch()
    {
        progressPanel = WarningPanel.ShowPleaseWait(layer_above_fade: true, externalLink: true);
        if (!KwenDebug.SceneLoader.Try("Launch In-App review failed", () => Device.Store.launch(this)))
            onFailed();
    }

    public void onFailed()
    {
        NextFrameCall.Add(InAppReview.OpenBrowser);
        onComplete();
    }

    public void onComplete()
    {
        NextFrameCall.Add(() => progressPanel?.HideMessage());
        if (callback is not null)
            NextFrameCall.Add(callback);
    }
}
