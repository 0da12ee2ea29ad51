/*
 * Zips each language's Ogg files, and the sounds of no language, into one pack each, and lists the
 * packs' SHA-256 hashes in a zipped JSON manifest. `Run` builds all of this in memory first, so a
 * folder without sounds stops it before anything is written; `Write` then puts the same packs into
 * a folder for each platform. Unchanged sounds must give identical bytes, which is why `Pack`
 * sorts the clips and `Zip` fixes their dates.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;

namespace Wumble.Bake;

/// <summary>Writes the voice packs and their manifest as a folder for a static server, or for the game's streaming assets.</summary>
public sealed class PacksVerb : IVerb
{
    private const string Postfix = ".locale";

    private static readonly string[] Platforms =
        ["AndroidBundles", "iOSBundles", "DesktopBundles", "StandaloneOSXBundles", "StandaloneWindowsBundles"];

    // With one date for all entries, the same sounds give the same hash, and nobody downloads them again.
    private static readonly DateTimeOffset EntryDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public string Name => "packs";

    public string Help => "FOLDER [VERSION]: writes the voice packs and their manifest for a bundle server";

    public void Run(ContentFolder content, IReadOnlyList<string> arguments)
    {
        // With the folder alone, Skip(1) leaves nothing and All holds, so the version is optional:
        // "out" and "out 12" pass, "out v12" does not.
        if (arguments is not ([_] or [_, _]) || !arguments.Skip(1).All(version => version.All(char.IsAsciiDigit)))
        {
            throw new BakeException("packs takes the folder to write and, if the game asks for a version folder, its number.");
        }

        var packs = Enum.GetValues<Language>()
            .ToDictionary(language => language.ToString().ToLowerInvariant() + Postfix, language => Pack(content.VoiceFolder(language)));
        packs["nonlanguage" + Postfix] = Pack(content.NonLanguageFolder);
        var hashes = packs.ToDictionary(pack => pack.Key, pack => Convert.ToHexStringLower(SHA256.HashData(pack.Value)));
        var manifest = Zip([("AssetBundleManifest.json", JsonSerializer.SerializeToUtf8Bytes(hashes))]);
        // The manifest's file takes the platform's name: "out 12" gives the folder
        // out/AndroidBundles/12 with a manifest called AndroidBundles in it.
        foreach (var platform in Platforms)
        {
            // The manifest comes last, so that a live server never lists what it does not have yet.
            Write(Path.Combine([arguments[0], platform, .. arguments.Skip(1)]), packs.Append(new(platform, manifest)));
        }

        Console.WriteLine($"{packs.Count} packs and their manifest written to {arguments[0]}");
    }

    private static byte[] Pack(string folder)
    {
        // A missing folder counts as an empty one, so both end in the same error.
        var clips = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.ogg") : [];
        return clips.Length > 0
            ? Zip(clips.Order(StringComparer.Ordinal).Select(clip => (Path.GetFileName(clip), File.ReadAllBytes(clip))))
            : throw new BakeException($"There are no sounds in {folder}. Bake them first.");
    }

    private static byte[] Zip(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        using var zip = new MemoryStream();
        // The archive writes its central directory when it is disposed, so this block must end
        // before the bytes are taken.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in files)
            {
                var entry = archive.CreateEntry(name);
                // In Create mode an entry's date can be set only before the entry is opened.
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        return zip.ToArray();
    }

    private static void Write(string folder, IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var (name, bytes) in files)
            {
                File.WriteAllBytes(Path.Combine(folder, name), bytes);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new BakeException($"{folder} cannot be written: {error.Message}");
        }
    }
}
