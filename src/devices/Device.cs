namespace Wumble.Devices;

/// <summary>What a phone supplies. Each part starts as a local stand-in; a host with the real thing replaces it before the start.</summary>
public static class Device
{
    public static IInstalledApps Apps { get; set; } = new ListedApps();

    /// <summary>Null on a device that has no vibration plug-in.</summary>
    public static IVibrator? Vibrator { get; set; } = new LoggedVibrator();
}
