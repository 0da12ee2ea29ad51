using System.Text;
using System.Text.Json;

namespace Wumble.Bake;

/// <summary>A neural voice's own numbering of the phonemes that it was trained on.</summary>
public sealed class PhonemeIds(IReadOnlyDictionary<string, long[]> map)
{
    private const string Start = "^", Gap = "_", End = "$";

    /// <summary>Reads the table out of a voice's settings file; one without the start, the gap and the end is damaged.</summary>
    public static PhonemeIds Read(JsonElement settings)
    {
        var map = settings.GetProperty("phoneme_id_map").EnumerateObject()
            .ToDictionary(symbol => symbol.Name, symbol => symbol.Value.EnumerateArray().Select(id => id.GetInt64()).ToArray());
        var lacking = new[] { Start, Gap, End }.Where(symbol => !map.ContainsKey(symbol)).ToList();
        return lacking.Count == 0 ? new(map) : throw new KeyNotFoundException($"its phonemes lack {string.Join(' ', lacking)}");
    }

    /// <summary>The start, then each phoneme followed by a gap, then the end. A symbol that the voice never learned is left out.</summary>
    public long[] Of(string ipa)
    {
        var ids = new List<long>(map[Start]);
        ids.AddRange(map[Gap]);
        foreach (var symbol in ipa.Normalize(NormalizationForm.FormD).EnumerateRunes())
        {
            if (map.TryGetValue(symbol.ToString(), out var known))
            {
                ids.AddRange(known);
                ids.AddRange(map[Gap]);
            }
        }

        ids.AddRange(map[End]);
        return [.. ids];
    }
}
