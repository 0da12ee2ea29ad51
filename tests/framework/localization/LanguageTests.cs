/*
 * Covers the choice of language at the start, later switches, and the lookup of texts and sounds.
 * The start weighs the stored number, the device locale and the shipped list, and stores its
 * choice. SetLanguage then announces changes through OnLangChange, and lookups answer for the
 * current language, with a default or null and a log line when something is missing.
 */
using static Languages;

namespace Kwen.Tests;

public class LanguageTests
{
    /// <summary>
    /// A stored language wins if it is shipped, so 10 beats a Russian locale while 15 is ignored.
    /// Next comes the locale or a related language, such as Russian for "uk". Failing that, English
    /// is taken wherever it stands in the list, and without English the first entry is used, as
    /// "fr" with "30, 15" shows.
    /// </summary>
    [Theory]
    [InlineData("ru-RU", "10, 30", 0, Language.Russian)]
    [InlineData("uk", "10, 30", 0, Language.Russian)]
    [InlineData("uk", "15, 10", 0, Language.English)]
    [InlineData("fr", "30, 15", 0, Language.Russian)]
    [InlineData("ca", "10, 34", 0, Language.Spanish)]
    [InlineData("zh-TW", "10, 6", 0, Language.Chinese)]
    [InlineData("kk", "10, 52", 0, Language.Kazakh)]
    [InlineData("ru", "10, 30", 10, Language.English)]
    [InlineData("ru", "10, 30", 15, Language.Russian)]
    public void TheStartPicksAShippedLanguageAndStoresIt(string locale, string shipped, int stored, Language expected) => Fresh.Run(() =>
    {
        // The preference is written in the prepare callback, before the app starts, because the
        // choice is made during start-up.
        Stage.Start($"\"available_languages\": [{shipped}]", Platform.Android, locale, host =>
        {
            Prefs.Open(host.DataFolder);
            Prefs.SetInt("CurrentLanguage", stored);
            Prefs.Save();
        });
        Assert.Equal((expected, (int)expected), (GetLanguage(), Prefs.GetInt("CurrentLanguage")));
    });

    [Fact]
    public void TheShippedSettingsGiveTheShippedTextsInBothLanguages() => Fresh.Run(() =>
    {
        TestApp.Start(typeof(KwenSettings), typeof(Stage));
        // The shipped settings name another first scene, so it is replaced before the init scene
        // moves on.
        KwenSettings.settings.first_scene_name = "Hall";
        Stage.Settle();
        var heard = new List<string>();
        OnLangChange += lang => heard.Add($"{lang} {LocalizationManager.GetString("play_btn")}");
        Assert.Equal("Play", LocalizationManager.GetString("play_btn"));
        SetLanguage(GetNextLanguage());
        // Russian is already current after the step to the next language, so this call announces
        // nothing and only two changes are heard.
        SetLanguage(Language.Russian);
        SetLanguageByName("English");
        Assert.Equal(["Russian Играть", "English Play"], heard);
        Assert.Empty(TestApp.Errors);

        // A language outside the shipped list is refused with an error, and the current one stays.
        SetLanguage(Language.German);
        Assert.Equal(Language.English, GetLanguage());
        Assert.EndsWith("Language are not available for project German", Assert.Single(TestApp.Errors));
    });

    [Fact]
    public void AClipComesFromTheLanguageFirstAndAMissingOneIsCounted() => Fresh.Run(() =>
    {
        // The names differ in letter case from folder to folder, which shows that lookup ignores
        // case and also which copy was found: the current language's before the shared one.
        TestApp.Package("Sounds/MultiLanguage/English/hello.ogg", "");
        TestApp.Package("Sounds/MultiLanguage/Russian/HELLO.ogg", "");
        TestApp.Package("Sounds/NonLanguage/Hello.ogg", "");
        TestApp.Package("Sounds/NonLanguage/knock.ogg", "");
        Stage.Start();
        Assert.Equal("hello", LocalizationManager.GetSound("Hello")?.Name);
        SetLanguage(Language.Russian);
        Assert.Equal("HELLO", LocalizationManager.GetSound("Hello")?.Name);
        // The name is already taken by "knock" when case is ignored, so the clip is refused with a
        // log line and the lookup still finds the packaged one.
        LocalizationManager.AddSound(SoundClip.FromSamples("KNOCK", [0]), multilanguage: false);
        Assert.Equal("knock", LocalizationManager.GetSound("Knock")?.Name);
        Assert.Null(LocalizationManager.GetSound("hush"));
        Assert.Equal(["sound hush"], Misses.All);
        Assert.True(Stage.Logged("Can't add sound [KNOCK]") && Stage.Logged("Sound [hush] not found!"));
    });

    [Fact]
    public void BeforeTheTableHasComeATextIsItsDefaultAndAfterwardsOnlyAMissingKeyIs() => Fresh.Run(() =>
    {
        // The key appears twice and the first text, "1", is the one kept.
        TestApp.Package("LanguageText/Textenglish.json", """{ "data": [{ "key": "a", "text": "1" }, { "key": "a", "text": "2" }] }""");
        Stage.Start("\"locale_text_format\": \"JsonSingleRoot\"");
        Assert.Equal("early", LocalizationManager.GetString("a", "early"));
        Stage.Settle();
        // Unlike sounds, text keys are case-sensitive: "A" is missing and gives its default. An
        // empty default does not count as one, so "b" gives "####".
        Assert.Equal(
            ["1", "spare", "####"],
            [LocalizationManager.GetString("a"), LocalizationManager.GetString("A", "spare"), LocalizationManager.GetString("b", "")]);
        // Two errors are expected for three failed lookups, since a missing key with a usable
        // default is not reported.
        Assert.Collection(TestApp.Errors,
            line => Assert.Contains("You try to get the string [a] early.", line),
            line => Assert.EndsWith("Text with key 'b'  does not exist .", line));
    });
}
