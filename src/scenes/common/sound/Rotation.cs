namespace Wumble.Staging;

/// <summary>
/// Lines that vary, such as praise: each is said once before any is said again, and none twice in a row,
/// so that a child who does the same thing again hears something new.
/// </summary>
public sealed class Rotation(params string[] lines)
{
    private readonly List<string> unsaid = [];
    private string? last;

    public string Next()
    {
        if (unsaid.Count == 0)
            unsaid.AddRange(lines);
        // A new round must not begin with the line that ended the last one.
        IReadOnlyList<string> choices = unsaid.Count > 1 ? [.. unsaid.Where(line => line != last)] : unsaid;
        last = Rand.Pick(choices);
        unsaid.Remove(last);
        return last;
    }
}
