/// <summary>A grid with a fixed number of columns or of rows, whose cells grow to fill it.</summary>
public sealed class AutoGridLayout(bool m_IsColumn, int m_Column = 1, int m_Row = 1) : GridLayout
{
    protected override void PlaceItems()
    {
        var given = Math.Max(m_IsColumn ? m_Column : m_Row, 1);
        var needed = (Items.Count + given - 1) / given;
        var cells = m_IsColumn ? new Vector2(given, needed) : new Vector2(needed, given);
        Columns = (int)cells.X;
        CellSize = (Room - (cells - Vector2.One) * Spacing) / cells;
        base.PlaceItems();
    }
}
