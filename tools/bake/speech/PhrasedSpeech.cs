namespace Wumble.Bake;

/// <summary>A line said a phrase at a time, with the pause for each phrase's mark between them.</summary>
public static class PhrasedSpeech
{
    /// <summary>Each phrase is cut to its sound at its own loudness, so that the pauses are the marks' and not the voice's.</summary>
    public static Wave Join(IReadOnlyList<Phrase> phrases, Func<Phrase, Wave> say)
    {
        var samples = new List<float>();
        var rate = 0;
        foreach (var phrase in phrases)
        {
            var said = say(phrase);
            rate = said.Rate;
            samples.AddRange(Sox.Trim(said).WithPeak(said.Peak).Samples);
            samples.AddRange(new float[(int)Math.Round(phrase.Pause * rate)]);
        }

        return new Wave([.. samples], rate);
    }

    /// <summary>The phrases and the pauses between them, as a line's stamp records them.</summary>
    public static string Reading(IReadOnlyList<Phrase> phrases) => string.Join(' ', phrases.Select((phrase, i) =>
        i == phrases.Count - 1 ? phrase.Text : FormattableString.Invariant($"{phrase.Text} ({phrase.Pause} s)")));
}
