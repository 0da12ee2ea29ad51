/*
 * Appends usage events to a file and answers remote numbers from a settings file. It never
 * activates the packaged defaults, so a key missing from the data folder gives the caller's
 * fallback.
 */
namespace Wumble.Devices;

/// <summary>Keeps the events in "statistics.jsonl", and reads "statistics-settings.json" on each return to the application.</summary>
public sealed class StatisticsFile : Component, IUsageStatistics
{
    private readonly RemoteValuesFile settings = new("statistics-settings");

    public event Action? RemoteSettingsUpdated;

    public bool LimitsUserTracking { get; set; }

    public bool CollectsDeviceStatistics { get; set; } = true;

    /// <summary>
    /// Text that is no integer, such as 2.5, also gives the fallback.
    /// </summary>
    public int GetRemoteInt(string key, int fallback) => int.TryParse(settings.Find(key), out var value) ? value : fallback;

    public void SendEvent(string name, IReadOnlyDictionary<string, object>? fields = null) =>
        EventLines.Append("statistics.jsonl", name, fields?.AsEnumerable() ?? []);

    protected override void OnWake() => settings.Fetch();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            return;
        // Read before the event, so that its handlers get the new numbers.
        settings.Fetch();
        RemoteSettingsUpdated?.Invoke();
    }
}
