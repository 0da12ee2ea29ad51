/*
 * Follows a text table from its source to LocalizationManager, whether it is packaged, downloaded
 * or read from the cache, and in each text format. Tests serve or package a table, start the app
 * with settings that name its format and place, and compare the greeting. When the chosen
 * language's table cannot be used, the English one fills in while the chosen language stays.
 * Downloads go to a local server, whose request list shows when the cache was used.
 */
using System.Text;
using Kwen.Localization;
using static Languages;

namespace Kwen.Tests;

public class TextTableTests
{
    /// <summary>
    /// The repeated key lets the tests see that the first text wins, because the greeting is never
    /// "again".
    /// </summary>
    private const string Json = """{ "data": [{ "key": "hi", "text": "Привет" }, { "key": "hi", "text": "again" }] }""";
    private const string English = """{ "data": [{ "key": "hi", "text": "Hello" }] }""";
    private const string Entry = "<data><LocalTextData><key>hi</key><text>Привет</text></LocalTextData></data>";
    private const string Xml = $"<?xml version=\"1.0\" encoding=\"utf-8\"?><LocalizationText>{Entry}</LocalizationText>";

    /// <summary>
    /// Returns "no table" when the key is missing, so an absent table is not mistaken for an error
    /// in the text.
    /// </summary>
    private static string Greeting => LocalizationManager.GetString("hi", "no table");

    [Theory]
    [InlineData(TextFormat.JsonSingleRoot, Json)]
    [InlineData(TextFormat.XmlSeveralRoot, Xml)]
    public void APackagedTableIsThereWhenTheFirstSceneWakes(TextFormat format, string table) => Fresh.Run(() =>
    {
        TestApp.Package("Tables/russian.txt", table);
        Stage.Start(Settings(format, "Tables/"), locale: "ru");
        TestApp.Until(() => Stage.Scene == "Hall");
        // A missing key with a default is silent; only the lookup with an empty default, further
        // down, logs an error and gives "####".
        Assert.Equal(("Привет", "fallback"), (Greeting, LocalizationManager.GetString("bye", "fallback")));
        Assert.Empty(TestApp.Errors);
        Assert.Equal("####", LocalizationManager.GetString("bye", ""));
        Assert.EndsWith("Text with key 'bye'  does not exist .", Assert.Single(TestApp.Errors));
    });

    /// <summary>
    /// The first four break the JSON in turn: cut short, null, without data, and with a null entry.
    /// The XML cases hold a valid entry, but one has the wrong root and the other declares a
    /// document type, and either is enough for the whole table to be refused.
    /// </summary>
    [Theory]
    [InlineData(TextFormat.JsonSingleRoot, "{ \"data\": [")]
    [InlineData(TextFormat.JsonSingleRoot, "null")]
    [InlineData(TextFormat.JsonSingleRoot, "{ \"error\": \"gone\" }")]
    [InlineData(TextFormat.JsonSingleRoot, "{ \"data\": [null] }")]
    [InlineData(TextFormat.XmlSingleRoot, $"<html>{Entry}</html>")]
    [InlineData(TextFormat.XmlSingleRoot, $"<!DOCTYPE a [<!ENTITY b SYSTEM \"secret.txt\">]><LocalizationText>{Entry}</LocalizationText>")]
    public void ABrokenTableGivesALogLineAndTheMainLanguage(TextFormat format, string table) => Fresh.Run(() =>
    {
        TestApp.Package("Tables/russian.txt", table);
        TestApp.Package("Tables/english.txt", format == TextFormat.JsonSingleRoot ? English : Xml.Replace("Привет", "Hello"));
        Stage.Enter(Settings(format, "Tables/"), locale: "ru");
        // Only the texts fall back: the player's language is still Russian although the greeting
        // is English.
        Assert.Equal(("Hello", Language.Russian), (Greeting, GetLanguage()));
        Assert.True(Stage.Logged("Text file for Russian not found !"));
    });

    [Theory]
    [InlineData(TextFormat.JsonSeveralRoot, ".json", Json)]
    [InlineData(TextFormat.XmlSingleRoot, ".xml", Xml)]
    public void ATableIsDownloadedOnceAndAgainOnlyWhenItsCacheIsBroken(TextFormat format, string extension, string table) => Fresh.Run(() =>
    {
        using var server = new LoopbackServer();
        server.Serve("russian" + extension, table);
        Stage.Start(Settings(format, server.Root), locale: "ru");
        // The server's own Until is used wherever a real request has to finish, not just simulated
        // frames.
        LoopbackServer.Until(() => Stage.Scene == "Hall");
        Assert.Equal("Привет", Greeting);

        Assert.True(LoadAgain());
        // The second load succeeded without another request, so it was answered from the cache.
        Assert.Single(server.Requests);
        var cache = $"{App.CacheFolder}/CachedText/russian{App.Version}.t";
        // Spoiling the cached file must lead to a new download, which brings the count to two and
        // also repairs the file on disk.
        File.WriteAllText(cache, "<{");
        Assert.True(LoadAgain());
        Assert.Equal((2, table), (server.Requests.Count, File.ReadAllText(cache)));

        bool LoadAgain()
        {
            // Stays false unless the loader's callback reports success, so a load that ends
            // without calling back counts as failed.
            var loaded = false;
            var load = new LoadableLangText(new(server.Root, ""), format, (_, ok, _) => loaded = ok, Language.Russian).LoadAsync();
            LoopbackServer.Until(() => load.isDone);
            return loaded;
        }
    });

