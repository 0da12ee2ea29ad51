/*
 * Runs whole updates of a small sound project in a studio that each test gets anew. The
 * constructor bakes a first state of two lines and one effect. A test then changes the sources,
 * updates again and checks the two counts, files baked and files removed, or else the failure and
 * what it left on disk. Table replaces the table of that name, so a line that is not repeated
 * counts as deleted.
 */
namespace Wumble.Bake.Tests;

public sealed class BakeryTests : IDisposable
{
    private const string Pop = "sounds/sources/effects/pop.txt";

    private readonly Studio _studio = new();

    public BakeryTests()
    {
        _studio.Table("mother", "wm-1|narrator|Hello!|Привет!", "wm-2|mother|Bye!|Пока!");
        _studio.Write(Pop, "0 0 synth 0.1 sine 300");
        // Two lines in two languages make four files, and the effect is the fifth.
        Assert.Equal((5, 0), _studio.Update());
    }

    public void Dispose() => _studio.Dispose();

    [Fact]
    public void OnlyWhatWouldSoundDifferentIsBakedAgain()
    {
        // Order, comments, quotation marks and extra spaces change nothing that is heard.
        _studio.Table("mother", "# Reordered.", "wm-2|mother|Bye!|«Пока!»", "wm-1|narrator|Hello!|Привет!");
        _studio.Write(Pop, "# A comment.", "0  0  synth 0.1 sine 300");
        Assert.Equal((0, 0), _studio.Update());

        _studio.Table("mother", "wm-1|narrator|Hello!|Здравствуй!", "wm-2|mother|Bye!|Пока!");
        Assert.Equal((1, 0), _studio.Update());

        // A new speaker renews the line in both languages and the new pitch renews the effect: 2 +
        // 1 = 3.
        _studio.Table("mother", "wm-1|narrator|Hello!|Здравствуй!", "wm-2|father|Bye!|Пока!");
        _studio.Write(Pop, "0 0 synth 0.1 sine 400");
        Assert.Equal((3, 0), _studio.Update());
    }

    [Fact]
    public void ASoundGoesWithItsSourceButARecordingMadeElsewhereStays()
    {
        var recording = _studio.Write("sounds/NonLanguage/recorded.ogg", "OggS");
        // Leaving out wm-2 takes away its English and its Russian file, hence the 2 below.
        _studio.Table("mother", "wm-1|narrator|Hello!|Привет!");

        Assert.Equal((0, 2), _studio.Update());
        Assert.False(File.Exists(_studio.Content.VoiceFile(Language.Russian, "wm-2")));
        Assert.True(File.Exists(recording));
    }

    [Fact]
    public void AFailedLineIsNamedKeepsItsOldFileAndStopsNoOther()
    {
        _studio.Unsayable = "Hmm";
        // Only the English of wm-1 fails. The new English of wm-2 is still baked in this update,
        // which leaves a single file for the last one.
        _studio.Table("mother", "wm-1|narrator|Hmm!|Привет!", "wm-2|mother|See you!|Пока!");

        Assert.Contains("wm-1.ogg: the result is silent", Assert.Throws<BakeException>(() => _studio.Update()).Message);
        Assert.Contains("Hello!", File.ReadAllText(_studio.Content.VoiceFile(Language.English, "wm-1")));

        _studio.Unsayable = null;
        Assert.Equal((1, 0), _studio.Update());
    }

    [Fact]
    public void AVoiceThatCannotSpeakStopsTheBakeBeforeAnyFileIsTouched()
    {
        var before = File.ReadAllBytes(_studio.Content.VoiceFile(Language.English, "wm-1"));
        _studio.Voiceless = "a model is missing";
        // The table also drops wm-2 and the effect changes, so a bake that had started would show
        // in a deleted file or a pop of 400.
        _studio.Table("mother", "wm-1|narrator|Hello there!|Привет!");
        _studio.Write(Pop, "0 0 synth 0.1 sine 400");

        Assert.Equal("a model is missing", Assert.Throws<BakeException>(() => _studio.Update()).Message);
        Assert.Equal(before, File.ReadAllBytes(_studio.Content.VoiceFile(Language.English, "wm-1")));
        Assert.True(File.Exists(_studio.Content.VoiceFile(Language.English, "wm-2")));
        Assert.Contains("300", File.ReadAllText(_studio.Content.NonLanguageFile("pop")));
    }

    /// <summary>
    /// The row is the second of its file because Table puts a header above it. Clip names are
    /// compared without regard to case, across tables and with the effects: WM-1 clashes with wm-1,
    /// and Pop with pop.txt.
    /// </summary>
    [Theory]
    [InlineData("wm-3|narrator|Hello!", "father.tsv:2: wm-3 lacks its Russian line")]
    [InlineData("wm-3|narrator||Привет!", "wm-3 lacks its English line")]
    [InlineData("wm-3|narrator|Привет!|Hello!", "wm-3 has Cyrillic letters")]
    [InlineData("wm-3|narrator|Two!|Вот 2!", "wm-3 has Latin letters or digits")]
    [InlineData("wm-3|dog|Hello!|Привет!", "\"dog\" is no speaker")]
    [InlineData("../wm-3|narrator|Hello!|Привет!", "is no clip name")]
    [InlineData("WM-1|narrator|Hello!|Привет!", "wm-1 is already in father.tsv")]
    [InlineData("Pop|narrator|Hello!|Привет!", "Pop names more than one")]
    public void ABadRowIsReportedBeforeAnyFileIsTouched(string row, string expected)
    {
        _studio.Table("father", row);
        // wm-2 is left out, so its file would be gone if the bake went ahead.
        _studio.Table("mother", "wm-1|narrator|Hello!|Привет!");

        Assert.Contains(expected, Assert.Throws<BakeException>(() => _studio.Update()).Message);
        Assert.True(File.Exists(_studio.Content.VoiceFile(Language.English, "wm-2")));
    }

    [Fact]
    public void ATableWithoutItsHeaderDoesNotLoseItsFirstLine()
    {
        // Write adds no header as Table does; taken for a header, this line would vanish without a
        // word.
        _studio.Write("script/father.tsv", "wm-3\tnarrator\tHello!\tПривет!");
        Assert.Contains("father.tsv:1: the first row", Assert.Throws<BakeException>(() => _studio.Update()).Message);
    }

    [Fact]
    public void AMissingProgramIsNamedWithItsPackage()
    {
        var failure = Assert.Throws<BakeException>(() => new ExternalProgram("no-such-program", "its-package").Run());
        Assert.Equal("no-such-program is missing: install the package its-package.", failure.Message);
    }
}
