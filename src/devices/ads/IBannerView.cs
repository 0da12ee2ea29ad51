namespace Wumble.Devices;

/// <summary>A manager's banner, drawn over the game.</summary>
public interface IBannerView
{
    event Action<IBannerView>? Loaded;

    event Action<IBannerView, string>? Failed;

    event Action<IBannerView, AdImpression>? Impression;

    bool IsReady { get; }

    BannerSize Size { get; }

    BannerPosition Position { get; set; }

    /// <summary>Its place on the screen, whether or not it is switched on.</summary>
    Rect PixelRect { get; }

    void SetActive(bool active);
}
