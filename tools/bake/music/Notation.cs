using System.Text.RegularExpressions;

namespace Wumble.Bake;

/// <summary>
/// Bars of steps. The steps of a bar share its time evenly; each is a note (<c>f#5</c>), a drum, degrees of the chord that sounds then
/// (<c>135</c>), a rest (<c>.</c>) or a hold of the step before (<c>-</c>).
/// </summary>
public static partial class Notation
{
    private const int DownbeatVelocity = 92;
    private const int BeatVelocity = 82;
    private const int OffbeatVelocity = 72;

    /// <param name="chordKey">The key of a chord degree at a position counted in bars; null where there are no chords.</param>
    public static IReadOnlyList<Note> Read(IEnumerable<string[]> bars, double barSeconds, Func<char, double, int>? chordKey = null)
    {
        var notes = new List<Note>();
        var sounding = 0;
        foreach (var (bar, steps) in bars.Index())
        {
            var length = barSeconds / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                if (step == "-")
                {
                    for (var held = notes.Count - sounding; held < notes.Count; held++)
                    {
                        notes[held] = notes[held] with { Length = notes[held].Length + length };
                    }

                    continue;
                }

                var position = bar + ((double)index / steps.Length);
                var velocity = index == 0 ? DownbeatVelocity : index % 2 == 0 ? BeatVelocity : OffbeatVelocity;
                var keys = Keys(step, position, chordKey);
                notes.AddRange(keys.Select(key => new Note(position * barSeconds, length, key, velocity)));
                sounding = keys.Length;
            }
        }

        return notes;
    }

    /// <summary>Semitones above C of a letter with its sharp or flat.</summary>
    public static int Semitone(string name) =>
        "c d ef g a b".IndexOf(char.ToLowerInvariant(name[0])) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    private static int[] Keys(string step, double position, Func<char, double, int>? chordKey) => step switch
    {
        "." => [],
        _ when chordKey is not null && step.All(char.IsAsciiDigit) => [.. step.Select(degree => chordKey(degree, position))],
        _ when Pitch().IsMatch(step) => [Semitone(step[..^1]) + (12 * (step[^1] - '0' + 1))],
        _ when step.All(char.IsAsciiLetter) => [(int)Names.Parse<Drum>(step)],
        _ => throw new BakeException($"\"{step}\" is no note: write c5, f#4 or bb3"),
    };

    [GeneratedRegex("^[a-g][#b]?[0-8]$")]
    private static partial Regex Pitch();
}
