/*
 * Runs the game with a sound driver that SDL does not know and checks that it warns once and keeps
 * running. The watcher's first rename to settings.json starts the countdown to the kill.
 */
namespace Wumble.Desktop.Tests;

public sealed class NoSoundCardTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("wumble-silent-");

    public void Dispose() => data.Delete(recursive: true);

    /// <summary>The first save comes after the first frame, so by then the game has got past its sound card and into its loop.</summary>
    [Fact]
    public async Task WithoutASoundCardTheGameSaysSoOnceAndPlaysOn()
    {
        var saved = new CancellationTokenSource();
        using var watcher = new FileSystemWatcher(data.FullName, "settings.json") { NotifyFilter = NotifyFilters.FileName };
        watcher.Renamed += (_, _) => saved.CancelAfter(TimeSpan.FromSeconds(2));
        watcher.EnableRaisingEvents = true;
        string[] arguments = ["--size", "200x200", "--data-dir", data.FullName];
        var run = await Executable.RunUntil(saved.Token, "wumble", arguments, ("SDL_VIDEO_DRIVER", "dummy"), ("SDL_AUDIO_DRIVER", "none-here"));

        // The token is cancelled two seconds after a save, so a game that never saved, or ended
        // before then, fails here with its own output.
        Assert.True(saved.IsCancellationRequested, $"The game ended by itself: {string.Join('\n', run.Errors)}");
        // Other warnings are allowed, such as one about GL, as long as a single line mentions
        // sound.
        Assert.StartsWith("Warning: There will be no sound: ", Assert.Single(run.Errors, line => line.Contains("sound")));
        Assert.DoesNotContain(run.Errors, line => line.StartsWith("Error", StringComparison.Ordinal) || line.Contains("Exception"));
    }
}
