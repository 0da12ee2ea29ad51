namespace Wumble.Engine;

/// <summary>Downloaded bundles on disk, by file name and version, whichever server they came from.</summary>
public static class BundleCache
{
    public static bool Has(string address, BundleHash hash) => File.Exists(FileOf(address, hash));

    public static bool HasAnyVersion(string address) => Versions(address).Length > 0;

    /// <summary>The version that was kept last, whichever it is, or null.</summary>
    public static Bundle? OpenLatest(string address) =>
        Versions(address).MaxBy(File.GetLastWriteTimeUtc) is { } file ? Bundle.FromFile(file, Bundle.NameOf(address), default) : null;

    public static void ClearAllVersions(string address) => Clear(address, _ => true);

    public static void ClearOtherVersions(string address, BundleHash kept) => Clear(address, file => file != FileOf(address, kept));

    /// <summary>A damaged copy is thrown away, so that the next request downloads it again.</summary>
    internal static Bundle? Open(string address, BundleHash hash)
    {
        var path = FileOf(address, hash);
        var bundle = Bundle.FromFile(path, Bundle.NameOf(address), hash);
        if (bundle is null)
            Clear(address, file => file == path);
        return bundle;
    }

    /// <summary>The file appears whole or not at all.</summary>
    internal static void Store(string address, BundleHash hash, byte[] zip) => Change(address, folder =>
    {
        var draft = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{Guid.NewGuid():N}.part");
        File.WriteAllBytes(draft, zip);
        File.Move(draft, FileOf(address, hash), overwrite: true);
    });

    /// <summary>Escaped, and with an ending, no name can lead out of the cache: not even "..".</summary>
    private static string FolderOf(string address) =>
        Path.Combine(App.CacheFolder, "bundles", $"{Uri.EscapeDataString(Bundle.NameOf(address))}-versions");

    private static string FileOf(string address, BundleHash hash) => Path.Combine(FolderOf(address), $"{hash}.zip");

    private static string[] Versions(string address) => Directory.Exists(FolderOf(address))
        ? Directory.GetFiles(FolderOf(address), "*.zip", new EnumerationOptions { IgnoreInaccessible = true })
        : [];

    private static void Clear(string address, Func<string, bool> unwanted) => Change(address, folder =>
    {
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder).Where(unwanted) : [])
            File.Delete(file);
    });

    /// <summary>A full or locked disk costs only a later download.</summary>
    private static void Change(string address, Action<string> change)
    {
        try
        {
            change(FolderOf(address));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The cache of bundle {Bundle.NameOf(address)} cannot be changed: {error.Message}");
        }
    }
}
