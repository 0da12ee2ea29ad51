namespace Wumble.Bake;

/// <summary>The table that moves the cast's mouths: clip, language, seconds, and a digit of loudness for each moment.</summary>
public static class Outlines
{
    private const int MomentsPerSecond = 15;

    /// <summary>A moment is judged against the loudest within so many of it, so that a quiet phrase still has its syllables.</summary>
    private const int Neighbours = 3;

    /// <summary>Measures the baked lines of everybody who is seen, and leaves a table that is already right untouched.</summary>
    public static void Update(ContentFolder content)
    {
        var rows = ScriptReader.Read(content.Script)
            .Where(line => line.Speaker is not (Speaker.Narrator or Speaker.Parrot))
            .SelectMany(line => Enum.GetValues<Language>().Select(language => (line.Clip, Language: language)))
            .AsParallel()
            .Select(voice => Row(voice.Clip, voice.Language, OggOven.Decode(content.VoiceFile(voice.Language, voice.Clip))));
        var table = string.Concat(rows.AsEnumerable().Order(StringComparer.Ordinal));
        if (!File.Exists(content.Outlines) || File.ReadAllText(content.Outlines) != table)
        {
            File.WriteAllText(content.Outlines, table);
        }
    }

    public static string Of(Wave voice)
    {
        var levels = voice.Samples.Chunk(voice.Rate / MomentsPerSecond).Select(part => Math.Sqrt(part.Average(x => x * x))).ToArray();
        var floor = Math.Max(levels.Max() / 2, Wave.Gain(-50));
        return string.Concat(levels.Select((level, i) =>
            (int)(9.99 * level / Math.Max(floor, levels.Take(Math.Max(0, i - Neighbours)..(i + Neighbours + 1)).Max()))));
    }

    private static string Row(string clip, Language language, Wave voice) => $"{clip}\t{language}\t{voice.Seconds:0.0000}\t{Of(voice)}\n";
}
