using System.Globalization;

namespace Wumble.Cast;

/// <summary>How loud each line is from moment to moment, as measured when it was baked, so that nothing is decoded for a mouth.</summary>
internal sealed class VoiceOutlines
{
    public const int MomentsPerSecond = 15;

    private readonly Dictionary<string, List<(float Seconds, string Digits)>> recordings = new(StringComparer.OrdinalIgnoreCase);

    public VoiceOutlines()
    {
        foreach (var row in (Resources.ReadText("sounds/outlines.tsv") ?? "").Split('\n', StringSplitOptions.TrimEntries))
        {
            if (row.Split('\t') is not [var clip, _, var length, var digits]
                || !float.TryParse(length, CultureInfo.InvariantCulture, out var seconds))
                continue;
            recordings.TryAdd(clip, []);
            recordings[clip].Add((seconds, digits));
        }
    }

    /// <summary>From 0 to 9; null for a recording that was not measured, such as one from a newer voice pack.</summary>
    public int? At(SoundClip clip, int moment)
    {
        if (!recordings.TryGetValue(clip.Name, out var known))
            return null;
        // The length tells the recordings of one line apart, whatever their language.
        foreach (var (seconds, digits) in known)
        {
            if (Math.Abs(seconds - clip.Length) < 0.001f)
                return moment < digits.Length ? digits[moment] - '0' : 0;
        }
        return null;
    }
}
