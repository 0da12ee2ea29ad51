using System.IO.Compression;

namespace Wumble.Engine;

/// <summary>A zip file of sounds, pictures or a manifest. It is read in memory only, so no entry's name ever becomes a path.</summary>
public sealed class Bundle
{
    private const long LargestContent = 256 << 20;

    /// <summary>By file name, without the folders.</summary>
    private Dictionary<string, byte[]> files;

    private Bundle(string name, Dictionary<string, byte[]> files) => (Name, this.files) = (name, files);

    /// <summary>The file name that the bundle came under.</summary>
    public string Name { get; }

    /// <summary>The last part of an address or path.</summary>
    public static string NameOf(string address) => address[(address.LastIndexOfAny(['/', '\\']) + 1)..];

    /// <summary>Null, after a warning, when the file is missing or damaged.</summary>
    public static Bundle? FromFile(string path) => FromFile(path, NameOf(path), default);

    /// <summary>A <see cref="SoundClip"/>, <see cref="Picture"/> or <see cref="BundleManifest"/> by name, or null.</summary>
    public T? Load<T>(string name) where T : class
    {
        try
        {
            return Decode(typeof(T), name) as T;
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or System.Xml.XmlException)
        {
            Log.Error($"{name} in bundle {Name} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Every sound that can be played, found off the main thread.</summary>
    public Job<SoundClip[]> LoadSounds()
    {
        var oggs = files.Where(file => file.Key.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase));
        var clips = oggs.Select(ogg => SoundClip.FromBytes(Path.GetFileNameWithoutExtension(ogg.Key), ogg.Value));
        return new(() => [.. clips.Where(clip => clip.Length > 0)]);
    }

    /// <summary>Lets go of the files. What was loaded from them lives for as long as it is used.</summary>
    public void Unload() => files = [];

    public override string ToString() => Name;

    internal static Bundle? FromFile(string path, string name, BundleHash hash) => Open(name, hash, () => File.ReadAllBytes(path));

    /// <summary>Null, after a warning, when the bytes cannot be read, fail the hash or are no zip file.</summary>
    internal static Bundle? Open(string name, BundleHash hash, Func<byte[]> read)
    {
        try
        {
            var zip = read();
            return hash.Accepts(zip) ? new(name, Unzip(zip)) : throw new InvalidDataException("It does not match its hash.");
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning($"Bundle {name} cannot be read: {error.Message}");
            return null;
        }
    }

    private static Dictionary<string, byte[]> Unzip(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        var files = new Dictionary<string, byte[]>(StringComparer.OrdinalIgnoreCase);
        var room = LargestContent;
        foreach (var entry in archive.Entries)
        {
            if (entry.Length < 0 || (room -= entry.Length) < 0)
                throw new InvalidDataException("It unpacks to more than a bundle may hold.");
            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            files.TryAdd(NameOf(entry.FullName), bytes);
        }
        return files;
    }

    private object? Decode(Type type, string name)
    {
        if (type == typeof(SoundClip) && files.TryGetValue($"{name}.ogg", out var ogg))
            return SoundClip.FromBytes(name, ogg);
        if (type == typeof(Picture) && files.TryGetValue($"{name}.svg", out var svg))
            return SvgReader.Read(name, new MemoryStream(svg)).Flattened;
        if (type == typeof(BundleManifest) && files.TryGetValue($"{name}.json", out var json))
            return BundleManifest.Parse(json);
        return null;
    }
}
