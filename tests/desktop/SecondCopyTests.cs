/*
 * Checks that one data folder serves one running game at a time, and that killing the holder frees
 * the folder. The first copy runs in the background while a second one tries the same folder; then
 * the first is killed and a third must be able to save there.
 */
namespace Wumble.Desktop.Tests;

public sealed class SecondCopyTests : IDisposable
{
    /// <summary>
    /// The exit code of a copy that finds its data folder taken.
    /// </summary>
    private const int FolderInUse = 3;

    private static readonly (string, string)[] Headless =
        [("SDL_VIDEO_DRIVER", "dummy"), ("SDL_AUDIO_DRIVER", "dummy"), ("DISPLAY", ""), ("WAYLAND_DISPLAY", "")];

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("wumble-twice-");

    private string Settings => Path.Combine(data.FullName, "settings.json");

    private string[] Arguments => ["--size", "200x200", "--data-dir", data.FullName];

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public async Task ASecondCopyOnTheSameFolderLeavesItAloneAndAKilledFirstOneHoldsItNoLonger()
    {
        // The file starts without a language, so the appearance of "CurrentLanguage" shows that
        // the first copy is running and has saved.
        File.WriteAllText(Settings, """{"ints": {"gameState": 0}}""");
        var firstKilled = new CancellationTokenSource();
        var first = Executable.RunUntil(firstKilled.Token, "wumble", Arguments, Headless);
        await WaitUntil(() => File.ReadAllText(Settings).Contains("CurrentLanguage"));
        var saved = File.ReadAllBytes(Settings);

        // Without the lock, the second copy would play on until it is stopped.
        var second = await Executable.RunUntil(new CancellationTokenSource(TimeSpan.FromSeconds(30)).Token, "wumble", Arguments, Headless);
        Assert.Equal(FolderInUse, second.ExitCode);
        Assert.Contains(second.Errors, line => line.Contains("already open") && line.Contains(data.FullName));
        // Comparing bytes shows that the refused copy wrote nothing of its own into the settings.
        Assert.Equal(saved, File.ReadAllBytes(Settings));

        await firstKilled.CancelAsync();
        // Waiting for the killed process to end matters, as the next copy could otherwise still
        // find the folder taken.
        await first;
        // With the old file gone, one that exists after the next run can only come from that run.
        File.Delete(Settings);
        await RunUntilSaved();
        Assert.True(File.Exists(Settings), "After the first copy was killed, the next one could not save.");
    }

    /// <summary>Runs a copy of the game until a second after it has saved, then kills it.</summary>
    private async Task RunUntilSaved()
    {
        var kill = new CancellationTokenSource();
        using var watcher = new FileSystemWatcher(data.FullName, "settings.json") { NotifyFilter = NotifyFilters.FileName };
        watcher.Renamed += (_, _) => kill.CancelAfter(TimeSpan.FromSeconds(1));
        watcher.EnableRaisingEvents = true;
        await Executable.RunUntil(kill.Token, "wumble", Arguments, Headless);
    }

    /// <summary>
    /// Looks every 50 ms and fails after two minutes, so that a first copy that never saves cannot
    /// hang the test.
    /// </summary>
    private static async Task WaitUntil(Func<bool> condition)
    {
        for (var end = DateTime.UtcNow.AddMinutes(2); !condition(); await Task.Delay(50))
            Assert.True(DateTime.UtcNow < end, "The first copy never saved.");
    }
}
