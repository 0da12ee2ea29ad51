namespace Wumble.Sets;

/// <summary>
/// Where the camera stands in the baby's room. Its far walls are hung close from the door to the window, the rocking horse
/// and the ball, so a side stops only just past the door, just short of the window, or at the painted room's ends.
/// </summary>
internal static class NurseryFrame
{
    private const float PastTheDoor = -6.08f, ShortOfTheWindow = 1.57f, LowestCentre = -0.3f, UnderTheBlocks = -3.3f;

    /// <summary>Nearer than this the mother and the toys on the shelf over the cradle no longer fit.</summary>
    private const float Nearest = 2.8f;

    public static readonly Rect Painted = new(new(-9.4f, -3.7f), new(6.0f, 3.1f));

    /// <summary>The sides, best first: the window, the horse and the ball whole, then the whole room, then the cradle's side.</summary>
    private static readonly (float Left, float Right)[] Sides =
    [
        (PastTheDoor, Painted.Max.X), (Painted.Min.X, Painted.Max.X), (PastTheDoor, ShortOfTheWindow),
        (Painted.Min.X, ShortOfTheWindow),
    ];

    /// <summary>
    /// The first sides that the screen's shape holds from no nearer than <see cref="Nearest"/> and no further than the
    /// painted height; a shape that holds none has the nearest of them, as nearly as the paint allows.
    /// </summary>
    public static (Vector2 Centre, float Size) ForScreen()
    {
        var tallest = Painted.Size.Y / 2;
        var (left, right) = Sides.Select(sides => (sides, size: (sides.Right - sides.Left) / 2 / Screen.Aspect))
            .OrderBy(fit => fit.size >= Nearest && fit.size <= tallest ? 0 : 1)
            .ThenBy(fit => fit.size >= Nearest && fit.size <= tallest ? 0 : Math.Abs(fit.size - tallest))
            .First().sides;
        var size = Math.Clamp((right - left) / 2 / Screen.Aspect, Nearest, tallest);
        // The blocks on the floor keep their place above the bottom edge on a near frame.
        var y = Math.Min(LowestCentre, UnderTheBlocks + size);
        // Sides further apart than the screen holds give way on the left, away from the toys that are touched.
        return right - left > 2 * size * Screen.Aspect
            ? (new(right - size * Screen.Aspect, y), size)
            : Room.Holding(left, right, y, size, Painted);
    }
}
