using System.Runtime.InteropServices;

namespace Wumble.Bake;

/// <summary>Mono sound in memory; full scale is 1.</summary>
public sealed record Wave(float[] Samples, int Rate)
{
    public double Seconds => (double)Samples.Length / Rate;

    public float Peak => Samples.Length == 0 ? 0 : Samples.Max(Math.Abs);

    public bool IsSilent => Peak < Gain(-60);

    /// <summary>The factor that makes a sound louder by so many decibels.</summary>
    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    public static Wave ReadFloats(string file, int rate) => new(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file)).ToArray(), rate);

    public void WriteFloats(string file) => File.WriteAllBytes(file, MemoryMarshal.AsBytes(Samples.AsSpan()));

    public void WriteShorts(string file)
    {
        var shorts = Array.ConvertAll(Samples, sample => (short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        File.WriteAllBytes(file, MemoryMarshal.AsBytes(shorts.AsSpan()));
    }

    public Wave Map(Converter<float, float> change) => new(Array.ConvertAll(Samples, change), Rate);

    public Wave WithPeak(float peak)
    {
        var gain = IsSilent ? 1 : peak / Peak;
        return Map(sample => sample * gain);
    }

    /// <summary>Makes a seamless loop: whatever rings on past the loop's end is added onto its start.</summary>
    public Wave Looped(double seconds)
    {
        var loop = new float[(int)Math.Round(seconds * Rate)];
        for (var i = 0; i < Samples.Length; i++)
        {
            loop[i % loop.Length] += Samples[i];
        }

        return new Wave(loop, Rate);
    }
}
