/*
 * Stands in for a remote config without values: waiting on it ends at once, while each lookup
 * throws with the key's name, so callers need their own default.
 */
using System.Collections;

namespace Kwen.Services;

public static partial class RemoteConfig
{
    /// <summary>Ready at once, and knows no key.</summary>
    public sealed class InvalidService : IService
    {
        /// <summary>
        /// Handlers are dropped, as no update will come.
        /// </summary>
        public event Action OnUpdated { add { } remove { } }

        public string identifier => "RemoteConfig update";

        public bool isDone => true;

        public float progress => 1;

        /// <summary>
        /// An empty sequence, so a routine that waits on it has no step to run.
        /// </summary>
        public IEnumerator GetEnumerator() => Array.Empty<object>().GetEnumerator();

        public string GetString(string key) => throw new KeyNotFoundException(key);

        public int GetInt(string key) => throw new KeyNotFoundException(key);

        public bool GetBool(string key) => throw new KeyNotFoundException(key);

        public Dictionary<string, object?> GetDictionary(string key) => throw new KeyNotFoundException(key);

        public string GetProgressBytesString() => "";

        public void Dispose() { }
    }
}
