/*
 * Looks a key up in the fetched values first and then in the packaged defaults. Activate loads the
 * defaults and FetchAndActivate the data-folder file, each on a pool thread, and the getters parse
 * the text that Find returns.
 */
using System.Globalization;
using System.Text.Json;

namespace Wumble.Devices;

/// <summary>The members of a JSON file in the data folder, over the defaults in the packaged file of the same name.</summary>
public sealed class RemoteValuesFile(string name) : IRemoteValues
{
    /// <summary>
    /// A load swaps in a whole new dictionary and never alters the one in use, so a reader on
    /// another thread sees either the old set or the new.
    /// </summary>
    private volatile Dictionary<string, JsonElement> defaults = [];
    private volatile Dictionary<string, JsonElement> fetched = [];

    public Task Activate() => Task.Run(() => defaults = Read(Resources.FindFile($"device/{name}")));

    public Task FetchAndActivate() => Task.Run(Fetch);

    public string GetText(string key) => Find(key) ?? throw new KeyNotFoundException(key);

    public long GetInteger(string key) => long.Parse(GetText(key), CultureInfo.InvariantCulture);

    public bool GetBool(string key) => bool.Parse(GetText(key));

    internal void Fetch() => fetched = Read(Device.FileOf($"{name}.json"));

    /// <summary>
    /// Gives the value as text, so the number 5 and the string "5" both work in GetInteger.
    /// </summary>
    internal string? Find(string key) =>
        fetched.TryGetValue(key, out var value) || defaults.TryGetValue(key, out value) ? value.ToString() : null;

    /// <summary>
    /// A missing or unreadable file gives an empty set, which also drops the values of an earlier
    /// load.
    /// </summary>
    private static Dictionary<string, JsonElement> Read(string? file)
    {
        try
        {
            return File.Exists(file) ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(file)) ?? [] : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} cannot be read, so the defaults are used. {error.Message}");
            return [];
        }
    }
}
