namespace Wumble.Bake.Tests;

internal static class Silence
{
    /// <summary>Seconds of the longest run of samples below the level of the quietest hiss.</summary>
    public static double Longest(Wave wave)
    {
        int longest = 0, run = 0;
        foreach (var sample in wave.Samples)
        {
            run = Math.Abs(sample) < Wave.Gain(-60) ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return (double)longest / wave.Rate;
    }
}
