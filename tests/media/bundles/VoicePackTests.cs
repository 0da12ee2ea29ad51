/*
 * Follows a voice pack from download to speech and through the ways it can fail: server errors,
 * cut or false data, a lost network and a change of mind. The recurring rule is that the old
 * language keeps speaking until the new pack is complete. Tests use Choose when the switch can
 * settle by itself, and SetLanguage with their own wait when they need to look at it halfway.
 * Where several runs share the data folder, each gets its own PackServer, so request counts start
 * again at zero.
 */
using System.Globalization;
using Kwen.Localization;
using static Wumble.Tests.Media.PackServer;
using Reply = Wumble.Tests.LoopbackServer.Reply;

namespace Wumble.Tests.Media;

public sealed class VoicePackTests : IDisposable
{
    /// <summary>
    /// These are members for the settings file and not a whole JSON object; PackServer.Start puts
    /// them between its own braces.
    /// </summary>
    private const string SpareServer = """ "global_bundle_storage_alernativePath": "https://packs.example/spare/" """;

    /// <summary>
    /// Outlives the single runs of a test, so the cache and the chosen language pass from one to
    /// the next.
    /// </summary>
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("wumble-test-");

    /// <summary>Only a phone reports its downloads to the analytics.</summary>
    private static Host Phone => Stage.Host with { Platform = Platform.Android };

    public void Dispose() => data.Delete(recursive: true);

    [Theory]
    [InlineData("CheckAll")]
    [InlineData("Disabled")]
    public void A_downloaded_pack_speaks_and_is_found_in_the_cache_with_the_server_gone(string manifest)
    {
        var folder = data.FullName;
        Fresh.Run(() =>
        {
            using var server = new PackServer(Phone with { DataFolder = folder });
            server.Start(manifest);
            AssertSpeaks(Language.English);

            Choose(Language.Russian);

            AssertSpeaks(Language.Russian);
            // The effect lies outside the language packs, so this shows that switching the
            // language has not lost the common sounds.
            Assert.NotNull(LocalizationManager.GetSound(Effect));
            // Only the last two events are compared, because the packs loaded during the start may
            // have reported theirs before.
            Assert.Equal(["Started", "Done"], server.Events[^2..]);
            Assert.Empty(TestApp.Errors);
        });
        Fresh.Run(() =>
        {
            using var server = new PackServer(Phone with { DataFolder = folder });
            // With the server closed before the game starts, whatever is heard must come from the
            // cache. Russian is not chosen again either, so the choice itself must have been
            // stored.
            server.Https.Dispose();

            server.Start(manifest);

            AssertSpeaks(Language.Russian);
            Assert.Empty(server.Events);
            Assert.Empty(TestApp.Errors);
        });
    }

    [Theory]
    [InlineData("gone")]
    [InlineData("cut")]
    public void A_manifest_that_cannot_be_refreshed_still_leads_to_the_cached_packs(string fault)
    {
        var folder = data.FullName;
        // A delay of zero makes the manifest due for a refresh in every run, which is what leads
        // the second run into the fault.
        const string everyRun = """ "update_manifest_delay": 0, "wait_network_for_sounds": true """;
        foreach (var run in new[] { "first", fault, "offline" })
        {
            Fresh.Run(() =>
            {
                using var server = new PackServer(Stage.Host with { DataFolder = folder });
                // In the offline run the server is still up, but the game is told that there is no
                // network. The other runs see a network, even when nothing answers.
                Network.Probe = () => run == "offline" ? Reachability.NotReachable : Reachability.LocalArea;
                if (run == "gone")
                    server.Https.Dispose();
                if (run == "cut")
                    server.Serve("DesktopBundles", new(server.Baked("DesktopBundles")) { BreaksOff = true });
                server.Start(more: everyRun);
                if (run == "first")
                    Choose(Language.Russian);

                AssertSpeaks(Language.Russian);
                Assert.NotNull(LocalizationManager.GetSound(Effect));
                // The pack is downloaded in the first run alone. Later runs have to find it
                // through the manifest they already hold.
                Assert.Equal(run == "first" ? 1 : 0, server.Asked(RussianPack));
            });
        }
    }

