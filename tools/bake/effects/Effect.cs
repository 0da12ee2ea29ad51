namespace Wumble.Bake;

/// <summary>A sound effect or an ambience.</summary>
/// <param name="LoopSeconds">The length of one turn; null for a sound that plays once.</param>
public sealed record Effect(double Lufs, double? LoopSeconds, IReadOnlyList<Layer> Layers)
{
    public const int Rate = 44100;

    public Wave Render()
    {
        var mixer = new Mixer(Rate);
        foreach (var layer in Layers)
        {
            layer.AddTo(mixer);
        }

        var wave = Sox.Filter(mixer.Mix().WithPeak(0.5f), "pad", "0", "0.05", "highpass", "40");
        return LoopSeconds is { } seconds ? wave.Looped(seconds) : Sox.Trim(wave);
    }
}
