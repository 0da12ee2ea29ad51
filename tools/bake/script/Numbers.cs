namespace Wumble.Bake;

/// <summary>Reads the numbers in sources.</summary>
public static class Numbers
{
    public static double Parse(string text, double min, double max) =>
        double.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw new BakeException($"\"{text}\" is not a number from {min} to {max}");

    public static double Seconds(string text) => Parse(text, 0.001, 60);

    /// <summary>A loudness in LUFS.</summary>
    public static double Level(string text) => Parse(text, -45, -12);

    /// <summary>How far one layer lies under the others.</summary>
    public static double Decibels(string text) => Parse(text, -60, 0);
}
