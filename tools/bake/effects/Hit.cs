namespace Wumble.Bake;

/// <summary>One sounding of a layer.</summary>
public readonly record struct Hit(double At, float Gain = 1, double Speed = 1)
{
    private const double Latest = 60;
    private const int Most = 2000;

    /// <summary>
    /// Reads when a layer sounds: <c>0,0.5*1.2</c> at those times, the second one faster; <c>0..2/8</c> eight times, evenly;
    /// <c>0..2~8</c> eight times, scattered, each with its own strength and pitch.
    /// </summary>
    public static IReadOnlyList<Hit> Parse(string text, Random random) => text.Split(["..", "/", "~"], StringSplitOptions.None) switch
    {
        [var list] => [.. list.Split(',').Select(ParseOne)],
        [var from, var to, var count] =>
            Spread(Time(from), Time(to), (int)Numbers.Parse(count, 1, Most), text.Contains('~') ? random : null),
        _ => throw new BakeException($"\"{text}\" tells no times: write 0,0.5 or 0..2/8 or 0..2~8"),
    };

    private static double Time(string text) => Numbers.Parse(text, 0, Latest);

    private static Hit ParseOne(string text) =>
        text.Split('*') is [var at, var speed] ? new Hit(Time(at), 1, Numbers.Parse(speed, 0.25, 4)) : new Hit(Time(text));

    /// <summary>A scattered hit stays inside its own share of the time, so that there are no clumps and no holes.</summary>
    private static Hit[] Spread(double from, double to, int count, Random? scatter) =>
    [
        .. Enumerable.Range(0, count).Select(index => scatter is null
            ? new Hit(double.Lerp(from, to, (double)index / count))
            : new Hit(
                double.Lerp(from, to, (index + scatter.NextDouble()) / count),
                Wave.Gain(-9 * scatter.NextDouble()),
                double.Lerp(0.8, 1.25, scatter.NextDouble()))),
    ];
}
