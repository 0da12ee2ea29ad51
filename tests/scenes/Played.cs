using System.Globalization;
using System.Text.Json;
using Wumble.Playtest;

namespace Wumble.SceneTests;

/// <summary>A run of the playtest that passed, in a process of its own so that its memory goes with it.</summary>
public sealed record Played(PlayResult Result, string[] Diary)
{
    private const string SoundMark = " s    sound ";

    /// <summary>Each sound that began, with the second it began at, in the English voice unless the run chose another.</summary>
    public IEnumerable<(float At, string Clip)> Sounds =>
        Diary.Select(line => line.Split(SoundMark)).Where(parts => parts.Length == 2)
            .Select(parts => (float.Parse(parts[0], CultureInfo.InvariantCulture), parts[1]));

    public static Task<Played> Run(params string[] arguments) => Run(arguments, forgivesMisses: false);

    /// <summary>A run in which content may be missing, as where a file is damaged, and nothing else may go wrong.</summary>
    public static Task<Played> RunForgivingMisses(params string[] arguments) => Run(arguments, forgivesMisses: true);

    private static async Task<Played> Run(string[] arguments, bool forgivesMisses)
    {
        var run = await Executable.Run("Wumble.Playtest", arguments);
        string[] ending = [$"playtest {string.Join(' ', arguments)}", .. run.Output.TakeLast(25), .. run.Errors];
        var result = run.Output.Length > 0 && run.Output[^1].StartsWith('{')
            ? JsonSerializer.Deserialize<PlayResult>(run.Output[^1], JsonSerializerOptions.Web)
            : null;
        var passed = forgivesMisses ? result is { Errors: [] } : run.ExitCode == 0;
        Assert.True(passed && result is not null, string.Join('\n', ending));
        return new(result!, run.Output);
    }

    /// <summary>How long a line of the English voice lasts.</summary>
    public static float Seconds(string line) =>
        SoundClip.FromFile(Path.Combine(ContentFolder.Locate(), "sounds", "MultiLanguage", "English", $"{line}.ogg")).Length;
}
