namespace Wumble.Devices;

/// <summary>Hears that a manager is ready for use, or why it is not.</summary>
public delegate void AdsInitialized(bool success, string? error);

/// <summary>Collects a manager's options, starting from the mediation's preset.</summary>
public interface IAdManagerBuilder
{
    const string DataProcessingOptionsKey = "data_processing_options";
    const string AdvertiserTrackingKey = "advertiser_tracking";

    AdKinds DefaultKinds { get; }

    int ManagerCount { get; }

    BannerSize BannerSize { get; set; }

    IAdManagerBuilder WithKinds(AdKinds kinds);

    IAdManagerBuilder WithExtra(string key, string value);

    IAdManagerBuilder WithoutExtras();

    IAdManagerBuilder WithManagerAt(int index);

    IAdManagerBuilder WithListener(AdsInitialized? listener);

    /// <summary>Gives the manager, which is made only the first time, and tells the listener.</summary>
    IAdManager Initialize();
}
