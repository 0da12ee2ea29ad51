using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Model.Services;
using Svg.Skia;

namespace Wumble.Engine;

/// <summary>
/// The parts of each SVG file as they were read before, kept on disk, so that a later run draws them without reading the SVG
/// again. An entry is found by the file's bytes and by the build of everything that reads and draws it, so a changed file or
/// reader finds none; one that is damaged, or was made for another file, is read past and made again. A disk that cannot be
/// written only costs the time of reading.
/// </summary>
public static class ArtCache
{
    private const int HashSize = SHA256.HashSizeInBytes;
    private const string Ending = ".parts";

    // Any change to the reader, to Skia or to the SVG library may change what a file becomes.
    private static readonly byte[] ReaderBuild = Encoding.UTF8.GetBytes(string.Join(' ',
        new[] { typeof(ArtCache), typeof(SKPicture), typeof(SvgSceneRuntime), typeof(SvgService), typeof(Svg.SvgDocument) }
            .Select(type => type.Assembly.ManifestModule.ModuleVersionId.ToString())
            .Append(SkiaSharpVersion.Native.ToString())));

    private static int toldUnwritable;

    /// <summary>Where the entries are kept; by default the application's cache folder.</summary>
    public static string? Folder { get; set; }

    /// <summary>The parts of one file, such as "rooms/kitchen", kept from before or read now by <paramref name="read"/>.</summary>
    internal static ArtPart Read(string file, string path, Func<Stream, ArtPart> read)
    {
        var content = File.ReadAllBytes(path);
        var key = SHA256.HashData([.. ReaderBuild, .. content]);
        var entry = Path.Combine(Folder ?? Path.Combine(App.CacheFolder, "art"), Uri.EscapeDataString(file),
            $"{Convert.ToHexStringLower(key)}{Ending}");
        if (Kept(entry, key) is { } kept)
            return kept;
        var whole = read(new MemoryStream(content, writable: false));
        Keep(entry, key, whole);
        return whole;
    }

    private static ArtPart? Kept(string entry, byte[] key)
    {
        try
        {
            if (!File.Exists(entry))
                return null;
            var bytes = File.ReadAllBytes(entry);
            if (bytes.Length < 2 * HashSize || !bytes.AsSpan(0, HashSize).SequenceEqual(key)
                || !SHA256.HashData(bytes.AsSpan(..^HashSize)).AsSpan().SequenceEqual(bytes.AsSpan(^HashSize..)))
                return null;
            return ArtPartFile.Read(new MemoryStream(bytes, HashSize, bytes.Length - 2 * HashSize, writable: false));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>The entry is written beside its place and renamed into it, so that no run finds it half written.</summary>
    private static void Keep(string entry, byte[] key, ArtPart whole)
    {
        var folder = Path.GetDirectoryName(entry)!;
        var draft = Path.Combine(folder, $"{Guid.NewGuid():N}.draft");
        try
        {
            using var bytes = new MemoryStream();
            bytes.Write(key);
            ArtPartFile.Write(bytes, whole);
            bytes.Write(SHA256.HashData(bytes.GetBuffer().AsSpan(0, (int)bytes.Length)));
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(draft, bytes.GetBuffer().AsSpan(0, (int)bytes.Length));
            File.Move(draft, entry, overwrite: true);
            // What was kept for an earlier version of the file, or by an earlier build, will not be asked for again.
            foreach (var other in Directory.GetFiles(folder, $"*{Ending}").Where(other => other != entry))
                TryDelete(other);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryDelete(draft);
            if (Interlocked.Exchange(ref toldUnwritable, 1) == 0)
                Log.Info($"Art that was read cannot be kept for the next start ({error.Message}); it will be read again then.");
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Left behind, a file costs only its room; one that another run holds open is deleted by a later run.
        }
    }
}
