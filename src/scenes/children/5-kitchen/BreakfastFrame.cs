namespace Wumble.Sets;

/// <summary>
/// Where the camera stands for the children's breakfast. The wall behind the table is hung close: the coffee machine rises
/// above the underside of the shelf of cups beside it, so a top edge is clean only in the strip over the machine and under
/// the cups, where no more than the shelf's board is cut. The sides stop between things, and the bottom below the rug's hem.
/// </summary>
internal static class BreakfastFrame
{
    /// <summary>The strip over the coffee machine and the cupboard, under the bottoms of the cups.</summary>
    public const float OverTheMachine = 3.765f, UnderTheCups = 3.79f;

    /// <summary>The top passes just over the machine, leaving the most floor; the bottom comes no higher than the rug's hem.</summary>
    private const float RugHem = -5.0f;

    /// <summary>
    /// How far the top may miss the strip, on the few shapes that fall between two pairs of sides: at that the machine's
    /// dome or the cups' feet are grazed by a few pixels, where the frame for a narrow screen cuts much more.
    /// </summary>
    private const float Grazing = 0.08f;

    /// <summary>Between the door and the high chair, well clear of both; and the painted wall's end.</summary>
    private static readonly float[] Lefts = [-8.7f, Kitchen.Painted.Min.X];

    private static readonly float[] Rights = [.. Kitchen.RightWallGaps, Kitchen.Painted.Max.X];

    /// <summary>
    /// The nearest frame whose edges all pass between things; a screen too narrow for any has <paramref name="narrow"/>, which
    /// keeps the table, the mother and both children whole.
    /// </summary>
    public static (Vector2 Centre, float Size) For((Vector2 Centre, float Size) narrow)
    {
        var frames = from left in Lefts
                     from right in Rights
                     let size = (right - left) / 2 / Screen.Aspect
                     let bottom = Math.Clamp(OverTheMachine - 2 * size, Kitchen.Painted.Min.Y, RugHem)
                     let top = bottom + 2 * size
                     let miss = Math.Max(0, OverTheMachine - top) + Math.Max(0, top - UnderTheCups)
                     where miss <= Grazing
                     orderby miss, size
                     select ((Vector2 Centre, float Size)?)(new((left + right) / 2, bottom + size), size);
        return frames.FirstOrDefault() ?? narrow;
    }
}
