using System.Text.RegularExpressions;

namespace Wumble.Bake;

/// <summary>Rewrites typographic marks as plain ones: the Russian voice says nothing at all when it meets one.</summary>
public static partial class Punctuation
{
    public static string Plain(string text)
    {
        text = text.Normalize().Replace('’', '\'').Replace('…', '.').Replace('‑', '-');
        text = Dash().Replace(text, ", ");
        text = Unspeakable().Replace(text, "");
        text = MarkRun().Replace(text, "$1 ");
        return Spaces().Replace(text, " ").TrimStart(' ', ',', '.').TrimEnd();
    }

    [GeneratedRegex(@"[—–()]|(?<=^|\s)-+(?=\s)")]
    private static partial Regex Dash();

    /// <summary>A plus stays: before a Russian vowel it marks the stress.</summary>
    [GeneratedRegex(@"[^\p{L}\d\s.,!?:;'+-]")]
    private static partial Regex Unspeakable();

    [GeneratedRegex(@"\s*([.,!?:;])[\s.,!?:;]*")]
    private static partial Regex MarkRun();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}
