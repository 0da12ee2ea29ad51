namespace Wumble.Bake.Tests;

/// <summary>How fast a voice talks: words a minute of speech, leaving out the pauses that a listener hears between sentences.</summary>
internal static class SpeechRate
{
    private const double Moment = 0.01;

    private const double Pause = 0.25;

    /// <summary>The lines' words over their seconds less every stretch of at least a quarter of a second below -40 dB.</summary>
    public static double WordsAMinute(IEnumerable<(string Text, Wave Said)> lines)
    {
        var (words, seconds) = lines.Aggregate((Words: 0, Seconds: 0.0), (sum, line) =>
            (sum.Words + Phrasing.Words(line.Text), sum.Seconds + line.Said.Seconds - Pauses(line.Said)));
        return 60 * words / seconds;
    }

    /// <summary>Seconds of silence in stretches of at least <see cref="Pause"/>, the leading and trailing ones too.</summary>
    public static double Pauses(Wave wave)
    {
        var size = (int)Math.Round(Moment * wave.Rate);
        var quiet = wave.Samples.Chunk(size).Select(part => Math.Sqrt(part.Average(x => x * x)) < Wave.Gain(-40)).Append(false);
        int run = 0, total = 0;
        foreach (var isQuiet in quiet)
        {
            if (isQuiet)
            {
                run++;
                continue;
            }

            total += run * Moment >= Pause - Moment / 2 ? run : 0;
            run = 0;
        }

        return total * Moment;
    }
}
