namespace Wumble.Devices;

/// <summary>A banner that a scene places itself: it shows while this component runs, as soon as there is a manager.</summary>
public sealed class BannerAdObject : Component
{
    private IBannerView? view;

    public BannerPosition Position { get; init; } = BannerPosition.BottomCenter;

    protected override void OnLateStep()
    {
        // The view is shared, and others may have moved it.
        view?.Position = Position;
        if (view is not null || Device.Ads.MainManager is not { } manager)
            return;
        view = manager.GetBannerView(BannerSize.Standard);
        view.Position = Position;
        view.SetActive(true);
    }

    protected override void OnDisable()
    {
        view?.SetActive(false);
        view = null;
    }
}
