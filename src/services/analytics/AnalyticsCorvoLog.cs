/*
 * Passes the events of AnalyticsManager on to the engine's statistics service, after turning their
 * fields into values of simple types. Subscrbe hooks Log up before the first scene, and each event
 * then goes through FieldsToSend.
 */
using System.Globalization;

namespace Kwen.AnalyticsLog;

/// <summary>Delivers every event to the engine's own analytics service.</summary>
public static class AnalyticsCorvoLog
{
    [StartUp(StartUpWave.BeforeFirstScene)]
    public static void Subscrbe()
    {
        AwakeStatic.Done(typeof(AnalyticsCorvoLog));
        if (App.Platform == Platform.Ios)
            (Device.Statistics.LimitsUserTracking, Device.Statistics.CollectsDeviceStatistics) = (true, false);
        // Removing first keeps a single subscription if this runs again, so no event is sent
        // twice.
        AnalyticsManager.OnLogEvent -= Log;
        AnalyticsManager.OnLogEvent += Log;
    }

    public static void Log(string _event, Dictionary<string, object>? fields) => KwenDebug.Analytics.Try(
        "Corvo Analytics", () => Device.Statistics.SendEvent(_event, FieldsToSend(_event, fields)));

    private static Dictionary<string, object>? FieldsToSend(string name, Dictionary<string, object>? fields)
    {
        if (fields is not { Count: > 0 })
            return null;
        return name == nameof(AnalyticsEvents.LogScreen)
            ? new() { ["screen"] = fields[AnalyticsManager.default_field_name] }
            : fields.ToDictionary(field => field.Key, field => Simple(field.Value));
    }

    /// <summary>
    /// Other types become culture-independent text: the double 1.5 is sent as "1.5" under any
    /// locale, and null as an empty string.
    /// </summary>
    private static object Simple(object? value) =>
        value is string or float or int ? value : Convert.ToString(value, CultureInfo.InvariantCulture)!;
}
