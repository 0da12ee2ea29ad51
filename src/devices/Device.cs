namespace Wumble.Devices;

/// <summary>What a phone supplies. Each part starts as a local stand-in; a host with the real thing replaces it before the start.</summary>
public static class Device
{
    public static IInstalledApps Apps { get; set; } = new ListedApps();

    /// <summary>Null on a device that has no vibration plug-in.</summary>
    public static IVibrator? Vibrator { get; set; } = new LoggedVibrator();

    public static IAdMediation Ads { get => field ??= new HouseAds(hasStock: App.IsMobile); set; }

    public static IAnalytics Analytics { get; set; } = new AnalyticsFile();

    public static IUsageStatistics Statistics { get => field ??= new Node("Statistics").KeepAcrossScenes().Add<StatisticsFile>(); set; }

    public static IRemoteValues RemoteValues { get; set; } = new RemoteValuesFile("remote-values");

    /// <summary>Null on a device that has no notification plug-in.</summary>
    public static INotifications? Notifications { get; set; } = new NotificationList();

    public static IStore Store { get; set; } = new LocalStore();

    /// <summary>A file of the stand-ins, in the player's data folder.</summary>
    public static string FileOf(string name) => Path.Combine(App.Host.DataFolder, "device", name);

    /// <summary>As <see cref="FileOf"/>, with its folder made.</summary>
    internal static string FileToWrite(string name)
    {
        Directory.CreateDirectory(FileOf(""));
        return FileOf(name);
    }
}
