namespace Wumble.Bake;

/// <summary>What a voice says in one go: a clause or a sentence of a line with its marks, and the mark that ends it.</summary>
public sealed record Phrase(string Text, string Mark);
