/*
 * Starts loading the remote values as soon as it is constructed and reports when that has ended.
 * Activation, fetch and Finish follow one another on the thread pool, while callers read isDone,
 * wait with a routine or subscribe to OnUpdated. Listeners are passed to NextFrameCall instead of
 * being called from the pool thread. The getters read straight from the device's values and do not
 * wait for the fetch.
 */
using System.Collections;
using System.Text.Json;
using Kwen.Services;

namespace Kwen.VantelServices;

/// <summary>Fetches the device's remote values once, off the main thread. A routine can wait on it.</summary>
public sealed class ConfigService : RemoteConfig.IService, IEnumerator
{
    /// <summary>
    /// Guards done and listeners together, so a subscriber is either in the list when Finish
    /// empties it or sees that the fetch has ended.
    /// </summary>
    private readonly Lock handOver = new();
    private readonly IRemoteValues remote = Device.RemoteValues;
    /// <summary>
    /// Volatile because isDone, progress and MoveNext read it without the lock.
    /// </summary>
    private volatile bool done;
    private Action? listeners;

    /// <summary>
    /// Unwrap makes the last step wait for the fetch itself, not just for its start. The
    /// continuations also run after a failed task, so a failed fetch still ends the waiting.
    /// </summary>
    public ConfigService() => remote.Activate()
        .ContinueWith(_ => remote.FetchAndActivate(), TaskScheduler.Default).Unwrap()
        .ContinueWith(_ => Finish(), TaskScheduler.Default);

    public event Action OnUpdated
    {
        add
        {
            lock (handOver)
            {
                // The fetch may have ended since the caller asked.
                if (done)
                    NextFrameCall.Add(value);
                else
                    listeners += value;
            }
        }
        remove
        {
            lock (handOver)
                listeners -= value;
        }
    }

    public string identifier => "Remote Config update";

    public bool isDone => done;

    public float progress => done ? 1 : 0;

    object? IEnumerator.Current => null;

    public string GetString(string key) => remote.GetText(key);

    public bool GetBool(string key) => remote.GetBool(key);

    /// <summary>
    /// A value outside the int range throws an OverflowException instead of wrapping round.
    /// </summary>
    public int GetInt(string key) => checked((int)remote.GetInteger(key));

    /// <summary>Null for a text that is no JSON.</summary>
    /// <exception cref="InvalidCastException">The JSON is no object.</exception>
    public Dictionary<string, object?>? GetDictionary(string key)
    {
        try
        {
            return (Dictionary<string, object?>?)Plain(JsonElement.Parse(GetString(key)));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public IEnumerator GetEnumerator() => this;

    /// <summary>
    /// True means keep waiting, so a routine goes on in the first step after Finish.
    /// </summary>
    bool IEnumerator.MoveNext() => !done;

    void IEnumerator.Reset() { }

    public string GetProgressBytesString() => "";

    public void Dispose() { }

    /// <summary>
    /// Works down through nested values: 3 becomes a long, 2.5 a double. The cast to object stops
    /// the conditional from turning whole numbers into doubles. JSON null becomes null.
    /// </summary>
    private static object? Plain(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => json.EnumerateObject().ToDictionary(member => member.Name, member => Plain(member.Value)),
        JsonValueKind.Array => json.EnumerateArray().Select(Plain).ToList(),
        JsonValueKind.Number => json.TryGetInt64(out var whole) ? whole : (object)json.GetDouble(),
        JsonValueKind.String => json.GetString(),
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        _ => null,
    };

    private void Finish()
    {
        lock (handOver)
        {
            // Queued and cleared under the same lock that sets done, so no listener is missed or
            // called twice.
            if (listeners is not null)
                NextFrameCall.Add(listeners);
            (done, listeners) = (true, null);
        }
    }
}
