/*
 * Turns the command words into one run, bench or set of cast sheets, prints the result as JSON and
 * returns the exit code: 0 for a pass, 1 for a failure, 2 for bad usage. `Main` picks the command
 * by pattern and leaves the flags to `PlayOptions.Parse`; the `Report` overloads decide whether
 * the result passed, and `Print` writes it.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Wumble.Cast;
using Wumble.Desktop;

namespace Wumble.Playtest;

internal static class Program
{
    private const int Failed = 1, BadUsage = 2;

    private static readonly JsonSerializerOptions Json =
        new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static int Main(string[] words)
    {
        try
        {
            // The arms for `story` and `idle` stand before those that take any word as a scene,
            // which would match them too.
            return words switch
            {
                ["play", "story", .. var flags] => Report(Playthrough.Story(PlayOptions.Parse(null, flags), Console.Out)),
                ["play", var scene, .. var flags] => Report(Playthrough.Scene(PlayOptions.Parse(scene, flags), Console.Out)),
                ["story", .. var flags] => Report(Playthrough.Story(PlayOptions.Parse(null, flags), Console.Out)),
                ["bench", "story", .. var flags] => Report(StoryBench.Measure(PlayOptions.Parse(null, flags))),
                ["bench", "idle", var scene, .. var flags] => Report(IdleBench.Measure(PlayOptions.Parse(scene, flags))),
                ["bench", var scene, .. var flags] => Report(Bench.Measure(PlayOptions.Parse(scene, flags))),
                ["cast", var folder] => Report(CastSheets.Write(folder, Posture.Standing)),
                ["cast", var folder, "--seated"] => Report(CastSheets.Write(folder, Posture.Sitting)),
                _ => throw new UsageException("Say what to do: play, story, bench or cast."),
            };
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine($"{error.Message}\n{PlayOptions.Usage}");
            return BadUsage;
        }
        catch (SdlException error)
        {
            Console.Error.WriteLine(error.Message);
            return Failed;
        }
    }

    private static int Report(PlayResult result) => Print(result, result.Passed);

    private static int Report(IReadOnlyList<string> misses) => Print(new { misses }, misses.Count == 0);

    /// <summary>
    /// A failed bench prints two JSON documents, first the play with its errors and then the
    /// figures; the inner exit code can be dropped because the last line returns the same verdict.
    /// </summary>
    private static int Report<T>((T Figures, PlayResult Play) bench)
    {
        if (!bench.Play.Passed)
            Report(bench.Play);
        return Print(bench.Figures, bench.Play.Passed);
    }

    private static int Print<T>(T result, bool passed)
    {
        Console.WriteLine(JsonSerializer.Serialize(result, Json));
        return passed ? 0 : Failed;
    }
}
