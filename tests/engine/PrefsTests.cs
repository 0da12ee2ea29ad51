/*
 * Checks that settings survive a restart, damage to their file, other writers and failed writes.
 * Prefs.Open plays the next run: it drops what is in memory and reads settings.json again, so a
 * test writes the file or saves, opens, and compares. Values sit in sections by type: ints, floats
 * and texts. A file that is damaged is copied aside under a free name, and the log's warnings are
 * counted to show how often that was reported.
 */
using System.Globalization;

namespace Wumble.Engine.Tests;

public class PrefsTests
{
    /// <summary>
    /// Taken from the running host at each use, so TestApp.Start has to come first.
    /// </summary>
    private static string Folder => App.Host.DataFolder;

    private static string SettingsFile => Path.Combine(Folder, "settings.json");

    [Fact]
    public void QuittingKeepsEveryKindOfValueForTheNextRun() => Fresh.Run(() =>
    {
        TestApp.Start();
        Prefs.SetInt("count", -3);
        // A float that looks like an integer must come back as a float; infinity, next, has no
        // number form in JSON.
        Prefs.SetFloat("whole", 1);
        Prefs.SetFloat("endless", float.PositiveInfinity);
        Prefs.SetString("имя \"a\"", "two\nlines");
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");
        App.Shutdown();
        // Set after the shutdown has saved, so the next Open must lose it.
        Prefs.SetInt("unsaved", 1);

        Prefs.Open(Folder);
        Assert.Equal((-3, 1f, float.PositiveInfinity), (Prefs.GetInt("count"), Prefs.GetFloat("whole"), Prefs.GetFloat("endless")));
        Assert.Equal("two\nlines", Prefs.GetString("имя \"a\""));
        // The key exists, but as a float, so asking for an int gives the fallback.
        Assert.Equal(7, Prefs.GetInt("whole", 7));
        Assert.False(Prefs.Has("gone") || Prefs.Has("unsaved"));
        // No temporary or set-aside file may remain after a clean run.
        Assert.Equal([SettingsFile], Directory.GetFiles(Folder));
    });

    /// <summary>What survives of each damaged file, as "key=value", read with the type of the section that the key is in.</summary>
    [Theory]
    [InlineData("""{"ints": {"count": "4"}, "floats": {"volume": 0.5}}""", "count=4 volume=0.5", 0)]
    [InlineData("\uFEFF{\"ints\": {\"count\": 4}}", "count=4", 0)]
    [InlineData("// by hand\n{\"ints\": {\"count\": 4, /* four */},\n \"texts\": {\"name\": \"Ann\",},}", "count=4 name=Ann", 0)]
    [InlineData("""{"ints": {"count": 4, "other": "five"}, "texts": {"name": "Ann"}}""", "count=4 name=Ann", 1)]
    [InlineData("""{"ints": {"count": 4.5, "other": 3000000000}, "floats": {"volume": "loud", "music": "0.25"}}""", "music=0.25", 3)]
    [InlineData("""{"ints": [4], "texts": {"name": 5, "title": null}, "extra": {}}""", "", 4)]
    [InlineData("""{"ints": {"count": {"deep": 4}}, "texts": {"name": "Ann"}}""", "name=Ann", 1)]
    [InlineData("", "", 1)]
    [InlineData("""{"ints": {"count": 4""", "", 1)]
    [InlineData("""{"ints": {"count": 4, "other": 12""", "count=4", 1)]
    [InlineData("""{"extra": {"a": [1]}, "ints": {"count": 4, "other": 5}, "texts": {"name": "Ann", "title": "Do""", "count=4 other=5 name=Ann", 1)]
    [InlineData("{\"ints\": {\"count\": 4}, \"floats\": {\"volume\": 0.5}}\0\0\0", "count=4 volume=0.5", 1)]
    [InlineData("\0\u0001{\"ints\": {\"count\": 4}}", "", 1)]
    [InlineData("[]", "", 1)]
    public void OfADamagedFileEveryValueThatReadsIsKeptAndTheFileAsItWasIsSetAside(string stored, string survivors, int warnings) =>
        Fresh.Run(() =>
        {
            TestApp.Start();
            File.WriteAllText(SettingsFile, stored);
            Prefs.Open(Folder);
            // Values are judged one by one. In the row with 4.5, 3000000000 and "loud", the first
            // is not whole, the second exceeds an int and the third is no number: three warnings,
            // while the quoted "0.25" is kept. In a file cut off after 12, that number is dropped,
            // since more digits may have followed.
            Assert.Equal(survivors, Survivors());
            Assert.Equal(warnings, TestApp.Lines.Count(line => line.Kind == LogKind.Warning));
            // Quoted numbers, a byte order mark, comments and trailing commas are read without
            // complaint, so no copy is made.
            if (warnings == 0)
            {
                Assert.Equal([SettingsFile], Directory.GetFiles(Folder));
                return;
            }

            Assert.Equal(stored, File.ReadAllText(SettingsFile + ".damaged"));
            // The file is mended at once: the next run reads the same values and finds nothing more to set aside.
            Prefs.Open(Folder);
            Assert.Equal(survivors, Survivors());
            // The log still holds the warnings of the first read, so an equal total means that the
            // second added none.
            Assert.Equal(warnings, TestApp.Lines.Count(line => line.Kind == LogKind.Warning));
            // Sorted because GetFiles promises no order.
            Assert.Equal([SettingsFile, SettingsFile + ".damaged"], Directory.GetFiles(Folder).Order());
        });

