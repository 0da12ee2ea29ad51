namespace Wumble.Bake;

/// <summary>What a voice says in one go: the phonemes of a clause, ended by its mark, and that mark alone.</summary>
public sealed record Phrase(string Ipa, string Mark);
