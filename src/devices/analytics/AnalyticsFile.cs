namespace Wumble.Devices;

/// <summary>Keeps the events in "analytics.jsonl" instead of sending them.</summary>
public sealed class AnalyticsFile : IAnalytics
{
    public void LogEvent(string name, params AnalyticsParameter[] parameters) =>
        EventLines.Append("analytics.jsonl", name, parameters.Select(parameter => KeyValuePair.Create(parameter.Name, parameter.Value)));
}
