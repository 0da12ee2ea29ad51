/*
 * Kills the running game at several moments of a save and checks that the stored progress can
 * still be read. A file watcher sees the save begin and cancels the token that RunUntil waits on;
 * afterwards the settings are opened in this process.
 */
namespace Wumble.Desktop.Tests;

public sealed class KillTests : IDisposable
{
    private const int Progress = 4;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("wumble-kill-");

    public void Dispose() => data.Delete(recursive: true);

    /// <summary>The game saves its language as it starts. Ballast makes that save last long enough to be hit.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(100)]
    public async Task AKillDuringASaveLosesNoProgress(int millisecondsIntoTheSave)
    {
        var settings = $$"""{ "ints": { "gameState": {{Progress}} }, "texts": { "ballast": "{{new string('x', 8_000_000)}}" } }""";
        // Written before the watcher starts, so that this write does not set off the kill.
        File.WriteAllText(Path.Combine(data.FullName, "settings.json"), settings);
        var kill = new CancellationTokenSource();
        using (var watcher = new FileSystemWatcher(data.FullName) { NotifyFilter = NotifyFilters.FileName | NotifyFilters.Size })
        {
            watcher.Created += KillSoon;
            watcher.Changed += KillSoon;
            watcher.EnableRaisingEvents = true;
            string[] arguments = ["--size", "200x200", "--data-dir", data.FullName];
            await Executable.RunUntil(kill.Token, "wumble", arguments, ("SDL_VIDEO_DRIVER", "dummy"), ("SDL_AUDIO_DRIVER", "dummy"));
        }

        // Without this check the test would pass on the untouched file if the game had ended
        // before saving.
        Assert.True(kill.IsCancellationRequested, "The game never saved.");
        ExpectProgressIn(data.FullName);

        void KillSoon(object sender, FileSystemEventArgs change)
        {
            // The wait blocks the watcher's callback, so the delay counts from the first change
            // seen; cancelling again on later changes does nothing.
            Thread.Sleep(millisecondsIntoTheSave);
            kill.Cancel();
        }
    }

    private static void ExpectProgressIn(string folder) => Fresh.Run(() =>
    {
        Prefs.Open(folder);
        Assert.Equal(Progress, Prefs.GetInt("gameState"));
    });
}
