namespace Wumble.Bake;

/// <summary>
/// What a voice says in one go: a clause or a sentence of a line with its marks, the mark that ends it, and the seconds of
/// silence that follow it before the next.
/// </summary>
public sealed record Phrase(string Text, string Mark, double Pause);
