namespace Wumble.Devices;

/// <summary>The other apps on the phone, by package id.</summary>
public interface IInstalledApps
{
    bool IsInstalled(string id);

    /// <summary>False when there is no such app.</summary>
    bool Launch(string id);
}
