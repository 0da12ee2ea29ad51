namespace Wumble.Devices;

/// <summary>The engine's own analytics service, which also hands out a few numbers.</summary>
public interface IUsageStatistics
{
    /// <summary>Raised on the main thread.</summary>
    event Action? RemoteSettingsUpdated;

    bool LimitsUserTracking { get; set; }

    bool CollectsDeviceStatistics { get; set; }

    int GetRemoteInt(string key, int fallback);

    void SendEvent(string name, IReadOnlyDictionary<string, object>? fields = null);
}
