namespace Wumble.Devices;

/// <summary>Values set on the analytics service's back end. A getter throws for a key that is unknown or of another kind.</summary>
public interface IRemoteValues
{
    /// <summary>Makes the values that the device already holds the current ones.</summary>
    Task Activate();

    Task FetchAndActivate();

    string GetText(string key);

    long GetInteger(string key);

    bool GetBool(string key);
}
