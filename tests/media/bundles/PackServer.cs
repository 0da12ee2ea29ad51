/*
 * Bakes a few packaged clips into packs, offers them over a loopback HTTPS server and starts the
 * game with settings that point there. The constructor serves the output for the host's platform
 * under two roots, "main" and "spare"; a test may then replace replies with Serve before calling
 * Start. Afterwards Choose switches the language and AssertSpeaks checks which one is heard.
 * Requests and analytics events are collected along the way for the tests to count.
 */
using System.IO.Compression;
using Wumble.Bake;
using Language = Languages.Language;
using Reply = Wumble.Tests.LoopbackServer.Reply;

namespace Wumble.Tests.Media;

/// <summary>A bundle server with packs that the bake tool wrote from one real line, and a game that is set up to use it.</summary>
internal sealed class PackServer : IDisposable
{
    public const string Phrase = "wm-11", Effect = "Button - Click", RussianPack = "russian.locale";

    private readonly DirectoryInfo work = Directory.CreateTempSubdirectory("wumble-test-");
    private readonly Host host;
    private readonly string platformFolder;

    public PackServer(Host? host = null)
    {
        this.host = host ?? Stage.Host;
        platformFolder = PathInfo.GetPlatformFolderName(this.host.Platform);
        // The same phrase in two languages and one effect without a language are enough to fill
        // the language packs and the common one.
        foreach (var clip in new[] { $"MultiLanguage/English/{Phrase}", $"MultiLanguage/Russian/{Phrase}", $"NonLanguage/{Effect}" })
        {
            var copy = Path.Combine(work.FullName, "sounds", $"{clip}.ogg");
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(Packaged(clip), copy);
        }
        new PacksVerb().Run(new(work.FullName), [Folder]);
        foreach (var file in Directory.GetFiles(Path.Combine(Folder, platformFolder)))
        {
            Serve(Path.GetFileName(file), new(File.ReadAllBytes(file)));
            Serve(Path.GetFileName(file), new(File.ReadAllBytes(file)), "spare");
        }
        // Only events with a text in the field "asset_bundle" are kept, so other analytics do not
        // disturb the counts.
        AnalyticsManager.OnLogEvent += (_, fields) =>
            Events.AddRange(fields?.GetValueOrDefault("asset_bundle") is string what ? [what] : []);
    }

    public LoopbackServer Https { get; } = new("packs.example");

    /// <summary>What the bake tool wrote.</summary>
    public string Folder => Path.Combine(work.FullName, "packs");

    /// <summary>What the downloads told the analytics.</summary>
    public List<string> Events { get; } = [];

    /// <summary>Every file in the game's cache of the Russian pack.</summary>
    public IEnumerable<string> CachedRussian =>
        Directory.EnumerateFiles(host.DataFolder, "*", SearchOption.AllDirectories).Where(file => file.Contains(RussianPack));

    public static byte[] Ogg(Language language) => File.ReadAllBytes(Packaged($"MultiLanguage/{language}/{Phrase}"));

    public static byte[] Zip(params (string Name, byte[] Bytes)[] entries)
    {
        using var zip = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken; ToArray still works on the closed stream.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in entries)
            {
                // Each entry is closed before the next one is created, because an archive in
                // Create mode allows only one open entry.
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        }
        return zip.ToArray();
    }

    /// <summary>Says the line, and checks by its length whose it is.</summary>
    public static void AssertSpeaks(Language language)
    {
        // If both recordings had the same length, the check by length below would prove nothing.
        Assert.NotEqual(Ogg(Language.English).Length, Ogg(Language.Russian).Length);
        Assert.Equal(language, GetLanguage());
        Assert.Equal(SoundClip.FromBytes(Phrase, Ogg(language)).Length, AudioController.PlaySound(Phrase, StreamGroup.VOICE));
        // Up to 20 slices of 0.05 seconds are tried, so a quiet start of the line does not fail
        // the test.
        Assert.Contains(Enumerable.Range(0, 20), _ => Math.Abs(Stage.Hear(0.05f)) > 0.01f);
        AudioController.Release(StreamGroup.VOICE);
    }

    /// <summary>
    /// Waits until the language is settled, which does not mean that it was reached: after a failed
    /// download the old one is still in use.
    /// </summary>
    public static void Choose(Language language)
    {
        SetLanguage(language);
        LoopbackServer.Until(LocalizationManager.storage!.IsLanguageReady);
    }

    /// <summary>
    /// Reads from the disk, so it returns the sound pack even after Serve has put a faulty reply in
    /// its place.
    /// </summary>
    public byte[] Baked(string name) => File.ReadAllBytes(Path.Combine(Folder, platformFolder, name));

    public void Serve(string name, Reply reply, string root = "main") => Https.Serve($"{root}/{platformFolder}/{name}", reply);

    /// <summary>
    /// Compares only the end of the path, so requests to the main and the spare root are counted
    /// together.
    /// </summary>
    public int Asked(string name) => Https.Requests.Count(request => request.Path.EndsWith($"/{name}"));

    /// <summary>Starts the game and waits for its first scene.</summary>
    public void Start(string manifest = "CheckAll", string more = "", string root = "https://packs.example/main/")
    {
        TestApp.Package("ProjectSettings.json", $$"""
            { "asset_bundle_storage_enabled": true, "global_bundle_storage_path": "{{root}}", "locale_text_format": "JsonSingleRoot" }
            """);
        // The text in more is put in as raw JSON members. When it is empty a comma is left at the
        // end, which the reader of the settings has to accept.
        TestApp.Package("AssetBundlesSettings.json", $$"""{ "manifest_state": "{{manifest}}", {{more}} }""");
        App.Start(host);
        LoopbackServer.Until(() => Stage.IsIn("MainMenu"));
    }

    public void Dispose()
    {
        // Some tests dispose the server early to take it off the network, so a second call must do
        // no harm.
        Https.Dispose();
        work.Delete(recursive: true);
    }

    private static string Packaged(string clip) => Path.Combine(Engine.ContentFolder.Locate(), "sounds", $"{clip}.ogg");
}
