/*
 * Checks how an app's store record is obtained: from the cache, from the packaged file or by a
 * refresh over the network. Store starts the stage for a platform and sets up a loopback server
 * for the store hosts, and each test then serves the pages it needs. Answers arrive through
 * callbacks, so LoopbackServer.Until has to wait for them before anything is asserted. The last
 * tests read store pages whose markers and lengths decide the result.
 */
using Kwen.AppStore;

namespace Kwen.Tests;

public class StoreRecordTests
{
    private const string Lookup = $"us/lookup?bundleId={App.Identifier}";

    /// <summary>
    /// Worked out on each use, so it follows the cache folder in force at that moment.
    /// </summary>
    private static string CacheFile => Path.Combine(App.CacheFolder, "AppStoreInfo.json");

    [Fact]
    public void ABrokenCacheGivesALogLineAndThePackagedRecord() => Fresh.Run(() =>
    {
        TestApp.Package("iOSAppStoreInfo.json", """{ "trackName": "Packaged" }""");
        Stage.Start(platform: Platform.Ios);
        // The JSON stops in the middle, as after an interrupted write. Reading it must log one
        // error and fall through to the packaged name.
        Utils.WriteFile(CacheFile, "{ \"trackName\": ");
        Assert.Equal("Packaged", ApplicationInfo.GetCurrent()?.name);
        Assert.Contains("Read AppStore Info from Cache", Assert.Single(TestApp.Errors));
    });

    [Fact]
    public void ARefreshServesAllWhoAskAndIsThenKeptInTheCache() => Fresh.Run(() =>
    {
        using var store = Store(Platform.Ios);
        store.Serve(Lookup, """{ "resultCount": 1, "results": [{ "trackId": 123, "trackName": "Wumble" }] }""");
        var ids = new List<string?>();
        // Both calls are made before an answer arrives, so they share one running request, yet
        // each callback is served. The single recorded request below confirms it.
        Assert.Same(
            ApplicationInfo.UpdateCurrent(record => ids.Add(record?.trackId), false),
            ApplicationInfo.UpdateCurrent(record => ids.Add(record?.name), false));
        LoopbackServer.Until(() => ids.Count == 2);
        // With the record loaded, a further call starts nothing and returns null. Its callback has
        // already run when the call returns, as the third entry is there without waiting.
        Assert.Null(ApplicationInfo.UpdateCurrent(record => ids.Add(record?.trackId), false));
        Assert.Equal(["123", "Wumble", "123"], ids);
        Assert.Equal("123", JsonRecord.Read<ApplicationInfo>(File.ReadAllText(CacheFile)).trackId);
        Assert.Contains(Assert.Single(store.Requests).Headers, header => header.StartsWith("User-Agent: Mozilla/5.0 (Windows"));
    });

    /// <summary>
    /// A null answer means that the page is not served at all; the other rows are served but hold
    /// no usable record. Each gives null and its own log line, and must not block the second
    /// attempt.
    /// </summary>
    [Theory]
    [InlineData(null, "Load Application Page error:")]
    [InlineData("", "Application info loaded empty data")]
    [InlineData("{ \"results\": [] }", "AppiOSLookup is empty")]
    [InlineData("<html>", "Parse Application page")]
    public void AFailedRefreshAnswersNothingAndCanBeTriedAgain(string? answer, string logged) => Fresh.Run(() =>
    {
        using var store = Store(Platform.Ios);
        if (answer != null)
            store.Serve(Lookup, answer);
        Assert.Null(Refresh());
        Assert.True(Stage.Logged(logged));
        store.Serve(Lookup, """{ "results": [{ "trackId": 1 }] }""");
        Assert.NotNull(Refresh());
    });

    [Fact]
    public void TheAndroidPagesAreReadByTheirMarkers() => Fresh.Run(() =>
    {
        using var store = Store(Platform.Android);
        // Each field has a decoy or a trap. The w240 image is taken over the w40 one, the escaped
        // apostrophe is dropped from the name, only the address is kept from srcset, and a
        // description of 120 characters is cut to 95 plus three dots.
        store.Serve($"store/apps/details?id={App.Identifier}&hl=en", $"""
            <img src="logo=w40"><img src="icon=w240"><h1 itemprop="name"><span>Jim&#39;s Morning</span></h1>
            <a href="/store/apps/dev?id=9"></a><button data-screenshot-item-index="0"><img srcset="shot 2x"></button>
            <meta itemprop="description" content="{new string('d', 120)}"><b>Current Version</b><i>1.2.3</i>
            """);
        var record = Refresh()!;
        Assert.Equal(
            ["icon=w240", "Jims Morning", "store/apps/dev?id=9", "shot", new string('d', 95) + "...", "1.2.3", App.Identifier],
            [record.iconURL, record.name, record.accountId, record.imageURL, record.description, record.version, record.bundleId]);

        const string link = "<a href=\"/store/apps/details?id=";
        // PadRight binds tighter than the plus sign, so the advert link opens a stretch of 200,000
        // characters and best.app comes right after it. The early link must be passed over.
        store.Serve("store/apps/dev?id=9&hl=en", $"{link}advert\"".PadRight(200_000) + $"{link}best.app\"".PadRight(30_000));
        var apps = new List<string?>();
        new AccountInfo(Platform.Android, apps.Add).LoadMostImportantApp(record.accountId);
        LoopbackServer.Until(() => apps.Count > 0);
        Assert.Equal(["best.app"], apps);
    });

    /// <summary>
    /// The 90,000 row holds the same links and ids as the 120,000 one but gives null, so the length
    /// of the page decides too. Length 0 serves nothing, and only that row logs a load error.
    /// </summary>
    [Theory]
    [InlineData(120_000, "77")]
    [InlineData(90_000, null)]
    [InlineData(0, null)]
    public void TheIosDeveloperPageGivesTheIdAfterItsFirstAppLink(int length, string? expected) => Fresh.Run(() =>
    {
        using var store = Store(Platform.Ios);
        var link = $"<a href=\"{StoreHosts.IosStore}/us/app/best\">";
        // Id 1 follows a link near the start, 2 has no link directly before it, and 3 follows a
        // later link. Only 77 comes right after the first link past the 16,000 mark.
        var page = (link + Target(1)).PadRight(16_000) + Target(2) + link + Target(77) + link + Target(3);
        if (length > 0)
            store.Serve("us/developer/id9", page.PadRight(length));
        var apps = new List<string?>();
        new AccountInfo(Platform.Ios, apps.Add).LoadMostImportantApp("9");
        LoopbackServer.Until(() => apps.Count > 0);
        Assert.Equal([expected], apps);
        Assert.Equal(length == 0, Stage.Logged("Load Account page error:"));

        static string Target(int id) => $"&quot;targetId&quot;:&quot;{id}&quot;";
    });

    private static LoopbackServer Store(Platform platform)
    {
        Stage.Start(platform: platform);
        return new(new Uri(StoreHosts.IosLookup).Host, new Uri(StoreHosts.IosStore).Host, new Uri(StoreHosts.AndroidStore).Host);
    }

    /// <summary>
    /// Turns the callback into a return value by waiting for the first answer. Null is an answer as
    /// well, and stands for a failed refresh.
    /// </summary>
    private static ApplicationInfo? Refresh()
    {
        var answers = new List<ApplicationInfo?>();
        ApplicationInfo.UpdateCurrent(answers.Add, false);
        LoopbackServer.Until(() => answers.Count > 0);
        return answers[0];
    }
}
