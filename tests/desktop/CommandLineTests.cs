namespace Wumble.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void EveryFlagIsRead()
    {
        var options = Options.Parse("--size 1024x768 --fullscreen --device iOS --data-dir saves --scene RaccoonPainting".Split(' '));
        var expected = new Options { Size = new(1024, 768), Fullscreen = true, Device = Platform.Ios, Scene = "RaccoonPainting" };
        Assert.Equal(expected with { DataFolder = Path.GetFullPath("saves") }, options);
    }

    [Theory]
    [InlineData("--louder", "--louder")]
    [InlineData("--size 0x720", "0x720")]
    [InlineData("--size big", "big")]
    [InlineData("--device 1", "desktop, android, ios")]
    [InlineData("--data-dir --fullscreen", "--data-dir needs")]
    [InlineData("--scene", "--scene needs")]
    public async Task ABadFlagIsNamedAboveTheUsage(string line, string complaint)
    {
        var run = await Executable.Run("wumble", line.Split(' '));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(complaint, run.Errors[0]);
        Assert.StartsWith("Usage: wumble", run.Errors[1]);
    }

    [Fact]
    public async Task NoDisplayIsOneClearLine()
    {
        var run = await Executable.Run("wumble", [], ("SDL_VIDEO_DRIVER", "x11"), ("DISPLAY", ""));
        Assert.Equal(1, run.ExitCode);
        Assert.StartsWith("No display was found", Assert.Single(run.Errors));
    }
}
