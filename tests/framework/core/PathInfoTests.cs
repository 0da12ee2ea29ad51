/*
 * Checks where PathInfo looks for a language's files. The shared settings name a server folder and
 * list Russian as packaged, so English resolves to an address and Russian to a local path.
 */
using static Languages;

namespace Kwen.Tests;

public class PathInfoTests
{
    private const string Storage = """ "global_bundle_storage_path": "https://files.example/a/", "localized_local_storage": ["Russian"] """;

    /// <summary>
    /// The version becomes a folder only in server addresses: 12 gives "12/", 0 gives "100/", and
    /// uint.MaxValue gives no folder at all.
    /// </summary>
    [Theory]
    [InlineData(uint.MaxValue, "")]
    [InlineData(12, "12/")]
    [InlineData(0, "100/")]
    public void AServerLanguageHasAVersionFolderAndAPackagedOneHasNone(uint version, string folder) => Fresh.Run(() =>
    {
        Stage.Start($"{Storage}, \"custom_global_assets_version\": {version}", Platform.Android);
        var packs = new PathInfo(".locale", unique: false);
        Assert.Equal($"https://files.example/a/AndroidBundles/{folder}english.locale", packs.Path(Language.English));
        Assert.Equal($"{App.StreamingFolder}/AndroidBundles/russian.locale", packs.Path(Language.Russian));
        Assert.True(packs.IsHttps(Language.English, true) && packs.IsLocal(Language.Russian, true));
    });

    /// <summary>
    /// For the packaged language the address is cut to its last folder and whatever follows it:
    /// ".../x/LanguageText/Text" leaves "LanguageText/Text", and ".../Texts/" leaves "Texts/".
    /// </summary>
    [Theory]
    [InlineData("https://files.example/x/LanguageText/Text", "LanguageText/Textrussian")]
    [InlineData("https://files.example/Texts/", "Texts/russian")]
    [InlineData("LanguageText/Text", "LanguageText/Textrussian")]
    [InlineData("", "russian")]
    public void APackagedLanguageKeepsOnlyTheEndOfAnAddress(string prefix, string expected) => Fresh.Run(() =>
    {
        Stage.Start(Storage);
        var tables = new PathInfo(prefix, "");
        Assert.Equal(expected, tables.PathResource(Language.Russian, true, false));
        Assert.Equal(prefix + "english", tables.PathResource(Language.English, true, false));
    });
}
