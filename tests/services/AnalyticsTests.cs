/*
 * Checks what the game writes for its two analytics sinks, analytics.jsonl and statistics.jsonl,
 * and how settings and remote values steer it. A test supplies its files before the game starts,
 * and the events are then read back, mostly through Lines, which turns them into text that can be
 * compared whole. The milestone test shares one data folder between two runs, because it asks what
 * the game still knows after a restart.
 */
using Kwen.ADS;
using Kwen.Services;

namespace Wumble.ServiceTests;

public class AnalyticsTests
{
    [Fact]
    public void EachSinkGetsTheFieldsInItsOwnForm() => Fresh.Run(() =>
    {
        // The key begins with the Cyrillic letter U+0421; typed with a Latin C it would be another
        // key.
        Phone.Supply("statistics-settings.json", "{ \"\u0421uttingScreenViewEvent\": 1 }");
        Phone.Start(Platform.Ios);
        var text = new string('a', 100);
        // The text is 102 characters long: a blank, 100 times a, and b. The first sink trims it
        // and keeps 100 characters, the second keeps it whole.
        AnalyticsManager.Log("mixed", new Dictionary<string, object> { ["n"] = 7L, ["x"] = 0.5f, ["on"] = true, ["text"] = $" {text}b" });
        // The number doesn't fit the first sink, which gets no such event while one
        // OverflowException is logged; the second takes it as text.
        AnalyticsManager.Log("huge", "n", long.MaxValue);

        Assert.Equal(
            [
                $$"""screen_view {"screen_class":"game.scene","screen_name":"{{Phone.Plain}}"}""",
                $$"""mixed {"n":7,"x":0.5,"on":"True","text":"{{text}}"}""",
            ],
            Lines("analytics.jsonl").TakeLast(2));
        Assert.Equal(
            [
                $$"""LogScreen {"screen":"{{Phone.Plain}}"}""",
                $$"""mixed {"n":"7","x":0.5,"on":"True","text":" {{text}}b"}""",
                $$"""huge {"n":"{{long.MaxValue}}"}""",
            ],
            Lines("statistics.jsonl").TakeLast(3));
        Assert.StartsWith(nameof(OverflowException), Assert.Single(TestApp.Errors));
        Assert.True(Device.Statistics.LimitsUserTracking);
    });

    [Fact]
    public void ScreenViewsAreSampledAnewWhenTheSettingsChange() => Fresh.Run(() =>
    {
        Phone.Supply("statistics-settings.json", "{ \"\u0421uttingScreenViewEvent\": 1000000 }");
        Phone.Start();
        Assert.Empty(Phone.Events());
        Phone.Supply("statistics-settings.json", "{ \"\u0421uttingScreenViewEvent\": 0 }");
        // The new settings have to be taken up without a restart, when the app comes back from
        // suspension.
        App.SetSuspended(false);
        Phone.Leave(Phone.NoBanner);
        Assert.Contains(Phone.NoBanner, Assert.Single(Lines("analytics.jsonl")));
    });

    [Theory]
    [InlineData(Platform.Android, "ads_depth_50", "ads_depth_10")]
    [InlineData(Platform.Ios, "ads_revenue_50_cents", "ads_revenue_5_cents")]
    public void MilestonesAreSentHighestFirstAndOnlyOnce(Platform platform, string high, string low) => DataFolder.Share(data =>
    {
        for (var run = 0; run < 2; run++)
        {
            Fresh.Run(() =>
            {
                Phone.Start(platform, data: data);
                Phone.AwaitRemoteValues();
                var (depth, revenue) = platform == Platform.Ios ? (1, 0.5) : (50, 0.01);
                // The first call already passes both levels, at depth 50 or at 50 cents, so the
                // two calls after it and the whole second run must add no line.
                for (var i = 0; i < 3; i++)
                    RevenueLevelAnalytics.Collect(new(AdKind.Banner, "House", null, revenue, depth));
                App.Shutdown();

                var fields = FormattableString.Invariant($$"""{"value":{{revenue}},"currency":"USD"}""");
                Assert.Equal([$"{high} {fields}", $"{low} {fields}"], Lines("analytics.jsonl").Where(line => line.StartsWith("ads_")));
            });
        }
    });

    [Fact]
    public void RemoteValuesComeFromTheFileAndBadOnesGiveTheDefault() => Fresh.Run(() =>
    {
        Phone.Supply("remote-values.json", """
            { "n": 3, "word": "abc", "on": true, "huge": 9999999999, "list": [1], "KwenAdsDepthLevel": { "text": "1", "second": 2 } }
            """);
        Phone.Boot();
        var calls = new List<bool>();
        RemoteConfig.Update(() => calls.Add(App.IsMainThread));
        Phone.AwaitRemoteValues();
        Assert.Equal([true], calls);

        // 9999999999 is beyond the int limit of 2147483647, so it gives the default just as a word
        // and a missing key do.
        Assert.Equal([3, -1, -1, -1], ((string[])["n", "word", "huge", "missing"]).Select(key => RemoteConfig.GetInt(key, -1, false)));
        Assert.Equal(("abc", true), (RemoteConfig.GetString("word", "", false), RemoteConfig.GetBool("on", false, false)));
        Assert.Null(RemoteConfig.GetDictionary("list", null, false));
        // With true as the last argument a list asked for as a dictionary throws; with false, one
        // line up, it gives the default.
        Assert.Throws<InvalidCastException>(() => RemoteConfig.GetDictionary("list", null, true));

        // The banner's second impression is the second ad seen.
        TestApp.Seconds(6 + Device.Ads.Settings.BannerRefreshInterval);
        // The level given as the text "1" sends nothing; the number 2 sends its event.
        Assert.Equal(["second"], Phone.Events().Select(line => $"{line["name"]}").Where(name => name != IAnalytics.ScreenViewEvent));
    });

    [Fact]
    public void AMalformedFileIsNamedInTheLogAndThePackagedValuesHold() => Fresh.Run(() =>
    {
        Phone.Supply("remote-values.json", "{ oops");
        Phone.Start();
        Phone.AwaitRemoteValues();
        Assert.Contains(TestApp.Lines, line => line.Message.Contains("remote-values.json cannot be read"));
        Assert.Equal(10L, RemoteConfig.GetDictionary("KwenAdsDepthLevel", null, true)!["ads_depth_10"]);
    });

    private static IEnumerable<string> Lines(string file) =>
        Phone.Events(file).Select(line => $"{line["name"]} {line["fields"]!.ToJsonString()}");
}
