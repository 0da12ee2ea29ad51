using System.Text.RegularExpressions;

namespace Wumble.Bake;

/// <summary>Writes English as the phonemes that the neural voices were trained on, a clause at a time.</summary>
public static partial class Phonemiser
{
    /// <summary>
    /// The voices learned from espeak-ng's phonemes of a clause followed by its mark: run over a whole line, espeak-ng drops
    /// the marks, and with them the voices' rise at a question. A clause of one word before a comma is said with the next,
    /// as alone it is drawn out: "Yes," by a fifth of a second.
    /// </summary>
    public static IReadOnlyList<Phrase> Phrases(string text, string voice)
    {
        var phrases = new List<Phrase>();
        var leading = "";
        foreach (Match clause in Clause().Matches(text))
        {
            var (words, mark) = (clause.Groups["words"].Value.Trim(), clause.Groups["mark"].Value);
            if (!words.Any(char.IsLetterOrDigit))
            {
                continue;
            }

            var ipa = leading + Phonemes(words, voice) + mark;
            var isLoneWord = !words.Contains(' ') && mark is "," or ";" or ":";
            leading = isLoneWord ? ipa + " " : "";
            if (!isLoneWord)
            {
                phrases.Add(new Phrase(ipa, mark));
            }
        }

        return leading.Length == 0 ? phrases : [.. phrases, new Phrase(leading.TrimEnd(), "")];
    }

    private static string Phonemes(string words, string voice) => string.Join(' ', ExternalProgram.Espeak
        .Feed(words, "-q", "-v", voice, "--ipa")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));

    [GeneratedRegex(@"(?<words>[^,.!?;:]+)(?<mark>[,.!?;:]?)")]
    private static partial Regex Clause();
}
