namespace Wumble.Engine;

/// <summary>The game's one source of chance; the host's seed makes a run repeatable.</summary>
public static class Rand
{
    private static Random source = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => source.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : source.Next(min, limit);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[source.Next(choices.Count)];

    internal static void Seed(int seed) => source = new Random(seed);
}
