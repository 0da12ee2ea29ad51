/*
 * Throws a BakeException for a wave that is empty, silent, clipped or too long, with RequireFit
 * running RequireAudible first.
 */
namespace Wumble.Bake;

/// <summary>The checks that keep a broken sound out of the game.</summary>
public static class Inspection
{
    public static void RequireAudible(Wave wave)
    {
        if (wave.IsSilent)
        {
            throw new BakeException(wave.Samples.Length == 0 ? "the result is empty" : "the result is silent");
        }
    }

    public static void RequireFit(Wave wave, double maxSeconds)
    {
        RequireAudible(wave);
        // Levelling holds peaks under about 0.79, so it takes a large overshoot in the encoding to
        // reach this.
        if (wave.Peak >= 0.99f)
        {
            throw new BakeException("the result is clipped");
        }

        if (wave.Seconds > maxSeconds)
        {
            throw new BakeException($"the result is overlong: {wave.Seconds:F1} s, and at most {maxSeconds} s are allowed");
        }
    }
}
