namespace Wumble.Bake;

/// <summary>A piece of music that loops.</summary>
/// <param name="Filter">SoX effects for the whole mix, such as a gramophone's narrow horn.</param>
public sealed record Piece(double Lufs, double Seconds, IReadOnlyList<Part> Parts, string[] Filter)
{
    private const int Rate = 32000;

    /// <summary>Low enough for all parts to be added without clipping.</summary>
    private const double PartLufs = -32;

    public Wave Render()
    {
        // Patches differ widely in loudness, so each part is measured and the balance is the one that is written.
        var mixer = new Mixer(Rate);
        foreach (var part in Parts)
        {
            mixer.Add(Loudness.Normalise(Synthesiser.Play(part.Instrument, part.Notes, Rate), PartLufs + part.Decibels));
        }

        return Sox.Filter(mixer.Mix(), ["highpass", "45", .. Filter]).Looped(Seconds);
    }
}
