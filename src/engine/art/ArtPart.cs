using SkiaSharp;

namespace Wumble.Engine;

/// <summary>A group of an art file, from which any number of node trees can be built.</summary>
internal sealed class ArtPart(string name)
{
    private Picture? flattened;

    public string Name => name;

    /// <summary>In the file's pixels, with y down.</summary>
    public SKPoint Pivot { get; set; }

    public bool Shown { get; init; } = true;

    public float Alpha { get; init; } = 1;

    public int? Order { get; init; }

    /// <summary>Why the file this stands for could not be read; null for every part that was read.</summary>
    public string? Unread { get; init; }

    public Picture? Picture { get; set; }

    /// <summary>In world units around the pivot.</summary>
    public SKPath? Cutout { get; set; }

    public List<ArtPart> Children { get; } = [];

    /// <summary>The part and its shown children as one picture.</summary>
    public Picture Flattened => flattened ??= Children.Count == 0 && Picture is not null ? Picture : Picture.Record(name, Draw);

    public IEnumerable<ArtPart> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    public Node Build(Node? parent, SKPoint origin)
    {
        var node = new Node(name, parent, new Vector2(Pivot.X - origin.X, origin.Y - Pivot.Y) / Art.PixelsPerUnit)
        {
            Active = Shown,
            Alpha = Alpha,
            Order = Order,
        };
        if (Picture is not null)
            node.Add(new Sprite(Picture));
        if (Cutout is not null)
            node.Add(new Cutout(Cutout));
        foreach (var child in Children)
            child.Build(node, Pivot);
        return node;
    }

    private void Draw(SKCanvas canvas)
    {
        if (Cutout is not null)
        {
            using var shape = new SKPath(Cutout);
            shape.Transform(SKMatrix.CreateScale(Art.PixelsPerUnit, -Art.PixelsPerUnit));
            canvas.ClipPath(shape, antialias: true);
        }
        if (Picture is not null)
            canvas.DrawPicture(Picture.Drawing);
        foreach (var child in Children.Where(child => child.Shown))
        {
            using var fade = child.Alpha < 1 ? new SKPaint { Color = Color.White with { A = child.Alpha } } : null;
            canvas.DrawPicture(child.Flattened.Drawing, child.Pivot - Pivot, fade);
        }
    }
}
