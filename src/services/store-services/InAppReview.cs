namespace Kwen.Services;

/// <summary>The store's review flow, with the store page to fall back on.</summary>
public static class InAppReview
{
    /// <summary>The callback runs on the main thread however the flow ends.</summary>
    public static void Launch(Action? callback = null) => new InAppReviewAndroid(callback).launch();

    public static void OpenBrowser()
    {
        if (ConstSettings.GetApplicationMarketURL() is { Length: > 1 } link)
            Network.OpenLink(link);
    }
}
