namespace Wumble.Cast;

/// <summary>Knows from the script whose line is being heard, and what a mouth looks like while it says it.</summary>
internal static class Speech
{
    /// <summary>The loudness of somebody talking on, for a recording that has no outline.</summary>
    private const string Chatter = "4885114774158841";

    private static readonly Dictionary<string, Who> Speakers;
    private static readonly VoiceOutlines Outlines;

    // Both are read when the first character appears, while its scene loads, and not in the step in which it first speaks.
    static Speech() => (Speakers, Outlines) = (ReadSpeakers(), new());

    /// <summary>The mouth of somebody one of whose lines is playing, or null.</summary>
    public static Mouth? MouthOf(Who who)
    {
        for (var i = 0; i < Mixer.Playing.Count; i++)
        {
            if (Mixer.Playing[i] is { IsPlaying: true, Clip: { } clip } source
                && (source.IgnorePause || !Mixer.Paused)
                && Speakers.TryGetValue(clip.Name, out var speaker)
                && speaker == who)
                return Saying(clip, (int)(source.Time * VoiceOutlines.MomentsPerSecond));
        }
        return null;
    }

    private static Mouth Saying(SoundClip line, int moment) => (Outlines.At(line, moment) ?? Chatter[moment % Chatter.Length] - '0') switch
    {
        < 3 => Mouth.Smile,
        // Now and then a sound is a round one.
        < 7 => moment / 3 % 3 == 1 ? Mouth.O : Mouth.Talk,
        _ => Mouth.Open,
    };

    private static Dictionary<string, Who> ReadSpeakers()
    {
        var speakers = new Dictionary<string, Who>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in Resources.FilesIn("script").SelectMany(File.ReadLines))
        {
            if (line.Split('\t') is [var clip, var name, ..] && Enum.TryParse<Who>(name, ignoreCase: true, out var who))
                speakers[clip] = who;
        }
        return speakers;
    }
}
