namespace Wumble.Engine;

/// <summary>Puts its children in equal cells, row by row.</summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    protected override void PlaceItems()
    {
        var step = CellSize + Spacing;
        var columns = Math.Clamp(Columns > 0 ? Columns : (int)((Room.X + Spacing.X) / step.X + 0.001f), 1, Items.Count);
        var start = StartOf(step * new Vector2(columns, (Items.Count + columns - 1) / columns) - Spacing);
        for (var i = 0; i < Items.Count; i++)
            Put(Items[i], start + step * new Vector2(i % columns, i / columns), CellSize);
    }
}