    /// <summary>
    /// A failing status, an empty body and a web page sent with status 200 are all failures; the
    /// first carries a good table, so the status alone must reject it.
    /// </summary>
    [Theory]
    [InlineData(500, Json)]
    [InlineData(200, "")]
    [InlineData(200, "<html>Please sign in</html>")]
    public void AFailedDownloadFallsBackAndIsNotCached(int status, string body) => Fresh.Run(() =>
    {
        using var server = new LoopbackServer();
        server.Serve("russian.json", new LoopbackServer.Reply(Encoding.UTF8.GetBytes(body), status));
        server.Serve("english.json", English);
        Stage.Start(Settings(TextFormat.JsonSingleRoot, server.Root), locale: "ru");
        LoopbackServer.Until(() => Stage.Scene == "Hall");
        Assert.Equal("Hello", Greeting);
        // Had the bad answer been cached, later starts would read it instead of asking the server
        // again.
        Assert.Empty(Directory.GetFiles(App.CacheFolder, "russian*", SearchOption.AllDirectories));
    });

    [Fact]
    public void ATableThatArrivesAfterAnotherLanguageWasChosenIsDropped() => Fresh.Run(() =>
    {
        using var server = new LoopbackServer();
        var slow = new TaskCompletionSource();
        // The reply is held back until the task completes, so the test decides when the Russian
        // table arrives.
        server.Serve("russian.json", new LoopbackServer.Reply(Encoding.UTF8.GetBytes(Json)) { HoldUntil = slow.Task });
        server.Serve("english.json", English);
        Stage.Start(Settings(TextFormat.JsonSingleRoot, server.Root));
        LoopbackServer.Until(() => Stage.Scene == "Hall");
        SetLanguage(Language.Russian);
        SetLanguage(Language.English);
        // Russian is released only after English has been chosen again; its late arrival must not
        // replace the English texts.
        slow.SetResult();
        // Waits until no resource is pending, as checking sooner would pass before the late table
        // had come in.
        LoopbackServer.Until(() => !SceneManagement.SceneLoaderBase.IsResourcesAreWaiting());
        Assert.Equal("Hello", Greeting);
    });

    [Fact]
    public void TheLoaderRefusesTheRetiredFormatAndTheGameStillStarts() => Fresh.Run(() =>
    {
        Stage.Enter(Settings(TextFormat.Obsolete, "Tables/"));
        Assert.EndsWith("LoadableLangText are not supported text format Obsolete", Assert.Single(TestApp.Errors));
        Assert.Equal(("Hall", "no table"), (Stage.Scene, Greeting));
    });

    [Fact]
    public void CsvGivesTheColumnOfItsLanguageInEveryCulture()
    {
        // Russian writes decimals with a comma, so "2.50" would be misread or printed differently
        // if the parser used the current culture.
        using var russian = new CultureSwitch("ru");
        // The quoted cell keeps its comma and loses its backslash. The row without a key and the
        // row too short for a third column are left out, a lone carriage return ends a row, and
        // numbers are rewritten, so 007 becomes 7 and 2.50 becomes 2.5.
        const string csv = "Keys,English,Russian\r\nhi,Hello,\"Привет, \\Джим\"\n,skipped,skipped\rshort,one\n007,x,2.50\n";
        Assert.True(LocalizationText.TryParse(csv, TextFormat.Obsolete, out var table, "Russian"));
        Assert.Equal([("hi", "Привет, Джим"), ("7", "2.5")], table.data.Select(entry => (entry.key, entry.text)));
        // A language without a column makes the parse fail instead of giving an empty table.
        Assert.False(LocalizationText.TryParse(csv, TextFormat.Obsolete, out _, "German"));
    }

    /// <summary>
    /// The doubled dollar sign makes only double braces placeholders, so the single ones stay as
    /// JSON.
    /// </summary>
    private static string Settings(TextFormat format, string prefix) =>
        $$""" "locale_text_format": "{{format}}", "localized_text_path": { "prefix": "{{prefix}}" } """;
}
