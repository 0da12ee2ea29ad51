using System.Text.RegularExpressions;

namespace Wumble.Bake;

/// <summary>Writes English as the phonemes that the neural voices were trained on, a clause at a time.</summary>
public static partial class Phonemiser
{
    /// <summary>
    /// The voices learned from espeak-ng's phonemes of the clause, followed by its mark. Run over a whole line, espeak-ng
    /// drops the marks, and with them the voices' pauses and their rise at a question.
    /// </summary>
    public static string Ipa(string text, string voice) => string.Join(' ', Clause().Matches(text)
        .Where(clause => clause.Groups["words"].Value.Any(char.IsLetterOrDigit))
        .Select(clause => Phonemes(clause.Groups["words"].Value, voice) + clause.Groups["mark"].Value));

    private static string Phonemes(string words, string voice) => string.Join(' ', ExternalProgram.Espeak
        .Feed(words.Trim(), "-q", "-v", voice, "--ipa")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));

    [GeneratedRegex(@"(?<words>[^,.!?;:]+)(?<mark>[,.!?;:]?)")]
    private static partial Regex Clause();
}
