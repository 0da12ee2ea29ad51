/*
 * Makes a voice by writing a script for Praat's KlattGrid synthesiser. Parse checks the words of a
 * source row, and Render spreads pitches and letters over the same duration, independently of each
 * other, so their counts may differ. Praat.Run then adds the saving, which is why the script must
 * end with the sound selected.
 */
using System.Text;

namespace Wumble.Bake;

/// <summary>A voice without words, for cries, coos, grunts and calls: it glides through vowels and pitches.</summary>
/// <param name="Size">Scales the formants: 1 is a man, 1.4 a child, 1.7 a baby.</param>
public sealed record Vowels(double Size, double Seconds, string Letters, IReadOnlyList<double> Pitches)
{
    /// <summary>
    /// Hertz of the four oral formants that the grid is created with. The keys also decide which
    /// letters Parse accepts.
    /// </summary>
    private static readonly Dictionary<char, int[]> Formants = new()
    {
        ['a'] = [730, 1150, 2450, 3400],
        ['e'] = [530, 1800, 2480, 3400],
        ['i'] = [290, 2250, 2950, 3500],
        ['o'] = [500, 850, 2410, 3400],
        ['u'] = [320, 780, 2240, 3400],
        ['m'] = [240, 1150, 2200, 3400],
    };

    public static Vowels Parse(string size, string seconds, string letters, string[] pitches) =>
        letters.All(Formants.ContainsKey) && pitches.Length > 0
            ? new(Numbers.Parse(size, 0.5, 3), Numbers.Seconds(seconds), letters, [.. pitches.Select(Hertz)])
            : throw new BakeException($"vowels are made of {string.Concat(Formants.Keys)}, and need at least one pitch");

    public Wave Render()
    {
        // The empty last line ends the text with a line break, so the first pitch point starts on
        // its own line.
        var script = new StringBuilder($"""
            Create KlattGrid: "voice", 0, {Seconds}, 4, 0, 0, 0, 0, 0, 0
            Add voicing amplitude point: 0, 90
            Add breathiness amplitude point: 0, 55
            Add flutter point: 0, 0.6

            """);
        foreach (var (index, pitch) in Pitches.Index())
        {
            script.AppendLine($"Add pitch point: {TimeOf(index, Pitches.Count)}, {pitch}");
        }

        foreach (var (index, letter) in Letters.Index())
        {
            var time = TimeOf(index, Letters.Length);
            foreach (var (formant, hertz) in Formants[letter].Index())
            {
                // Closed lips damp everything above the hum.
                var width = letter == 'm' && formant > 0 ? 700 : 90 + (50 * formant);
                // Praat counts formants from 1. At size 1.4, the first formant of an "a" lies at
                // 730 * 1.4 = 1022 Hz, 126 Hz wide.
                script.AppendLine($"Add oral formant frequency point: {formant + 1}, {time}, {hertz * Size}");
                script.AppendLine($"Add oral formant bandwidth point: {formant + 1}, {time}, {width * Size}");
            }
        }

        return Praat.Run(script.Append("To Sound").ToString(), Effect.Rate);
    }

    private static double Hertz(string text) => Numbers.Parse(text, 20, 3000);

    /// <summary>
    /// Three points over 2 seconds fall at 0, 1 and 2. A single point falls at 0, where Max
    /// prevents 0 / 0.
    /// </summary>
    private double TimeOf(int index, int count) => Seconds * index / Math.Max(1, count - 1);
}
