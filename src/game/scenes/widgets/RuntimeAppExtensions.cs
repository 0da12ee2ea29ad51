using Wumble.Devices;

namespace AndroidExtensions;

/// <summary>Questions about the phone's other apps, and about the pointer.</summary>
public static class RuntimeAppExtensions
{
    public static bool IsAppInstalled(string bundleID) => Attempt(() => Device.Apps.IsInstalled(bundleID));

    public static void RunAppIfInstalled(string bundleID)
    {
        Logger.Message($"Launching {bundleID}");
        Attempt(() => Device.Apps.Launch(bundleID));
    }

    public static bool IsPointerOverUIObject() => Ui.IsPointerOver;

    private static bool Attempt(Func<bool> ask)
    {
        try
        {
            return ask();
        }
        catch (Exception error)
        {
            Logger.Message(error);
            return false;
        }
    }
}
