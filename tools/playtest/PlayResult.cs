/*
 * Carries a run's outcome for printing as JSON; it passed only with neither errors nor misses.
 */
using System.Text.Json.Serialization;

namespace Wumble.Playtest;

/// <summary>How a run ended.</summary>
public sealed record PlayResult(string Reached, int Progress, double GameSeconds, string[] Errors, string[] Misses)
{
    [JsonIgnore]
    public bool Passed => Errors.Length + Misses.Length == 0;
}
