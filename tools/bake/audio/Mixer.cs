namespace Wumble.Bake;

/// <summary>Adds sounds together on one timeline.</summary>
public sealed class Mixer(int rate)
{
    private readonly List<float> _samples = [];

    /// <summary>Adds a sound at a time in seconds. A speed above 1 makes it shorter and higher.</summary>
    public void Add(Wave wave, double at = 0, float gain = 1, double speed = 1)
    {
        var start = (int)Math.Round(at * rate);
        var step = speed * wave.Rate / rate;
        var last = wave.Samples.Length - 1;
        var length = (int)Math.Floor(last / step) + 1;
        _samples.AddRange(new float[Math.Max(0, start + length - _samples.Count)]);
        for (var i = 0; i < length; i++)
        {
            var index = Math.Min((int)(i * step), last);
            var between = (float)((i * step) - index);
            _samples[start + i] += gain * float.Lerp(wave.Samples[index], wave.Samples[Math.Min(index + 1, last)], between);
        }
    }

    public Wave Mix() => new([.. _samples], rate);
}
