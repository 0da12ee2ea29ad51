namespace Wumble.Engine.Tests;

public class PrefsTests
{
    private static string Folder => App.Host.DataFolder;

    private static string SettingsFile => Path.Combine(Folder, "settings.json");

    [Fact]
    public void QuittingKeepsEveryKindOfValueForTheNextRun() => Fresh.Run(() =>
    {
        TestApp.Start();
        Prefs.SetInt("count", -3);
        Prefs.SetFloat("whole", 1);
        Prefs.SetFloat("endless", float.PositiveInfinity);
        Prefs.SetString("имя \"a\"", "two\nlines");
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");
        App.Shutdown();
        Prefs.SetInt("unsaved", 1);

        Prefs.Open(Folder);
        Assert.Equal((-3, 1f, float.PositiveInfinity), (Prefs.GetInt("count"), Prefs.GetFloat("whole"), Prefs.GetFloat("endless")));
        Assert.Equal("two\nlines", Prefs.GetString("имя \"a\""));
        Assert.Equal(7, Prefs.GetInt("whole", 7));
        Assert.False(Prefs.Has("gone") || Prefs.Has("unsaved"));
        Assert.Equal([SettingsFile], Directory.GetFiles(Folder));
    });

    [Theory]
    [InlineData("")]
    [InlineData("""{"ints": {"count": 4""")]
    [InlineData("""{"ints": {"count": 4, "other": "five"}}""")]
    [InlineData("""{"floats": {"volume": "loud"}}""")]
    [InlineData("[]")]
    public void ADamagedFileIsSetAsideAndTheDefaultsApply(string damaged) => Fresh.Run(() =>
    {
        TestApp.Start();
        File.WriteAllText(SettingsFile, damaged);
        Prefs.Open(Folder);
        Assert.False(Prefs.Has("count"));
        Prefs.SetInt("count", 1);
        Prefs.Save();

        Prefs.Open(Folder);
        Assert.Equal(1, Prefs.GetInt("count"));
        Assert.Equal(damaged, File.ReadAllText(SettingsFile + ".damaged"));
        Assert.Single(TestApp.Lines, line => line.Kind == LogKind.Warning);
    });

    [Fact]
    public void AFolderThatCannotBeWrittenIsOneWarningAndSavingCatchesUpLater() => Fresh.Run(() =>
    {
        TestApp.Start();
        var blocked = Path.Combine(Folder, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        Prefs.Open(blocked);
        Prefs.SetInt("count", 2);
        Prefs.Save();
        Prefs.Save();
        Assert.Single(TestApp.Lines, line => line.Kind == LogKind.Warning);

        File.Delete(blocked);
        Prefs.Save();
        Prefs.Open(blocked);
        Assert.Equal(2, Prefs.GetInt("count"));
    });
}
