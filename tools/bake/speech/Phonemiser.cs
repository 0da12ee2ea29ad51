namespace Wumble.Bake;

/// <summary>Writes English as the phonemes that the neural voices were trained on, a clause at a time.</summary>
public static class Phonemiser
{
    /// <summary>
    /// The voices learned from espeak-ng's phonemes of a clause followed by its mark: run over a whole line, espeak-ng drops
    /// the marks, and with them the voices' rise at a question.
    /// </summary>
    public static string Phonemes(Phrase phrase, string voice) =>
        string.Join(' ', Phrasing.Clauses(phrase.Text).Select(clause => Phonemes(clause.Words, voice) + clause.Mark));

    private static string Phonemes(string words, string voice) => string.Join(' ', ExternalProgram.Espeak
        .Feed(words, "-q", "-v", voice, "--ipa")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
}
