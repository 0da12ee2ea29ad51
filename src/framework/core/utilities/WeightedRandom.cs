namespace Kwen;

/// <summary>Draws an index with a chance in proportion to its weight.</summary>
public static class WeightedRandom
{
    /// <summary>The running total of the weights' shares, ending near 1.</summary>
    public static float[] CalcLookups(IReadOnlyList<float> weights)
    {
        float sum = weights.Sum(), total = 0;
        return [.. weights.Select(weight => total += weight / sum)];
    }

    /// <summary>The entry that reaches the needle; the last one when rounding has left them all short.</summary>
    public static int BinarySearch(float needle, float[] lookups)
    {
        var found = Array.BinarySearch(lookups, needle);
        return Math.Max(0, Math.Min(found >= 0 ? found : ~found, lookups.Length - 1));
    }

    public static int RandomW(IReadOnlyList<float> weights) => PrecalculatedRandomW(CalcLookups(weights));

    public static int PrecalculatedRandomW(float[] lookups) => lookups.Length == 0 ? -1 : BinarySearch(Rand.Value, lookups);
}
