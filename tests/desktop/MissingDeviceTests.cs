/*
 * Runs the game with a dummy video driver and an unknown sound driver, and checks that it warns
 * about both and keeps running. The first save starts a countdown that ends the run.
 */
namespace Wumble.Desktop.Tests;

public sealed class MissingDeviceTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("wumble-bare-");

    public void Dispose() => data.Delete(recursive: true);

    /// <summary>The first save comes after the first frame, so by then the game has got past its devices and into its loop.</summary>
    [Fact]
    public async Task WithoutGlOrASoundCardTheGameSaysEachOnceAndPlaysOn()
    {
        var saved = new CancellationTokenSource();
        using var watcher = new FileSystemWatcher(data.FullName, "settings.json") { NotifyFilter = NotifyFilters.FileName };
        // Renamed fires when a file takes the name settings.json; the two seconds after it give
        // the game time to fail in its loop.
        watcher.Renamed += (_, _) => saved.CancelAfter(TimeSpan.FromSeconds(2));
        watcher.EnableRaisingEvents = true;
        string[] arguments = ["--size", "200x200", "--data-dir", data.FullName];
        var run = await Executable.RunUntil(saved.Token, "wumble", arguments, ("SDL_VIDEO_DRIVER", "dummy"), ("SDL_AUDIO_DRIVER", "none-here"));

        Assert.True(saved.IsCancellationRequested, $"The game ended by itself: {string.Join('\n', run.Errors)}");
        // Sorting makes the order of the two warnings irrelevant, and a third line would fail the
        // test.
        Assert.Collection(
            run.Errors.Order(),
            gl => Assert.Matches(@"^Warning: GL does not work here: .+[^.]\. Drawing without GL\.$", gl),
            sound => Assert.StartsWith("Warning: There will be no sound: ", sound));
    }
}
