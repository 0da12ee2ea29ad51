using System.Text.Json;
using Wumble.Playtest;

namespace Wumble.SceneTests;

/// <summary>A run of the playtest that passed, in a process of its own so that its memory goes with it.</summary>
public sealed record Played(PlayResult Result, string[] Diary)
{
    public static async Task<Played> Run(params string[] arguments)
    {
        var run = await Executable.Run("Wumble.Playtest", arguments);
        string[] ending = [$"playtest {string.Join(' ', arguments)}", .. run.Output.TakeLast(25), .. run.Errors];
        Assert.True(run.ExitCode == 0, string.Join('\n', ending));
        return new(JsonSerializer.Deserialize<PlayResult>(run.Output[^1], JsonSerializerOptions.Web)!, run.Output);
    }
}
