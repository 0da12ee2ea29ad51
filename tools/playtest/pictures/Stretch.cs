using System.Globalization;
using Wumble.Desktop;

namespace Wumble.Playtest;

/// <summary>A stretch of a run to film: so many seconds from a moment, both on the run's clock, as the shots' captions give it.</summary>
public readonly record struct Stretch(float From, float Seconds)
{
    /// <summary>Reads "S:N", such as "12.5:3".</summary>
    public static Stretch Parse(string text)
    {
        if (text.Split(':') is [var from, var seconds]
            && float.TryParse(from, NumberStyles.Float, CultureInfo.InvariantCulture, out var start) && start >= 0
            && float.TryParse(seconds, NumberStyles.Float, CultureInfo.InvariantCulture, out var length) && length > 0)
            return new(start, length);
        throw new UsageException($"--film takes seconds from the start and a length, such as 12.5:3, not \"{text}\".");
    }
}
