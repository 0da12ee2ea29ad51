/*
 * Takes named events with typed parameters, and fixes the names used to report a screen view.
 */
namespace Wumble.Devices;

/// <summary>The analytics service.</summary>
public interface IAnalytics
{
    const string ScreenViewEvent = "screen_view";
    const string ScreenClassParameter = "screen_class";
    const string ScreenNameParameter = "screen_name";

    void LogEvent(string name, params AnalyticsParameter[] parameters);
}
