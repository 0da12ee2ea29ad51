namespace Wumble.Engine;

/// <summary>A named sound. Making one reads nothing: the length is found when asked for, the samples when they are heard.</summary>
public sealed class SoundClip
{
    private const string Extension = ".ogg";

    private readonly Func<Stream>? openOgg;
    private float? length;

    private SoundClip(string name, Func<Stream>? openOgg, Samples? samples = null)
    {
        Name = name;
        this.openOgg = openOgg;
        Samples = samples;
        length = samples?.Seconds;
    }

    public string Name { get; }

    /// <summary>In seconds; 0, with an error in the log, for a file that is not Ogg Vorbis.</summary>
    public float Length => length ??= Measure();

    /// <summary>The samples of a clip that was not made from Ogg.</summary>
    internal Samples? Samples { get; }

    /// <summary>The packaged clip at a resource path, or null.</summary>
    public static SoundClip? Find(string path) => Resources.FindFile(path + Extension) is { } file ? FromFile(file) : null;

    /// <summary>The packaged clips in a folder and below it.</summary>
    public static IEnumerable<SoundClip> AllIn(string folder) =>
        Resources.FilesIn(folder).Where(file => file.EndsWith(Extension, StringComparison.OrdinalIgnoreCase)).Select(FromFile);

    /// <summary>An Ogg Vorbis file, named after the file without its extension.</summary>
    public static SoundClip FromFile(string path) => new(Path.GetFileNameWithoutExtension(path), () => File.OpenRead(path));

    /// <summary>Ogg Vorbis held in memory.</summary>
    public static SoundClip FromBytes(string name, byte[] ogg) => new(name, () => new MemoryStream(ogg, writable: false));

    /// <summary>Mono samples between -1 and 1.</summary>
    public static SoundClip FromSamples(string name, float[] mono, int rate = 44100) => new(name, null, new Samples(mono, 1, rate));

    public override string ToString() => Name;

    internal Stream OpenOgg() => openOgg!();

    private float Measure()
    {
        try
        {
            using var ogg = OpenOgg();
            return OggLength.Seconds(ogg);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"Sound {Name} cannot be read: {error.Message}");
            return 0;
        }
    }
}
