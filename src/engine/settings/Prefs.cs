namespace Wumble.Engine;

/// <summary>The settings that last from one run to the next. A key holds one value; read as another type, it gives the default.</summary>
public static class Prefs
{
    private static Dictionary<string, object> values = [];
    private static PrefsEdits edits = new();
    private static PrefsFile? file;

    /// <summary>The folder in which the settings could not be read or written since they were opened; null while all is well.</summary>
    public static string? CannotKeepIn => file is { Failed: true } ? file.Folder : null;

    /// <summary>Reads the settings kept in a folder. Until then they live in memory only.</summary>
    public static void Open(string folder)
    {
        file = new PrefsFile(folder);
        values = file.Open();
        edits = new();
    }

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>A stored NaN gives the default too: it would pass every clamp and spread through every sum.</summary>
    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback) is var value and not float.NaN ? value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>For a number that only grows, such as progress: it never goes below what is held, here or in the file.</summary>
    public static void RaiseInt(string key, int value)
    {
        if (values.GetValueOrDefault(key) is int held && held >= value)
            return;
        values[key] = value;
        edits.Raise(key);
    }

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static bool Has(string key) => values.ContainsKey(key);

    public static void Delete(string key)
    {
        if (values.Remove(key))
            edits.Delete(key);
    }

    public static void DeleteAll()
    {
        foreach (var key in values.Keys)
            edits.Delete(key);
        values.Clear();
    }

    /// <summary>Writes what has changed, over what the file holds by then. After a failure the next call tries again.</summary>
    public static void Save()
    {
        if (edits.Any && file?.Write(stored => edits.LayOver(stored, values)) is { } written)
            (values, edits) = (written, new());
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        edits.Set(key);
    }
}
