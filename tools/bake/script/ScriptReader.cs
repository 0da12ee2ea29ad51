/*
 * Gathers the lines of all chapter tables in a folder into one list, ordered by file and then by
 * row. SourceText.ForEachRow feeds each row to a callback that checks it and adds it to a shared
 * dictionary. A refused row throws a BakeException, which ForEachRow turns into a recorded
 * problem, so one run reports the bad rows of every table before failing.
 */
using System.Text.RegularExpressions;

namespace Wumble.Bake;

/// <summary>Reads the chapters' tables: clip, speaker, English and Russian, parted by tabs.</summary>
public static partial class ScriptReader
{
    private static readonly string[] Header = ["clip", "speaker", "English", "Russian"];

    public static IReadOnlyList<ScriptLine> Read(string folder)
    {
        // The game finds clips whatever their case, so names that differ only by case would collide.
        var lines = new OrderedDictionary<string, ScriptLine>(StringComparer.OrdinalIgnoreCase);
        var problems = new List<string>();
        foreach (var file in Directory.GetFiles(folder, "*.tsv").Order())
        {
            var isFirstRow = true;
            problems.AddRange(SourceText.ForEachRow(file, row =>
            {
                // Trimming the end drops trailing tabs too, so a row with an empty Russian cell
                // arrives with three cells, not four.
                var cells = row.TrimEnd().Split('\t', StringSplitOptions.TrimEntries);
                if (isFirstRow)
                {
                    // Cleared before the check, so a bad header is reported once and the next row
                    // is still read as a line.
                    isFirstRow = false;
                    RequireHeader(cells);
                    return;
                }

                var line = Parse(Path.GetFileNameWithoutExtension(file), cells);
                if (!lines.TryAdd(line.Clip, line))
                {
                    throw new BakeException($"{line.Clip} is already in {lines[line.Clip].Table}.tsv");
                }
            }));
        }

        BakeException.ThrowIfAny(problems);
        return [.. lines.Values];
    }

    private static void RequireHeader(string[] cells)
    {
        if (!cells.SequenceEqual(Header, StringComparer.OrdinalIgnoreCase))
        {
            throw new BakeException($"the first row must name the columns, parted by tabs: {string.Join(", ", Header)}");
        }
    }

    private static ScriptLine Parse(string table, string[] cells)
    {
        var clip = cells[0];
        // The order matters: the length arms come first, so the last two, and the cells[3] below,
        // meet exactly four cells.
        var problem = cells switch
        {
            _ when !ClipName().IsMatch(clip) => "is no clip name: use letters, digits, spaces, - and _, and part the columns by tabs",
            { Length: > 4 } => "has more than four columns",
            { Length: < 3 } or [_, _, "", ..] => "lacks its English line",
            { Length: < 4 } => "lacks its Russian line",
            [_, _, var english, _] when english.Any(IsCyrillic) => "has Cyrillic letters in its English line",
            [.., var russian] when russian.Any(char.IsAsciiLetterOrDigit) => "has Latin letters or digits in its Russian line",
            _ => null,
        };
        return problem is null
            ? new ScriptLine(table, clip, Names.Parse<Speaker>(cells[1]), cells[2], cells[3])
            : throw new BakeException($"{clip} {problem}");
    }

    private static bool IsCyrillic(char letter) => letter is >= '\u0400' and <= '\u04FF';

    /// <summary>
    /// The first character must be a letter, digit or underscore: "-hello" is refused, "hello-2"
    /// passes.
    /// </summary>
    [GeneratedRegex(@"^\w[\w -]*$")]
    private static partial Regex ClipName();
}
