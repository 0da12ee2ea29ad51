/*
 * Checks how the game keeps its manifest and bundles up to date, what it accepts from them and
 * what stays in the cache. PackServer supplies the packs, and a test changes its replies before
 * the step that is to fetch them. A manifest is a zip with one JSON file that maps pack names to
 * hashes, and the tests build their own with Zip. Bundle 0 is the localized one, whose pack
 * follows the chosen language.
 */
using System.Text;
using static Wumble.Tests.Media.PackServer;

namespace Wumble.Tests.Media;

public class BundleTests
{
    private const string Manifest = "DesktopBundles";

    [Fact]
    public void Only_packs_named_after_a_language_become_languages() => Fresh.Run(() =>
    {
        using var server = new PackServer();
        string[] others = ["a", "nonlanguage.locale", "12.locale", "none.locale"];
        // The names try the edges of the rule: no extension, a number, and words that look like a
        // language file. Case does not matter, as "English" is also found in lower case.
        var entries = others.Concat(["German.locale", "english.locale"]).Select(name => $"\"{name}\": \"{new string('0', 64)}\"");
        server.Serve(Manifest, new(Zip(("AssetBundleManifest.json", Encoding.UTF8.GetBytes($"{{{string.Join(',', entries)}}}")))));
        server.Start("CheckLanguages");

        List<string> rest = [];
        MainManifest.GetAvailableInManifes(MainManifest.instance, rest);
        Choose(Language.Russian);

        Assert.Equal([Language.German, Language.English], available_languages);
        Assert.Equal(others, rest);
        // Russian is not in the manifest, so choosing it must neither change the language nor send
        // a request.
        Assert.Equal((Language.English, 0), (GetLanguage(), server.Asked(RussianPack)));
    });

    /// <summary>
    /// The counter rises by one when the stored time is 8 days old and there is a network: 3
    /// becomes 4, and 15 goes round to 1. At 3 days, or offline, it stays at 3.
    /// </summary>
    [Theory]
    [InlineData(3, 3, true, 3)]
    [InlineData(3, 8, true, 4)]
    [InlineData(3, 8, false, 3)]
    [InlineData(15, 8, true, 1)]
    public void The_manifest_is_fetched_anew_when_it_is_old_and_there_is_a_network(int stored, int days, bool online, int after) =>
        Fresh.Run(() =>
        {
            using var server = new PackServer();
            Prefs.Open(Stage.Host.DataFolder);
            Prefs.SetInt(MainManifest.lastManifestCachePref, stored);
            // The time is kept as the text of DateTime.ToBinary. It must be saved before the
            // start, which is when the age is judged.
            Prefs.SetString(MainManifest.timeCheckManifestPref, $"{DateTime.Now.AddDays(-days).ToBinary()}");
            Prefs.Save();
            Network.Probe = () => online ? Reachability.LocalArea : Reachability.NotReachable;

            server.Start();

            Assert.Equal(after, Prefs.GetInt(MainManifest.lastManifestCachePref));
            // The cached version is one above the counter, so a counter of 3 means version 4. The
            // first row also expects a copy, though its counter stays: the cache starts empty and
            // the manifest has to be fetched anyway.
            Assert.Equal(online, BundleCache.Has(Manifest, BundleHash.FromVersion((uint)after + 1)));
        });

