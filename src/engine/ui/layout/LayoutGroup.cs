namespace Wumble.Engine;

/// <summary>Places the active children that have a rectangle, from the top left.</summary>
public abstract class LayoutGroup : UiElement
{
    private readonly List<UiRect> items = [];

    public Padding Padding { get; set; }

    /// <summary>Where the children sit when they leave room.</summary>
    public Anchor Alignment { get; set; } = Anchor.Centre;

    protected IReadOnlyList<UiRect> Items => items;

    /// <summary>The room inside the padding.</summary>
    protected Vector2 Room => Rect.Size - Padding.Size;

    protected internal sealed override void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Active && Node.Children[i].Get<UiRect>() is { } item)
                items.Add(item);
        }
        if (items.Count > 0)
            PlaceItems();
    }

    protected abstract void PlaceItems();

    /// <summary>Where a block of this size starts, rightwards and downwards from the top left of the room.</summary>
    protected Vector2 StartOf(Vector2 block) => (Room - block) * new Vector2(Alignment.Fraction().X, 1 - Alignment.Fraction().Y);

    protected void Put(UiRect item, Vector2 start, Vector2 size)
    {
        var position = new Vector2(Padding.Left + start.X, -Padding.Top - start.Y - size.Y) + size * item.Pivot;
        item.Place(Vector2.UnitY, Vector2.UnitY, item.Pivot, position, size);
    }
}
