/*
 * Checks the table that respells English words for the voices: how a row is read, which words it
 * touches and which recipes it changes. Tables are written into a studio's folder and read back as
 * a bake would read them, so messages carry the file's name and row.
 */
namespace Wumble.Bake.Tests;

public sealed class RespellingsTests : IDisposable
{
    private readonly Studio _studio = new();

    public void Dispose() => _studio.Dispose();

    /// <summary>
    /// Rows are given with | for the tab that parts the cells in the file. A second call writes
    /// over the first table.
    /// </summary>
    private Respellings Table(params string[] rows) =>
        Respellings.Read(_studio.Write("sounds/sources/respellings.tsv", [.. rows.Select(row => row.Replace('|', '\t'))]));

    /// <summary>
    /// Case is ignored in the search and the table's spelling is put in as it stands. An apostrophe
    /// ends a word, so "Granddad's" changes, but a further letter on either side does not, so
    /// "Granddads" stays.
    /// </summary>
    [Theory]
    [InlineData("Drag the binoculars to Granddad.", "Drag the binoculars to gran-dad.")]
    [InlineData("granddad, GRANDDAD! Granddad's hat", "gran-dad, gran-dad! gran-dad's hat")]
    [InlineData("Granddads and supergranddad stay", "Granddads and supergranddad stay")]
    [InlineData("Tap the window.", "Tap the window.")]
    public void OnlyWholeWordsAreRespelled(string line, string read) =>
        Assert.Equal(read, Table("# For the voices.", "Granddad|gran-dad").Apply(line));

    /// <summary>
    /// The faults in turn: no spelling, a space inside the word, and a third cell.
    /// </summary>
    [Theory]
    [InlineData("Granddad", "a row is one word")]
    [InlineData("Grand dad|gran-dad", "a row is one word")]
    [InlineData("Granddad|gran-dad|grand", "a row is one word")]
    public void ARowThatIsNotAWordAndItsSpellingIsNamed(string row, string expected) =>
        Assert.Contains($"respellings.tsv:1: {expected}", Assert.Throws<BakeException>(() => Table(row)).Message);

    /// <summary>
    /// Case does not tell two entries apart, and a different spelling does not excuse the second.
    /// </summary>
    [Fact]
    public void AWordRespelledTwiceIsNamed() =>
        Assert.Contains("respellings.tsv:2: granddad is respelled twice",
            Assert.Throws<BakeException>(() => Table("Granddad|gran-dad", "granddad|grand dad")).Message);

    /// <summary>A respelling sounds different, so the English lines that hold the word are baked again, and no others.</summary>
    [Fact]
    public void ARespellingRenewsTheEnglishLinesThatHoldTheWord()
    {
        _studio.Table("granddad", "wm-1|narrator|Drag it to Granddad.|Дай дедушке.", "wm-2|narrator|Tap the window.|Нажми на окно.");
        var before = Inputs(Respellings.None);
        var after = Inputs(Table("Granddad|gran-dad"));

        // Both lists come from the same script in the same order, so Zip sets each recipe beside
        // its other self. No sound is baked: the inputs alone tell what would be.
        var changed = before.Zip(after).Where(pair => pair.First.Inputs != pair.Second.Inputs).Select(pair => pair.First.File);
        Assert.Equal([_studio.Content.VoiceFile(Language.English, "wm-1")], changed);
    }

    private IReadOnlyList<Recipe> Inputs(Respellings respellings)
    {
        using var speech = new ShapedSpeechEngine(new VoiceFolder(_studio.Content.Root), respellings);
        return Cookbook.Read(_studio.Content, speech);
    }
}
