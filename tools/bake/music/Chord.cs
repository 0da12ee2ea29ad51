using System.Text.RegularExpressions;

namespace Wumble.Bake;

/// <summary>A chord such as <c>C</c>, <c>F#m</c> or <c>Bb7</c>, as semitones above C.</summary>
public readonly partial record struct Chord(int Root, bool IsMinor, bool HasSeventh)
{
    public static Chord Parse(string name)
    {
        var parts = Pattern().Match(name);
        return parts.Success
            ? new Chord(Notation.Semitone(parts.Groups[1].Value), parts.Groups[2].Success, parts.Groups[3].Success)
            : throw new BakeException($"\"{name}\" is no chord: write C, F#m or Bb7");
    }

    /// <summary>The key of the chord's 1, 3, 5, 7 or 8. Roots stay near the octave's C, so an accompaniment never leaps far.</summary>
    public int Key(char degree, int octave) => (12 * (octave + 1)) + (Root > 5 ? Root - 12 : Root) + degree switch
    {
        '1' => 0,
        '3' => IsMinor ? 3 : 4,
        '5' => 7,
        '7' => HasSeventh ? 10 : 12,
        '8' => 12,
        _ => throw new BakeException($"a chord has no {degree}: use 1, 3, 5, 7 or 8"),
    };

    [GeneratedRegex("^([A-G][#b]?)(m)?(7)?$")]
    private static partial Regex Pattern();
}
