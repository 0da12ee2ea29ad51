/*
 * Turns the flags of a playtest run into one immutable record, which the stage and the benches
 * then read. `Parse` checks the scene, starts from the defaults of the properties and copies the
 * record once for each flag, so a repeated flag replaces its earlier value, while each `--film`
 * adds a stretch. Bad input such as an unknown scene throws a `UsageException`, which `Program`
 * answers with the message and `Usage`.
 */
using Kwen;
using SkiaSharp;
using Wumble.Desktop;
using AppCore.Enumerators;

namespace Wumble.Playtest;

/// <summary>How a run is played.</summary>
public sealed record PlayOptions
{
    /// <summary>
    /// Kept by hand beside `Parse`: a new flag needs a line here as well as an arm in the switch
    /// there.
    /// </summary>
    public const string Usage = """
        Usage: playtest play <Scene>|story [options]
               playtest bench <Scene>|story [options]
               playtest bench idle <Scene> [options]
               playtest cast <folder> [--seated]
          --age two|five   --seed N   --size WxH   --lang English|Russian   --device desktop|android|ios
          --monkey S       begin with S seconds of random taps, mashing, drags and holds
          --patient        wait for each hint before acting
          --leave-at S     at S seconds pause, go to the map, and stay there for 20 s
          --shots DIR      save a picture at each action and every 2 s, and sheet.png with an overview
          --film S:N       with --shots, also save every other frame of N seconds from S s to DIR/film-S, with sheets
          --record FILE    write what is heard to a WAV file, at the real rate for every frame (play and story)
          --content DIR    play with the content folder DIR in place of the game's own
          --processor      bench <Scene> and bench story draw with the processor, not GL
        """;

    /// <summary>The first scene; without one the game starts at its title.</summary>
    public string? Scene { get; init; }

    public Age Age { get; init; } = Age.TWO_PLUS;

    public int Seed { get; init; } = 1;

    public SKSizeI Size { get; init; } = WindowSize.Default;

    public string Culture { get; init; } = "en";

    /// <summary>
    /// No default is set, so without `--device` this is the enum's zero value.
    /// </summary>
    public Platform Device { get; init; }

    public float MonkeySeconds { get; init; }

    public bool Patient { get; init; }

    /// <summary>
    /// Null when not asked for, which keeps that apart from leaving at 0 seconds.
    /// </summary>
    public float? LeaveAt { get; init; }

    public string? ShotsFolder { get; init; }

    /// <summary>Stretches of the run whose every other frame goes to the shots' folder.</summary>
    public IReadOnlyList<Stretch> Films { get; init; } = [];

    /// <summary>
    /// The benches refuse this option with a `UsageException`.
    /// </summary>
    public string? RecordFile { get; init; }

    /// <summary>For the bench: the processor draws, as where GL fails or is the processor's own; otherwise GL.</summary>
    public bool Processor { get; init; }

    /// <summary>A content folder in place of the game's own, such as a copy with a damaged file.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>
    /// A null scene stands for the whole story; the scene is not among the flags in `words`.
    /// </summary>
    public static PlayOptions Parse(string? scene, IEnumerable<string> words)
    {
        // The name must match a member of `Scenes` exactly, case included, and a member's number
        // is refused too.
        if (scene is not null && !Enum.GetNames<Scenes>().Contains(scene))
            throw new UsageException($"There is no scene \"{scene}\".");
        var arguments = new Arguments(words);
        var options = new PlayOptions { Scene = scene };
        while (arguments.NextFlag() is { } flag)
        {
            // The arms are tried in order, so the guarded `--leave-at` must stand before the plain
            // one: in a story it throws, with a scene it reads the seconds. `--content` is made
            // absolute here, so a later change of the working directory cannot move it.
            options = flag switch
            {
                "--age" => options with { Age = arguments.OneOf(("two", Age.TWO_PLUS), ("five", Age.FIVE_PLUS)) },
                "--seed" => options with { Seed = arguments.Number<int>() },
                "--size" => options with { Size = WindowSize.Parse(arguments.Text()) },
                "--lang" => options with { Culture = arguments.OneOf(("English", "en"), ("Russian", "ru")) },
                "--device" => options with { Device = arguments.Device() },
                "--monkey" => options with { MonkeySeconds = arguments.Number<float>() },
                "--patient" => options with { Patient = true },
                "--leave-at" when scene is null => throw new UsageException("--leave-at needs a single scene."),
                "--leave-at" => options with { LeaveAt = arguments.Number<float>() },
                "--shots" => options with { ShotsFolder = arguments.Text() },
                "--film" => options with { Films = [.. options.Films, Stretch.Parse(arguments.Text())] },
                "--record" => options with { RecordFile = arguments.Text() },
                "--processor" => options with { Processor = true },
                "--content" => options with { ContentFolder = Path.GetFullPath(arguments.Text()) },
                _ => throw arguments.Unknown(),
            };
        }
        // Checked after the loop because flags may come in any order: `--film` may stand before
        // the `--shots` that it needs.
        if (options.Films.Count > 0 && options.ShotsFolder is null)
            throw new UsageException("--film needs --shots, for the folder to film into.");
        return options;
    }
}
