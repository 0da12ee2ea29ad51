namespace Wumble.Engine;

/// <summary>Keeps the short clips heard last, which are the ones a child sets off again and again. Longer clips are streamed.</summary>
internal sealed class SampleCache
{
    private const float LongestKeptSeconds = 1.5f;
    private const int MostKept = 32;

    private readonly OrderedDictionary<SoundClip, Samples> kept = [];

    public SampleReader Open(SoundClip clip)
    {
        if (clip.Samples is { } made)
            return new SampleReader(made);
        if (clip.Length > LongestKeptSeconds)
            return new SampleReader(clip.OpenOgg());
        if (!kept.Remove(clip, out var samples))
        {
            using var reader = new SampleReader(clip.OpenOgg());
            samples = reader.ReadAll();
        }

        kept.Add(clip, samples);
        if (kept.Count > MostKept)
            kept.RemoveAt(0);
        return new SampleReader(samples);
    }
}