    [Fact]
    public void A_lost_network_is_explained_only_while_it_holds_up_a_change_of_scene() => Fresh.Run(() =>
    {
        using var server = new PackServer(Phone);
        var rest = new TaskCompletionSource();
        // The reply stops partway until rest is completed, which gives the test a download that
        // stands still for as long as it likes.
        server.Serve(RussianPack, new(server.Baked(RussianPack)) { HoldUntil = rest.Task });
        server.Start();
        var percent = Canvas.Create("settings", 0).Rect.Child("percent").Add<Label>();
        percent.Node.Add(new BundleLoadingProgress { percent = percent });
        // Choose would wait here for a pack that cannot arrive before rest is completed.
        SetLanguage(Language.Russian);
        LoopbackServer.Until(() => percent.Text is "49%" or "50%");

        Network.Probe = () => Reachability.NotReachable;
        TestApp.Seconds(1);
        // The download is already stuck and the network gone, but nobody is waiting for it yet, so
        // no warning may appear.
        Assert.False(WarningPanel.IsShown);
        SceneLoaderBase.SwitchToScene("Kitchen");
        TestApp.Until(() => WarningPanel.IsShown, 3);
        Network.Probe = () => Reachability.LocalArea;
        // The panel has to go as soon as the network is back, although the pack is still held.
        TestApp.Until(() => !WarningPanel.IsShown, 3);

        rest.SetResult();
        LoopbackServer.Until(() => Stage.IsIn("Kitchen"));
        AssertSpeaks(Language.Russian);
    });

    /// <summary>
    /// A 404 is final after one request, while other faults are tried again: 2 requests on the
    /// desktop and 4 on a phone. The report is null on the desktop because nothing is sent to the
    /// analytics there. Damaged and forged packs report code 200, since the transfer itself
    /// succeeded and only the content was refused.
    /// </summary>
    [Theory]
    [InlineData("404", Platform.Desktop, 1, null)]
    [InlineData("500", Platform.Desktop, 2, null)]
    [InlineData("500", Platform.Android, 4, "HTTP 500 InternalServerError|Code:500")]
    [InlineData("cut", Platform.Android, 4, "Not fully downloaded")]
    [InlineData("damaged", Platform.Android, 4, "Bundle is Null|Code:200")]
    [InlineData("forged", Platform.Android, 4, "Bundle is Null|Code:200")]
    public void A_failed_download_keeps_the_old_voices_until_a_later_try(string fault, Platform platform, int requests, string? report) =>
        Fresh.Run(() =>
        {
            using var server = new PackServer(Stage.Host with { Platform = platform });
            var pack = server.Baked(RussianPack);
            // Cutting off 30 bytes removes the end of the zip, where its directory is closed. The
            // forged pack is a sound zip with English voices, so only its hash can give it away.
            server.Serve(RussianPack, fault switch
            {
                "cut" => new(pack) { BreaksOff = true },
                "damaged" => new(pack[..^30]),
                "forged" => new(server.Baked("english.locale")),
                _ => new Reply([], int.Parse(fault, CultureInfo.InvariantCulture)),
            });
            // Without the manifest's hashes, it is the zip itself that must be found out.
            server.Start(fault == "damaged" ? "CheckLanguages" : "CheckAll", """ "wait_network_for_sounds": true """);

            // The pause covers the whole choice, so the download and its repeated tries must go on
            // while the game is paused.
            PauseManager.SetPause(true);
            Choose(Language.Russian);
            PauseManager.SetPause(false);

            AssertSpeaks(Language.English);
            Assert.Equal((requests, report), (server.Asked(RussianPack), server.Events.LastOrDefault()));
            // A refused pack must leave nothing in the cache, or the later try would find it
            // there.
            Assert.Empty(server.CachedRussian);

            server.Serve(RussianPack, new(pack));
            // A failure is not remembered: choosing the language again starts a new download.
            Choose(Language.Russian);
            AssertSpeaks(Language.Russian);
        });

    /// <summary>
    /// The main server fails once and the spare answers, which makes 2 requests. If the spare fails
    /// as well there are 3 in all, fewer than the 4 that a phone makes with no spare to turn to.
    /// </summary>
    [Theory]
    [InlineData(true, Language.Russian, 2)]
    [InlineData(false, Language.English, 3)]
    public void A_server_error_moves_the_run_to_the_alternative_server_for_free(bool spareWorks, Language speaks, int requests) =>
        Fresh.Run(() =>
        {
            using var server = new PackServer(Phone);
            server.Serve(RussianPack, new([], 500));
            if (!spareWorks)
                server.Serve(RussianPack, new([], 500), "spare");
            server.Start(more: SpareServer);

            Choose(Language.Russian);

            AssertSpeaks(speaks);
            Assert.Equal(requests, server.Asked(RussianPack));
            // The last request shows that the run stays with the spare server and does not go
            // back.
            Assert.StartsWith("spare/", server.Https.Requests.Last().Path);
            Assert.Single(server.Events, "Change server");
        });