    [Fact]
    public void BytesThatAreNotUtf8CostOnlyTheirOwnCharacters() => Fresh.Run(() =>
    {
        TestApp.Start();
        // 0xFF begins no character in UTF-8.
        var stored = """{"ints": {"count": 4, "~": 1}, "texts": {"name": "A~n"}}"""u8.ToArray();
        // Puts the bad byte into a key and into a text. The text keeps its other letters around a
        // replacement character, and count, beside the bad key, is untouched.
        stored.AsSpan().Replace((byte)'~', (byte)0xFF);
        File.WriteAllBytes(SettingsFile, stored);
        Prefs.Open(Folder);
        Assert.Equal("count=4 name=A\uFFFDn", Survivors());
        Assert.Single(TestApp.Lines, line => line.Kind == LogKind.Warning);
        // Compared as bytes, because decoding would turn the bad ones into replacement characters
        // and hide a change.
        Assert.Equal(stored, File.ReadAllBytes(SettingsFile + ".damaged"));
    });

    [Fact]
    public void EachDamagedFileIsKeptBesideTheEarlierOnes() => Fresh.Run(() =>
    {
        TestApp.Start();
        string[] damaged = ["first", """{"ints": {"count": "x"}}""", "third"];
        foreach (var text in damaged)
        {
            File.WriteAllText(SettingsFile, text);
            // Each of the three is damaged in its own way, and opening it must set it aside before
            // the next one overwrites it.
            Prefs.Open(Folder);
        }

        string[] kept = [SettingsFile + ".damaged", SettingsFile + ".damaged.1", SettingsFile + ".damaged.2"];
        Assert.Equal(damaged, kept.Select(File.ReadAllText));
    });

    /// <summary>Another writer, such as a second copy of the game, has changed the file since it was read.</summary>
    [Fact]
    public void ASaveKeepsWhatAnotherWriterStoredAndNeverLowersARaisedNumber() => Fresh.Run(() =>
    {
        TestApp.Start();
        // This is the state that the run remembers as read; a save compares it with the run's own
        // changes and with the file as it is by then.
        File.WriteAllText(SettingsFile, """{"ints": {"progress": 0, "level": 5, "language": 10, "old": 1}}""");
        Prefs.Open(Folder);
        File.WriteAllText(SettingsFile, """{"ints": {"progress": 3, "level": 5, "language": 10, "old": 1, "new": 1}}""");
        Prefs.SetInt("language", 15);
        // The file has reached 3 by now, so raising to 2 leaves 3.
        Prefs.RaiseInt("progress", 2);
        Prefs.Delete("old");
        Prefs.Save();
        // Read without opening again: saving also brings the other writer's values, such as new,
        // into memory.
        Assert.Equal((3, 15, false, 1), (Prefs.GetInt("progress"), Prefs.GetInt("language"), Prefs.Has("old"), Prefs.GetInt("new")));

        // Setting a number that is raised elsewhere is the deliberate way down, as when the story is started again. What this run
        // has not touched follows the file, even out of it.
        File.WriteAllText(SettingsFile, """{"ints": {"progress": 6, "level": 7}}""");
        Prefs.SetInt("progress", 0);
        // After a Set, the raise counts from the value set, 0, and not from the 6 in the file, so
        // 1 is stored. The level was merely raised, so the file's 7 beats 6.
        Prefs.RaiseInt("progress", 1);
        Prefs.RaiseInt("level", 6);
        Prefs.Save();
        Prefs.Open(Folder);
        Assert.Equal((1, 7, false), (Prefs.GetInt("progress"), Prefs.GetInt("level"), Prefs.Has("language")));
    });

