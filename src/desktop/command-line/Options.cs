/*
 * Holds the settings that a command line asks for, and the usage text that explains them. Parse
 * starts from the defaults and replaces the record with a changed copy for each flag, drawing
 * flags and their values from one Arguments. Wrong input ends in an exception, which Program
 * answers by calling WriteUsage with the complaint.
 */
using SkiaSharp;

namespace Wumble.Desktop;

/// <summary>What the command line asks of the game.</summary>
public sealed record Options
{
    public const string Usage = """
        Usage: wumble [options]
          --size WxH                     the window's size (1280x720)
          --fullscreen                   fill the display
          --device desktop|android|ios   behave as on that device (desktop)
          --data-dir DIR                 keep settings and progress there
          --scene NAME                   begin with that scene instead of the title
          --help                         show this text
        """;

    public SKSizeI Size { get; init; } = WindowSize.Default;

    public bool Fullscreen { get; init; }

    public Platform Device { get; init; }

    /// <summary>
    /// Null when not given; Program then uses Desk.DataFolder.
    /// </summary>
    public string? DataFolder { get; init; }

    public string? Scene { get; init; }

    public bool Help { get; init; }

    /// <summary>Writes the usage, after what was wrong if anything was, in the line endings of the console it goes to.</summary>
    public static void WriteUsage(TextWriter console, string? complaint = null)
    {
        if (complaint is not null)
            console.WriteLine(complaint);
        // The literal carries the line endings of its source text, so they are replaced by the
        // writer's own.
        console.WriteLine(Usage.ReplaceLineEndings(console.NewLine));
    }

    public static Options Parse(IEnumerable<string> words)
    {
        var arguments = new Arguments(words);
        var options = new Options();
        // A repeated flag overrides the earlier one: "--device ios --device android" leaves
        // android. --help does not end the loop, so a wrong word after it still throws.
        while (arguments.NextFlag() is { } flag)
        {
            options = flag switch
            {
                "--size" => options with { Size = WindowSize.Parse(arguments.Text()) },
                "--fullscreen" => options with { Fullscreen = true },
                "--device" => options with { Device = arguments.Device() },
                "--data-dir" => options with { DataFolder = Path.GetFullPath(arguments.Text()) },
                "--scene" => options with { Scene = arguments.Text() },
                "--help" => options with { Help = true },
                _ => throw arguments.Unknown(),
            };
        }
        return options;
    }
}
