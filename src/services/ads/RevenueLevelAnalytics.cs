using Kwen.Services;

namespace Kwen.ADS;

/// <summary>Sends an analytics event, once per installation, when the ads seen reach a milestone of the remote configuration.</summary>
public static class RevenueLevelAnalytics
{
    private const string SentPrefix = "kwenAdsAnalytic";

    /// <summary>The milestones not reached in this run, highest first.</summary>
    private static List<(string Name, double Threshold)> config = [];

    private static bool MeasuresRevenue => App.Platform == Platform.Ios;

    public static void Init() => RemoteConfig.Update(OnRemoteConfigUpdated);

    public static string GetRevenueLevelKey() => MeasuresRevenue ? "Revenue" : "Depth";

    /// <summary>One impression takes at most one milestone, the highest reached.</summary>
    public static void Collect(AdImpression metadata)
    {
        var measure = MeasuresRevenue ? metadata.LifetimeRevenue : metadata.Depth;
        var index = config.FindIndex(milestone => milestone.Threshold <= measure);
        if (index < 0)
            return;
        var name = config[index].Name;
        config.RemoveAt(index);
        if (Prefs.GetInt(SentPrefix + name) != 0)
            return;
        Prefs.SetInt(SentPrefix + name, 1);
        AnalyticsManager.Log(name, new Dictionary<string, object> { ["value"] = metadata.LifetimeRevenue, ["currency"] = "USD" });
    }

    private static void OnRemoteConfigUpdated()
    {
        if (RemoteConfig.GetDictionary($"KwenAds{GetRevenueLevelKey()}Level", null, false) is not { } levels)
            return;
        config = [.. levels.Where(level => level.Value is long or double)
            .Select(level => (level.Key, Threshold: Convert.ToDouble(level.Value)))
            .OrderByDescending(level => level.Threshold)];
    }
}
