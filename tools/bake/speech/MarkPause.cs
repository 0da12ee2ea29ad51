namespace Wumble.Bake;

/// <summary>
/// The silence after a phrase. Given a whole line at once, the voices left anything from a few hundredths of a second to half
/// a second at a full stop and next to nothing at a comma, often no break that a child hears; so each phrase is said alone,
/// and this much silence follows it.
/// </summary>
public static class MarkPause
{
    public const double AfterSentence = 0.3;

    public const double AfterClause = 0.12;

    /// <summary>Lines are baked again when these change.</summary>
    public static string Description => $"pauses {AfterSentence} {AfterClause}";

    /// <summary>In seconds. What follows a line's last phrase is the bake's own trimming and padding.</summary>
    public static double After(Phrase phrase) => phrase.Mark switch
    {
        "." or "!" or "?" => AfterSentence,
        "," or ";" or ":" => AfterClause,
        _ => 0,
    };
}
