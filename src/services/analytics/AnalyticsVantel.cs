/*
 * Passes the events of AnalyticsManager on to Device.Analytics, cutting names and texts to length
 * and converting each field to a typed parameter. Subscribe hooks up Log and draws whether screen
 * views are collected; the draw is repeated whenever remote settings arrive, so the answer can
 * change during a run. Other events are not subject to the draw.
 */
using System.Globalization;
using EngineLog = Wumble.Engine.Log;

namespace Kwen.AnalyticsLog;

/// <summary>Delivers every event to the analytics service; screen views only in a share of the runs.</summary>
public static class AnalyticsVantel
{
    private const int screenViewReduceFactor = 10;
    private const int TextLimit = 100;

    /// <summary>The back end spells it with a Cyrillic first letter.</summary>
    private const string SamplingKey = "\u0421uttingScreenViewEvent";

    private static bool collectScreenView = true;

    [StartUp]
    public static void Subscribe()
    {
        EngineLog.Info("Initialize Kwen Vantel Services");
        AnalyticsManager.OnLogEvent -= Log;
        AnalyticsManager.OnLogEvent += Log;
        RefreshCollectScreenViewEvent();
        Device.Statistics.RemoteSettingsUpdated += RefreshCollectScreenViewEvent;
    }

    public static void RefreshCollectScreenViewEvent()
    {
        var oneIn = Device.Statistics.GetRemoteInt(SamplingKey, screenViewReduceFactor);
        // A value of 1 or less collects every screen view without drawing; with a larger one, such
        // as the default 10, only a draw of 0 collects them.
        collectScreenView = oneIn <= 1 || Rand.Range(0, oneIn) == 0;
    }

    public static void Log(string _event, Dictionary<string, object>? fields) => Guard.Run(() =>
    {
        var name = Cut(_event, AnalyticsManager.event_name_limit);
        // An event without fields is sent by name alone, even a screen view, since there is no
        // screen name to read.
        if (fields is not { Count: > 0 })
            Device.Analytics.LogEvent(name);
        else if (name != nameof(AnalyticsEvents.LogScreen))
            Device.Analytics.LogEvent(name, [.. fields.Select(GetParameter)]);
        else if (collectScreenView)
            LogScreenView(fields);
    });

    /// <summary>
    /// The default field supplies the screen name and must be present, or the lookup throws. It is
    /// then left out of the remaining parameters so that it is not sent twice.
    /// </summary>
    private static void LogScreenView(Dictionary<string, object> fields) => Device.Analytics.LogEvent(IAnalytics.ScreenViewEvent,
    [
        new(IAnalytics.ScreenClassParameter, "game.scene"),
        new(IAnalytics.ScreenNameParameter, $"{fields[AnalyticsManager.default_field_name]}"),
        .. fields.Where(field => field.Key != AnalyticsManager.default_field_name).Select(GetParameter),
    ]);

    /// <summary>
    /// Null is sent as the number 0. Types that are not numeric here, bool included, become text
    /// that is trimmed before it is cut, so outer spaces do not use up the limit.
    /// </summary>
    private static AnalyticsParameter GetParameter(KeyValuePair<string, object> field) => field.Value switch
    {
        null => new(field.Key, 0),
        int or long => new(field.Key, Convert.ToInt32(field.Value)),
        float or double => new(field.Key, Convert.ToDouble(field.Value)),
        _ => new(field.Key, Cut(Convert.ToString(field.Value, CultureInfo.InvariantCulture)!.Trim(), TextLimit)),
    };

    private static string Cut(string text, int limit) => text.Length > limit ? text[..limit] : text;
}
