namespace Wumble.Devices;

/// <summary>Loads and shows ads. Its events are those of the full-screen formats.</summary>
public interface IAdManager
{
    event Action<AdKind>? Loaded;

    event Action<AdKind, string>? FailedToLoad;

    event Action<AdImpression>? Opening;

    event Action<AdKind, string>? FailedToShow;

    event Action<AdKind>? Clicked;

    /// <summary>A rewarded ad has been watched to its end.</summary>
    event Action? Completed;

    event Action<AdKind>? Closed;

    /// <summary>Whether an ad may greet a player who comes back to the application.</summary>
    bool AppReturnAds { get; set; }

    bool IsEnabled(AdKind kind);

    void SetEnabled(AdKind kind, bool enabled);

    bool IsReady(AdKind kind);

    void Show(AdKind kind);

    IBannerView GetBannerView(BannerSize size);

    /// <summary>Does nothing where the mediation has no debugger.</summary>
    void OpenDebugger() { }
}
