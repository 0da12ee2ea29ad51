using System.Text.RegularExpressions;

namespace Wumble.Bake;

/// <summary>Brings sounds to an even loudness, in LUFS, with their peaks kept under full scale.</summary>
public static partial class Loudness
{
    private static readonly float Knee = Wave.Gain(-6);
    private static readonly float Ceiling = Wave.Gain(-2);

    public static Wave Normalise(Wave wave, double lufs)
    {
        var measured = wave.WithPeak(0.5f);
        return Amplify(measured, lufs - Measure(measured));
    }

    /// <summary>
    /// Rounds off the peaks that the gain pushes up, and gives less gain where that would be heard as distortion.
    /// The curve has no memory, so the two ends of a loop still meet.
    /// </summary>
    public static Wave Amplify(Wave wave, double decibels)
    {
        var gain = Math.Min(Wave.Gain(decibels), 1 / wave.Peak);
        var room = Ceiling - Knee;
        return wave.Map(sample =>
        {
            var level = Math.Abs(sample * gain);
            return MathF.CopySign(level <= Knee ? level : Knee + (room * MathF.Tanh((level - Knee) / room)), sample);
        });
    }

    private static double Measure(Wave wave)
    {
        using var scratch = new Scratch();
        wave.WriteFloats(scratch.File("in"));

        // The meter reads blocks of 0.4 s, and would find none in a click.
        var report = ExternalProgram.Ffmpeg.Run(
            "-nostdin", "-nostats", "-f", "f32le", "-ar", $"{wave.Rate}", "-i", scratch.File("in"),
            "-af", "apad=whole_dur=0.45,ebur128", "-f", "null", "-");
        var summary = Integrated().Match(report);
        return summary.Success ? double.Parse(summary.Groups[1].Value) : throw new BakeException("ffmpeg reported no loudness.");
    }

    [GeneratedRegex(@"Integrated loudness:\s+I:\s+(-?[\d.]+) LUFS")]
    private static partial Regex Integrated();
}