    [Fact]
    public void A_stalled_download_is_given_up_and_lets_the_change_of_scene_go_on() => Fresh.Run(() =>
    {
        using var server = new PackServer(Phone);
        // Nothing ever completes this task, so only the game's own time limit can end the
        // download.
        server.Serve(RussianPack, new(server.Baked(RussianPack)) { HoldUntil = new TaskCompletionSource().Task });
        server.Start();
        SetLanguage(Language.Russian);
        LoopbackServer.Until(() => BundlesManager.GetBundle(0).progress > 0.4f);

        SceneLoaderBase.SwitchToScene("Kitchen");
        // After 30 seconds the change of scene must still be waiting, and it must go through
        // within another 90. A much shorter or longer time limit would fail here.
        TestApp.Seconds(30);
        Assert.False(Stage.IsIn("Kitchen"));
        TestApp.Until(() => Stage.IsIn("Kitchen"), 90);

        AssertSpeaks(Language.English);
        Assert.Single(server.Events, "Timeout");
    });

    [Fact]
    public void On_a_phone_a_listed_pack_that_is_missing_asks_for_an_update() => Fresh.Run(() =>
    {
        using var server = new PackServer(Phone);
        server.Serve(RussianPack, new([], 404));
        server.Start();

        SetLanguage(Language.Russian);
        LoopbackServer.Until(() => WarningPanel.IsShown);

        Assert.Equal($"Not found https://packs.example/main/AndroidBundles/{RussianPack}", server.Events[^1]);
        // The warning alone changes nothing: the loaded language is still the old one while the
        // panel is shown.
        Assert.Equal(Language.English, LocalizationManager.storage!.loaded_lang);
    });

    /// <summary>
    /// The pack is either a valid zip without a single sound or a 404. A Russian device must speak
    /// English right after the start as well, before anything is chosen.
    /// </summary>
    [Theory]
    [InlineData("en", false)]
    [InlineData("ru", false)]
    [InlineData("ru", true)]
    public void An_empty_or_missing_pack_leaves_the_main_language_speaking(string device, bool missing) => Fresh.Run(() =>
    {
        using var server = new PackServer(Stage.Host with { Culture = new(device) });
        server.Serve(RussianPack, new(Zip(("notes.txt", [1])), missing ? 404 : 200));
        server.Start("Disabled");
        AssertSpeaks(Language.English);

        Choose(Language.Russian);

        AssertSpeaks(Language.English);
        // The failed choice must not be stored, or the next run would begin with a language that
        // has no voices.
        Assert.Equal((int)Language.English, Prefs.GetInt("CurrentLanguage"));
    });

    /// <summary>
    /// The choice is taken back at two moments: at once, while the pack is still on its way, or
    /// after it has been loaded but before it is in use.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Choosing_the_old_language_again_drops_the_new_one_and_frees_the_button(bool packHasCome) => Fresh.Run(() =>
    {
        using var server = new PackServer();
        server.Start();
        var button = Kit.Image(Canvas.Create("settings", 0).Rect, "english", new(100));
        var flag = Kit.Image(button.Rect, "english", new(100));
        button.Node.Add(new LangButton { lang_array = [Kit.Picture("english"), Kit.Picture("russian")] });
        button.Node.Add<LanguageBundleProgress>();
        TestApp.Frames(3);

        SetLanguage(Language.Russian);
        // While the switch is under way the flag shows the coming language and the button is
        // tinted. Both must be undone once English is back.
        Assert.Equal((true, "russian", false), (flag.Enabled, flag.Picture?.Name, button.Color == Color.White));
        // With packHasCome false the condition holds at once, so English is chosen again without
        // waiting for the pack.
        LoopbackServer.Until(() => !packHasCome || BundlesManager.GetBundle(0).loadedBundle?.Name == RussianPack);
        SetLanguage(Language.English);
        LoopbackServer.Until(() => !SceneLoaderBase.IsResourcesAreWaiting());
        TestApp.Frames(3);

        AssertSpeaks(Language.English);
        Assert.Equal((false, Color.White), (flag.Enabled, button.Color));
        // The abandoned pack must not block a later choice of the same language.
        Choose(Language.Russian);
        AssertSpeaks(Language.Russian);
    });

    [Fact]
    public void The_same_folder_serves_as_streaming_assets_with_no_network() => Fresh.Run(() =>
    {
        using var server = new PackServer();
        // The folder is moved and not copied, so Baked finds nothing after this line. The replies
        // of the server were read into memory earlier and are not affected.
        Directory.Move(server.Folder, Path.Combine(Stage.Host.ContentFolders[^1], "StreamingAssets"));
        Network.Probe = () => Reachability.NotReachable;
        // An empty root takes the server's address out of the settings, and the empty request list
        // below confirms that the packs came from the folder.
        server.Start(root: "");

        Choose(Language.Russian);

        AssertSpeaks(Language.Russian);
        Assert.Empty(server.Https.Requests);
        Assert.Empty(TestApp.Errors);
    });
}
