namespace Wumble.Devices;

public enum AdConsent { Undefined, Accepted, Denied }

public enum AdAudience { Undefined, Children, NotChildren }

/// <summary>What the mediation obeys for all its managers.</summary>
public sealed class AdSettings
{
    public bool DebugMode { get; set; }

    /// <summary>The least seconds from one interstitial to the next.</summary>
    public int InterstitialInterval { get; set; } = 120;

    /// <summary>Seconds until a banner shows another ad.</summary>
    public int BannerRefreshInterval { get; set; } = 30;

    public bool EventsOnMainThread { get; set; }

    public bool AllowsInterstitialsWhenVideoCostsLess { get; set; }

    public bool Muted { get; set; }

    public AdConsent Consent { get; set; }

    public AdAudience Audience { get; set; } = AdAudience.Children;
}
