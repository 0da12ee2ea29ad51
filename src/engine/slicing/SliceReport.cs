namespace Wumble.Engine;

/// <summary>A node that was cut, and is gone at the end of the frame, with the pieces that take its place and its name.</summary>
public sealed record SliceReport(Node Whole, IReadOnlyList<Node> Pieces);
