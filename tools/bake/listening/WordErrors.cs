/*
 * Compares two texts by their edit distance in words, ignoring case. Count keeps just one earlier
 * row of the distance table, and adding results sums both counts, so that the Rate of a total
 * weighs texts by their length.
 */
using System.Text.RegularExpressions;

namespace Wumble.Bake;

/// <summary>How many words were changed, dropped or added between what was said and what was heard.</summary>
public readonly partial record struct WordErrors(int Wrong, int Words)
{
    public double Rate => Words == 0 ? 0 : (double)Wrong / Words;

    public static WordErrors operator +(WordErrors a, WordErrors b) => new(a.Wrong + b.Wrong, a.Words + b.Words);

    public static WordErrors Count(string said, string heard)
    {
        string[] expected = Split(said), actual = Split(heard);
        // Before any expected word, hearing n words costs n additions.
        var previous = Enumerable.Range(0, actual.Length + 1).ToArray();
        foreach (var word in expected)
        {
            var row = new int[previous.Length];
            row[0] = previous[0] + 1;
            for (var i = 1; i < row.Length; i++)
            {
                // The cheapest of an added, a dropped and a matched or changed word. "The cat sat"
                // heard as "the cat" gives 1 wrong of 3.
                row[i] = Math.Min(Math.Min(row[i - 1], previous[i]) + 1, previous[i - 1] + (word == actual[i - 1] ? 0 : 1));
            }

            previous = row;
        }

        return new WordErrors(previous[^1], expected.Length);
    }

    private static string[] Split(string text) =>
        [.. Word().Matches(Punctuation.Plain(text).ToLowerInvariant()).Select(word => word.Value)];

    [GeneratedRegex(@"\w+('\w+)?")]
    private static partial Regex Word();
}