    [Fact]
    public void AFolderThatCannotBeWrittenIsOneWarningAndSavingCatchesUpLater() => Fresh.Run(() =>
    {
        TestApp.Start();
        var blocked = Path.Combine(Folder, "blocked");
        // A file holding the folder's name makes creating the folder, and so saving, fail.
        File.WriteAllText(blocked, "a file where the folder should be");
        Prefs.Open(blocked);
        Prefs.SetInt("count", 2);
        Prefs.Save();
        Prefs.Save();
        Assert.Single(TestApp.Lines, line => line.Kind == LogKind.Warning);

        File.Delete(blocked);
        // The value was kept in memory through the failed saves, so this one writes it with no new
        // Set.
        Prefs.Save();
        Prefs.Open(blocked);
        Assert.Equal(2, Prefs.GetInt("count"));
    });

    /// <summary>A folder by the name that a damaged file would be kept as must not keep the settings from being saved again.</summary>
    [Fact]
    public void ADamagedFileGoesToTheFirstNameThatNothingHas() => Fresh.Run(() =>
    {
        TestApp.Start();
        Directory.CreateDirectory(SettingsFile + ".damaged");
        File.WriteAllText(SettingsFile, """{"ints": {"count": 4}, "texts": {"name": 5}}""");
        Prefs.Open(Folder);
        Prefs.SetInt("other", 1);
        Prefs.Save();
        Prefs.Open(Folder);
        // The name 5 is not a text and is dropped from the settings; it lives on in the copy,
        // which skipped the name taken by the folder.
        Assert.Equal(("count=4 other=1", false), (Survivors(), Prefs.CannotKeepIn is not null));
        Assert.Contains("\"name\": 5", File.ReadAllText(SettingsFile + ".damaged.1"));
    });

    [Fact]
    public void AWriteThatFailsLeavesNoHalfFileBehind() => Fresh.Run(() =>
    {
        TestApp.Start();
        Prefs.Open(Folder);
        // A folder in place of the settings file makes the write fail at its target, and the
        // temporary file must then be gone.
        Directory.CreateDirectory(SettingsFile);
        Prefs.SetInt("count", 2);
        Prefs.Save();
        Assert.Equal(Folder, Prefs.CannotKeepIn);
        Assert.False(File.Exists(SettingsFile + ".tmp"));
    });

    /// <summary>
    /// Lists the known keys that are present, in the order of this table and not of the file. A key
    /// stored under another type would show as -1 or "?". The invariant culture keeps the decimal
    /// point in 0.5.
    /// </summary>
    private static string Survivors()
    {
        var read = new (string Key, Func<string, string> Value)[]
        {
            ("count", key => $"{Prefs.GetInt(key, -1)}"), ("other", key => $"{Prefs.GetInt(key, -1)}"),
            ("volume", key => $"{Prefs.GetFloat(key, -1).ToString(CultureInfo.InvariantCulture)}"),
            ("music", key => $"{Prefs.GetFloat(key, -1).ToString(CultureInfo.InvariantCulture)}"),
            ("name", key => Prefs.GetString(key, "?")), ("title", key => Prefs.GetString(key, "?")),
        };
        return string.Join(' ', read.Where(entry => Prefs.Has(entry.Key)).Select(entry => $"{entry.Key}={entry.Value(entry.Key)}"));
    }
}
