namespace Wumble.Sets;

/// <summary>An outfit as it hangs in Uncle's cupboard.</summary>
/// <param name="Wish">Its picture in the cloud.</param>
/// <param name="Pieces">In the order in which they fly to him.</param>
/// <param name="Hat">Flies with the second piece, and to his head.</param>
public sealed record CupboardOutfit(string Wish, Outfit Worn, IReadOnlyList<Node> Pieces, Node Hat);
