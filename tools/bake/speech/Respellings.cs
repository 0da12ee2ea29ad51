using System.Text.RegularExpressions;

namespace Wumble.Bake;

/// <summary>
/// Words that the phonemiser says in a way that the neural voices blur, each with a spelling that it says clearly. They are
/// mended here rather than in the script, whose words are also the game's subtitles and the recogniser's answers.
/// </summary>
public sealed partial class Respellings(IReadOnlyDictionary<string, string> words)
{
    public static readonly Respellings None = new(new Dictionary<string, string>());

    /// <summary>Rows of a word and its spelling, parted by a tab; a missing file respells nothing.</summary>
    public static Respellings Read(string file)
    {
        var words = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        if (!File.Exists(file))
        {
            return new(words);
        }

        BakeException.ThrowIfAny(SourceText.ForEachRow(file, row =>
        {
            var cells = row.Split('\t', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            if (cells.Length != 2 || !Word().IsMatch(cells[0]) || Word().Match(cells[0]).Length != cells[0].Length)
            {
                throw new BakeException("a row is one word, a tab and how to spell it for the voices");
            }

            if (!words.TryAdd(cells[0], cells[1]))
            {
                throw new BakeException($"{cells[0]} is respelled twice");
            }
        }));
        return new(words);
    }

    /// <summary>Respells whole words only, whatever their case.</summary>
    public string Apply(string text) =>
        words.Count == 0 ? text : Word().Replace(text, word => words.TryGetValue(word.Value, out var spelling) ? spelling : word.Value);

    [GeneratedRegex(@"[\p{L}\d]+")]
    private static partial Regex Word();
}
