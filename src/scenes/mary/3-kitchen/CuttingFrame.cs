/// <summary>
/// The frame the camera closes to once the baskets have burst, and where in it the bouncing food is kept: whole in what the
/// narrowest screen shows, however it turns, above the nori sheet, and out from under the pause button.
/// </summary>
public static class CuttingFrame
{
    public const float Size = 4.3f;

    /// <summary>The farthest a corner of a food's picture lies from its middle.</summary>
    public const float FoodRadius = 1.1f;

    /// <summary>Screens narrower than this are letterboxed to it.</summary>
    private const float NarrowestAspect = 4f / 3;

    /// <summary>The pause button's corner, as a part of the screen's height at the narrowest shape.</summary>
    private const float PauseCornerOfHeight = 120f / 960;

    /// <summary>The lowest a food's middle goes, which leaves the nori sheet clear for the finger.</summary>
    private const float AboveNori = -2;

    public static Vector2 Centre { get; } = new(0, -0.65f);

    /// <summary>What the narrowest screen shows.</summary>
    public static Rect Narrowest { get; } = Rect.Around(Centre, new Vector2(NarrowestAspect, 1) * 2 * Size);

    /// <summary>Where the middle of a piece of food stays.</summary>
    public static Rect Reach { get; } = new(
        new(Narrowest.Min.X + FoodRadius, AboveNori),
        Narrowest.Max - new Vector2(FoodRadius));

    /// <summary>Where the middle of a piece of food never goes, for its picture would pass under the pause button.</summary>
    public static Rect UnderPause { get; } = new(
        new(Narrowest.Min.X, Narrowest.Max.Y - PauseCornerOfHeight * Narrowest.Size.Y - FoodRadius),
        new(Narrowest.Min.X + PauseCornerOfHeight * Narrowest.Size.Y + FoodRadius, Narrowest.Max.Y));
}
