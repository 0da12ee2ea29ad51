using System.Text.RegularExpressions;

namespace Wumble.Bake;

/// <summary>
/// Parts a line into the phrases that a voice says alone, each followed by the pause for its mark. A clause of one word
/// before a comma goes with the next, as alone it is drawn out: "Yes," by a fifth of a second.
/// </summary>
/// <param name="endingMarks">The marks at which a phrase ends; the clauses between the others stay in one phrase.</param>
public sealed partial class Phrasing(string endingMarks)
{
    /// <summary>The neural voices, given a whole line, leave next to nothing even at a full stop.</summary>
    public static readonly Phrasing AtEveryMark = new(",.!?;:");

    /// <summary>
    /// RHVoice pauses at a comma itself, and keeps the comma's rise only inside its sentence: said alone, the mother's "Доброе
    /// утро," falls from 232 to 162 Hz at its end, where in the whole sentence it holds. Its sentences each keep their own tune
    /// when said alone, but it left as little as 0.09 s between them.
    /// </summary>
    public static readonly Phrasing AtSentenceEnds = new(".!?");

    public IReadOnlyList<Phrase> Of(string text)
    {
        var phrases = new List<Phrase>();
        var said = new List<string>();
        foreach (var (words, mark) in Clauses(text))
        {
            said.Add(words + mark);
            var isLoneWord = !words.Contains(' ') && mark is "," or ";" or ":";
            if (mark.Length > 0 && endingMarks.Contains(mark, StringComparison.Ordinal) && !isLoneWord)
            {
                phrases.Add(new Phrase(string.Join(' ', said), mark));
                said.Clear();
            }
        }

        return said.Count == 0 ? phrases : [.. phrases, new Phrase(string.Join(' ', said), "")];
    }

    /// <summary>A line's words between its marks, each with the mark that ends it; marks with no word between are dropped.</summary>
    public static IEnumerable<(string Words, string Mark)> Clauses(string text) => Clause().Matches(text)
        .Select(clause => (Words: clause.Groups["words"].Value.Trim(), Mark: clause.Groups["mark"].Value))
        .Where(clause => clause.Words.Any(char.IsLetterOrDigit));

    [GeneratedRegex(@"(?<words>[^,.!?;:]+)(?<mark>[,.!?;:]?)")]
    private static partial Regex Clause();
}
