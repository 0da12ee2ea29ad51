namespace Wumble.Desktop.Tests;

public sealed class BreakdownTests : IDisposable
{
    private readonly DirectoryInfo copy = Directory.CreateTempSubdirectory("wumble-without-content-");

    public void Dispose() => copy.Delete(recursive: true);

    /// <summary>A parent who unpacked the program without its content is told in a window, not left with one that never comes.
    /// Without a display the window cannot open, and the game says so.</summary>
    [Fact]
    public async Task AGameWithoutItsContentSaysInAWindowWhatToDo()
    {
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy.FullName, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        var run = await Executable.RunFrom(copy.FullName, CancellationToken.None, "wumble",
            ["--data-dir", Path.Combine(copy.FullName, "data")], ("SDL_VIDEO_DRIVER", "dummy"), ("LC_ALL", "en_GB.UTF-8"));
        Assert.Equal(1, run.ExitCode);
        Assert.Collection(
            run.Errors,
            missing => Assert.Contains($"(the folder \"content\") are missing from {copy.FullName}.", missing),
            what => Assert.Equal("Unpack or install the game again.", what),
            box => Assert.StartsWith("Warning: The message cannot be shown in a window: ", box));
    }
}
