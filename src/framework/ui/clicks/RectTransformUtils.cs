namespace Kwen;

/// <summary>Layout arithmetic that the buttons share.</summary>
public static class RectTransformUtils
{
    /// <summary>Moves the pivot to the centre while the rectangle keeps its place.</summary>
    public static void CenterPivot(UiRect rt)
    {
        var centre = new Vector2(0.5f);
        var shift = MultiplyV2(centre - rt.Pivot, rt.SizeDelta, rt.Node.LocalScale);
        rt.Pivot = centre;
        rt.AnchoredPosition += shift;
    }

    public static Vector2 MultiplyV2(params Vector2[] items) => items.Aggregate(Vector2.One, Vector2.Multiply);
}
