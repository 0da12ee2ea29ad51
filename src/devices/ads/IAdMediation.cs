namespace Wumble.Devices;

/// <summary>The service that fetches ads from the networks.</summary>
public interface IAdMediation
{
    string Label { get; }

    string Version { get; }

    AdSettings Settings { get; }

    /// <summary>The first manager, once it has been initialized.</summary>
    IAdManager? MainManager { get; }

    IAdManagerBuilder NewBuilder();

    void RestartInterstitialInterval();

    /// <summary>Writes to the log whether the mediation is set up properly.</summary>
    void ValidateIntegration();
}
