/*
 * Checks how the game reads its flags and its drawing variable, both by calling the parsers
 * directly and by running the program. The runs also fix the exit codes: 2 for a flag or variable
 * that cannot be read, 1 when there is no display.
 */
namespace Wumble.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void EveryFlagIsRead()
    {
        // The device is given as "iOS" and read as Platform.Ios, and the relative data folder
        // comes back as a full path.
        var options = Options.Parse("--size 1024x768 --fullscreen --device iOS --data-dir saves --scene RaccoonPainting".Split(' '));
        var expected = new Options { Size = new(1024, 768), Fullscreen = true, Device = Platform.Ios, Scene = "RaccoonPainting" };
        Assert.Equal(expected with { DataFolder = Path.GetFullPath("saves") }, options);
    }

    /// <summary>
    /// A number is no device name, a size needs a width above zero, and a flag is not taken as the
    /// value of the flag before it: "--data-dir --fullscreen" is a missing folder. The complaint
    /// must be on the first error line and the usage on the second.
    /// </summary>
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

    /// <summary>A Windows console wants a carriage return before every line feed, and the others want none.</summary>
    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void TheUsageEndsEveryLineAsItsConsoleDoes(string newline)
    {
        using var console = new StringWriter { NewLine = newline };
        Options.WriteUsage(console, "There is no option --louder.");

        // Splitting at the console's own line end leaves a stray character wherever another one
        // was written: a bare "\n" stays inside a piece when the console uses "\r\n". The last
        // piece is empty because the text ends with a line end.
        var lines = console.ToString().Split(newline);
        Assert.Equal(["There is no option --louder.", "Usage: wumble [options]"], lines[..2]);
        Assert.Equal("", lines[^1]);
        Assert.All(lines, line => Assert.False(line.Contains('\r') || line.Contains('\n'), $"A stray line ending in \"{line}\""));
    }

    /// <summary>
    /// An empty variable counts as unset, and capitals do not matter.
    /// </summary>
    [Theory]
    [InlineData(null, Drawing.AsFits)]
    [InlineData("", Drawing.AsFits)]
    [InlineData("gl", Drawing.Gl)]
    [InlineData("Processor", Drawing.Processor)]
    public void TheEnvironmentMayChooseWhatDraws(string? value, Drawing drawing) =>
        Assert.Equal(drawing, DrawingVariable.Parse(value));

    /// <summary>Without a display, a value read any later than the flags would give way to the display's failure.</summary>
    [Fact]
    public async Task AnUnknownDrawingIsOneClearLineBeforeAnythingElse()
    {
        var run = await Executable.Run("wumble", [], ("WUMBLE_DRAWING", "cpu"), ("SDL_VIDEO_DRIVER", "x11"), ("DISPLAY", ""));
        Assert.Equal(2, run.ExitCode);
        Assert.Equal("WUMBLE_DRAWING is gl or processor, or unset for the game's own choice, not \"cpu\".", Assert.Single(run.Errors));
    }

    /// <summary>
    /// Asking for x11 with an empty DISPLAY makes the window fail even on a machine that has a
    /// screen.
    /// </summary>
    [Fact]
    public async Task NoDisplayIsOneClearLine()
    {
        var run = await Executable.Run("wumble", [], ("SDL_VIDEO_DRIVER", "x11"), ("DISPLAY", ""));
        Assert.Equal(1, run.ExitCode);
        Assert.StartsWith("No display was found", Assert.Single(run.Errors));
    }
}
