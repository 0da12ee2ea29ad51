using System.Text.RegularExpressions;

namespace Wumble.Bake;

/// <summary>
/// Parts a line into the phrases that a voice says alone, each followed by the pause for its mark. A clause of one word
/// before a comma goes with the next, as alone it is drawn out: "Yes," by a fifth of a second. So does every clause of a
/// short sentence: "Good morning, sun!" is one greeting, and parted at its comma it took two fifths of a second longer.
/// </summary>
/// <param name="endingMarks">The marks at which a phrase ends; the clauses between the others stay in one phrase.</param>
/// <param name="hastensShortCries">Whether a short cry follows its sentence after less than the whole pause.</param>
public sealed partial class Phrasing(string endingMarks, bool hastensShortCries)
{
    /// <summary>The most words that a sentence said in one go may have.</summary>
    public const int ShortSentence = 3;

    private const string SentenceMarks = ".!?";

    /// <summary>The neural voices, given a whole line, leave next to nothing even at a full stop.</summary>
    public static readonly Phrasing AtEveryMark = new(",.!?;:", hastensShortCries: true);

    /// <summary>
    /// RHVoice pauses at a comma itself, and keeps the comma's rise only inside its sentence: said alone, the mother's "Доброе
    /// утро," falls from 232 to 162 Hz at its end, where in the whole sentence it holds. Its sentences each keep their own tune
    /// when said alone, but it left as little as 0.09 s between them. Its paces lie where the voices were first cast, with room
    /// for the whole pause before every sentence.
    /// </summary>
    public static readonly Phrasing AtSentenceEnds = new(".!?", hastensShortCries: false);

    public IReadOnlyList<Phrase> Of(string text)
    {
        var phrases = new List<Phrase>();
        foreach (var sentence in Sentences(text))
        {
            var isShort = sentence.Sum(clause => Words(clause.Words)) <= ShortSentence;
            var said = new List<string>();
            foreach (var (words, mark) in sentence)
            {
                said.Add(words + mark);
                var staysWithNext = mark is "," or ";" or ":" && (isShort || Words(words) == 1);
                if (mark.Length > 0 && endingMarks.Contains(mark, StringComparison.Ordinal) && !staysWithNext)
                {
                    phrases.Add(new Phrase(string.Join(' ', said), mark, 0));
                    said.Clear();
                }
            }

            // Only words after the last mark are left here: every sentence ends a phrase at its mark.
            if (said.Count > 0)
            {
                phrases.Add(new Phrase(string.Join(' ', said), "", 0));
            }
        }

        return [.. phrases.Select((phrase, i) =>
            i == phrases.Count - 1 ? phrase : phrase with { Pause = MarkPause.Between(phrase, phrases[i + 1], hastensShortCries) })];
    }

    /// <summary>A line's words between its marks, each with the mark that ends it; marks with no word between are dropped.</summary>
    public static IEnumerable<(string Words, string Mark)> Clauses(string text) => Clause().Matches(text)
        .Select(clause => (Words: clause.Groups["words"].Value.Trim(), Mark: clause.Groups["mark"].Value))
        .Where(clause => clause.Words.Any(char.IsLetterOrDigit));

    public static int Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Count(word => word.Any(char.IsLetterOrDigit));

    private static IEnumerable<List<(string Words, string Mark)>> Sentences(string text)
    {
        var sentence = new List<(string Words, string Mark)>();
        foreach (var clause in Clauses(text))
        {
            sentence.Add(clause);
            if (clause.Mark.Length > 0 && SentenceMarks.Contains(clause.Mark, StringComparison.Ordinal))
            {
                yield return sentence;
                sentence = [];
            }
        }

        if (sentence.Count > 0)
        {
            yield return sentence;
        }
    }

    [GeneratedRegex(@"(?<words>[^,.!?;:]+)(?<mark>[,.!?;:]?)")]
    private static partial Regex Clause();
}
