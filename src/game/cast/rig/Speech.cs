namespace Wumble.Cast;

/// <summary>Knows from the script whose line is being heard, and what a mouth looks like while it says it.</summary>
internal static class Speech
{
    private const float ShapesPerSecond = 9;

    private static readonly Mouth[] Shapes =
    [
        Mouth.Talk, Mouth.Open, Mouth.Talk, Mouth.Smile, Mouth.O, Mouth.Talk, Mouth.Open, Mouth.Smile, Mouth.Talk, Mouth.O, Mouth.Smile,
    ];

    private static readonly Lazy<Dictionary<string, Who>> Speakers = new(ReadSpeakers);

    /// <summary>The mouth of somebody one of whose lines is playing, or null.</summary>
    public static Mouth? MouthOf(Who who)
    {
        for (var i = 0; i < Mixer.Playing.Count; i++)
        {
            if (Mixer.Playing[i] is { IsPlaying: true, Clip: { } clip } source
                && (source.IgnorePause || !Mixer.Paused)
                && Speakers.Value.TryGetValue(clip.Name, out var speaker)
                && speaker == who)
                return Shapes[(int)(source.Time * ShapesPerSecond) % Shapes.Length];
        }
        return null;
    }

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
