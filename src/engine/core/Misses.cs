namespace Wumble.Engine;

/// <summary>Content that was asked for and is not there. The game forgives each miss; a playtest fails on any.</summary>
public static class Misses
{
    private static readonly List<string> Seen = [];

    public static IReadOnlyList<string> All => Seen;

    /// <summary>Counts a missing thing, such as ("sound", "wm-2"), once, and logs it with the reason if there is one.</summary>
    public static void Report(string kind, string name, string? reason = null)
    {
        var miss = $"{kind} {name}";
        if (Seen.Contains(miss))
            return;
        Seen.Add(miss);
        Log.Warning(reason is null ? $"Missing {miss}" : $"Missing {miss}: {reason}");
    }
}
