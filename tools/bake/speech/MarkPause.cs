namespace Wumble.Bake;

/// <summary>
/// The silence after a phrase. Given a whole line at once, the voices left anything from a few hundredths of a second to half
/// a second at a full stop and next to nothing at a comma, often no break that a child hears; so each phrase is said alone,
/// and this much silence follows it.
/// </summary>
public static class MarkPause
{
    public const double AfterSentence = 0.3;

    /// <summary>
    /// Before a short cry, "Well done!" or "Good morning, sea!", which follows its sentence as praise follows what it is for, or
    /// as one greeting the last: with the whole pause, "Good morning, sun! Good morning, sea!" and "Look, what a beautiful flag!
    /// Well done!" came out longer by a fifth than the lines they replaced, at a pace that a child of two can follow.
    /// </summary>
    public const double BeforeShortCry = 0.15;

    public const double AfterClause = 0.12;

    /// <summary>Lines are baked again when these change.</summary>
    public static string Description => $"pauses {AfterSentence} {BeforeShortCry} {AfterClause}";

    /// <summary>In seconds, between a phrase and the next. What follows a line's last phrase is the bake's own trimming and padding.</summary>
    public static double Between(Phrase phrase, Phrase next, bool hastensShortCries) => phrase.Mark switch
    {
        "." or "!" or "?" when hastensShortCries && next.Mark == "!" && Phrasing.Words(next.Text) <= Phrasing.ShortSentence =>
            BeforeShortCry,
        "." or "!" or "?" => AfterSentence,
        "," or ";" or ":" => AfterClause,
        _ => 0,
    };
}