    [Fact]
    public void An_update_brings_the_new_version_and_clears_the_old_one() => Fresh.Run(() =>
    {
        using var server = new PackServer();
        server.Start();
        Choose(Language.Russian);
        var old = Assert.Single(server.CachedRussian);
        var pack = Zip(("new.ogg", Ogg(Language.Russian)));
        // The manifest must carry the true hash of the new pack, since that is how the game tells
        // it from the old one and checks the download.
        var hash = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(pack));
        server.Serve(RussianPack, new(pack));
        server.Serve(Manifest, new(Zip(("AssetBundleManifest.json", Encoding.UTF8.GetBytes($$"""{ "{{RussianPack}}": "{{hash}}" }""")))));

        var button = Kit.Image(Canvas.Create("settings", 0).Rect, "restart", new(100)).Node.Add<UpdateAssetBundlesButton>();
        TestApp.Seconds(1);
        TestApp.Tap(Ui.PointOn(button.Node)!.Value);
        // The clip named "new" exists only in the second pack, so finding it proves that the old
        // one has been replaced.
        LoopbackServer.Until(() => BundlesManager.GetBundle(0).TryLoadAsset<SoundClip>("new", out _));

        Assert.NotEqual(old, Assert.Single(server.CachedRussian));
        button.OnPointerClick(default!);
        // One request came from the start and one from the tap; the further click adds none.
        Assert.Equal((MainManifest.State.Loaded, 2), (MainManifest.GetState(), server.Asked(Manifest)));
    });

    [Fact]
    public void A_damaged_copy_in_the_cache_is_replaced() => Fresh.Run(() =>
    {
        using var server = new PackServer();
        server.Start();
        Choose(Language.Russian);
        // Going back to English makes the next choice of Russian open the pack from the cache
        // again, where it meets the spoiled file.
        Choose(Language.English);
        File.WriteAllText(server.CachedRussian.Single(), "worn out");

        Choose(Language.Russian);

        AssertSpeaks(Language.Russian);
        Assert.Equal(server.Baked(RussianPack), File.ReadAllBytes(server.CachedRussian.Single()));
    });

    [Fact]
    public void No_name_entry_or_hash_leads_out_of_the_cache() => Fresh.Run(() =>
    {
        using var server = new PackServer();
        // The clip's entry name climbs three folders up. It must still be playable under its plain
        // name, without being written to that place.
        server.Serve(RussianPack, new(Zip(($"../../../{Phrase}.ogg", Ogg(Language.Russian)))));
        server.Serve(Manifest, new(Zip(("AssetBundleManifest.json", """{ "russian.locale": "../../../out" }"""u8.ToArray()))));
        server.Start();
        var keepsake = Path.Combine(App.CacheFolder, "keepsake");
        File.WriteAllText(keepsake, "");

        Choose(Language.Russian);
        BundleCache.ClearAllVersions("https://packs.example/..");

        AssertSpeaks(Language.Russian);
        Assert.Equal(MainManifest.State.NotFound, MainManifest.GetState());
        // The search begins one folder above the data folder, so that a file which climbed out of
        // it is found too.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(App.Host.DataFolder)!, "*.ogg", SearchOption.AllDirectories));
        Assert.True(File.Exists(keepsake));
    });

    /// <summary>
    /// Bundles are looked up by name or by their place in the list, so "kitchen" is number 2 below.
    /// The absent pack stands before "extra" to show that a failed one does not hold up the rest.
    /// </summary>
    [Fact]
    public void Further_bundles_are_pre_loaded_or_come_and_go_with_their_scenes() => Fresh.Run(() =>
    {
        using var server = new PackServer();
        var svg = """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9"><circle r="4"/></svg>"""u8.ToArray();
        server.Serve("kitchen", new(Zip(("cup.svg", svg))));
        server.Serve("extra", new(Zip(("cup.svg", svg))));
        server.Start("Disabled", """
            "bundles": [
              { "path": { "prefix": "main", "postfix": ".locale" }, "localized": true },
              { "path": { "prefix": "main", "postfix": "nonlanguage.locale" } },
              { "path": { "prefix": "main", "postfix": "kitchen" }, "dependentScenesArray": ["Kitchen"], "unloadOnOtherScenes": true },
              { "path": { "prefix": "main", "postfix": "absent" }, "awakePrepare": true },
              { "path": { "prefix": "main", "postfix": "extra" }, "awakePrepare": true }
            ]
            """);
        var kitchen = BundlesManager.GetBundle("kitchen")!;
        LoopbackServer.Until(() => BundlesManager.GetBundle("extra")!.isLoaded);
        Assert.False(kitchen.isLoaded);

        foreach (var scene in new[] { "Kitchen", "Deck", "Kitchen" })
        {
            SceneLoaderBase.SwitchToScene(scene);
            LoopbackServer.Until(() => Stage.IsIn(scene));
            var image = Canvas.Create("shelf", 0).Rect.Child("cup").Add<Image>();
            image.Node.Add(new ImageFromBundle { bundle = 2, sprite_name = "cup" });
            // A missing picture makes the comparison false, so one line covers both the loaded and
            // the unloaded case.
            Assert.Equal(scene == "Kitchen", image.Picture?.Bounds.Size.X > 0);
        }
        // The kitchen is entered twice but fetched once; the second visit is served from the
        // cache.
        Assert.Equal(1, server.Asked("kitchen"));
    });
}
