namespace Wumble.Engine;

/// <summary>Lines its children up along one axis.</summary>
public abstract class LineLayout(Vector2 along) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Whether the children share the room equally instead of keeping their sizes.</summary>
    public bool Stretch { get; set; } = true;

    /// <summary>Whether the rectangle shrinks and grows to fit children that keep their sizes.</summary>
    public bool HugsChildren { get; set; }

    protected override void PlaceItems()
    {
        var across = Vector2.One - along;
        var gaps = along * Spacing * (Items.Count - 1);
        if (HugsChildren)
            Hug(gaps);
        var share = (Room - gaps) * (across + along / Items.Count);
        var length = gaps;
        for (var i = 0; i < Items.Count; i++)
            length += (Stretch ? share : Items[i].SizeDelta) * along;
        var cursor = StartOf(length) * along;
        for (var i = 0; i < Items.Count; i++)
        {
            var size = Stretch ? share : Items[i].SizeDelta;
            Put(Items[i], cursor + StartOf(size) * across, size);
            cursor += (size + new Vector2(Spacing)) * along;
        }
    }

    private void Hug(Vector2 gaps)
    {
        var block = gaps;
        for (var i = 0; i < Items.Count; i++)
        {
            // An inner layout settles its own size first.
            Items[i].Node.Get<LineLayout>()?.Arrange();
            block = Vector2.Max(block + Items[i].SizeDelta * along, Items[i].SizeDelta);
        }
        Rect.SizeDelta = block + Padding.Size;
    }
}

public sealed class RowLayout() : LineLayout(Vector2.UnitX);

public sealed class ColumnLayout() : LineLayout(Vector2.UnitY);
