namespace Wumble.Engine;

/// <summary>The corners, the middles of the edges and the centre of a rectangle, row by row.</summary>
public enum Anchor { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

public static class AnchorExtensions
{
    /// <summary>The place as fractions of a rectangle, from its bottom left corner.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new((int)anchor % 3 * 0.5f, 1 - (int)anchor / 3 * 0.5f);
}
