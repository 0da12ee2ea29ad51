namespace Wumble.Engine;

/// <summary>The settings that last from one run to the next. A key holds one value; read as another type, it gives the default.</summary>
public static class Prefs
{
    private static Dictionary<string, object> values = [];
    private static PrefsFile? file;
    private static bool changed;

    /// <summary>Reads the settings kept in a folder. Until then they live in memory only.</summary>
    public static void Open(string folder)
    {
        file = new PrefsFile(folder);
        values = file.Read();
        changed = false;
    }

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>A stored NaN gives the default too: it would pass every clamp and spread through every sum.</summary>
    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback) is var value and not float.NaN ? value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static bool Has(string key) => values.ContainsKey(key);

    public static void Delete(string key) => changed |= values.Remove(key);

    public static void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes what has changed. After a failure the next call tries again.</summary>
    public static void Save()
    {
        if (changed && file is not null)
            changed = !file.Write(values);
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
