namespace Wumble.Bake;

/// <summary>One strand of an effect: a sound, the SoX effects that shape it, when it sounds and how strongly.</summary>
public sealed record Layer(Func<Wave> Source, string[] Shaping, IReadOnlyList<Hit> Hits, double Decibels)
{
    /// <summary>SoX clips between its effects, so a boosting filter needs room.</summary>
    private const float Headroom = 0.1f;

    public void AddTo(Mixer mixer)
    {
        var shaped = Sox.Filter(Source().WithPeak(Headroom), Shaping);
        Inspection.RequireAudible(shaped);
        var wave = shaped.WithPeak(Wave.Gain(Decibels));
        foreach (var hit in Hits)
        {
            mixer.Add(wave, hit.At, hit.Gain, hit.Speed);
        }
    }
}
