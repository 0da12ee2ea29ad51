namespace Wumble.Devices;

/// <summary>A computer has no apps of a phone, so this one has those it is given and says in the log when it would start one.</summary>
public sealed class ListedApps(params string[] ids) : IInstalledApps
{
    public bool IsInstalled(string id) => ids.Contains(id);

    public bool Launch(string id)
    {
        if (IsInstalled(id))
            Log.Info($"App started: {id}");
        return IsInstalled(id);
    }
}
