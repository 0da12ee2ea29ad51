using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Text that wraps inside its rectangle. It lets presses through unless told otherwise.</summary>
public sealed class Label : Graphic
{
    private TextLayout? layout;

    public Label() => BlocksPointer = false;

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.BuiltIn;

    /// <summary>With best fit, the largest size.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>Whether the text shrinks, down to <see cref="MinFontSize"/>, until it fits.</summary>
    public bool BestFit { get; set; } = true;

    public float MinFontSize { get; set; } = 8;

    public Anchor Alignment { get; set; } = Anchor.Centre;

    /// <summary>Whether &lt;b&gt; and &lt;color=…&gt; tags are obeyed.</summary>
    public bool RichText { get; set; } = true;

    public Color? Outline { get; set; }

    /// <summary>What the lines cover, in canvas units.</summary>
    public Vector2 TextSize => Layout().Size;

    protected internal override Look Look => new(Layout(), Settings: Outline is { } edge ? new(edge.R, edge.G, edge.B, edge.A) : new(-1));

    protected internal override void Draw(SKCanvas canvas, Rect bounds, Color color)
    {
        canvas.Save();
        canvas.Translate(bounds.Min.X, bounds.Max.Y);
        Layout().Draw(canvas, color, Outline);
        canvas.Restore();
    }

    /// <summary>Text that does not fit spills out of the rectangle, on any side that its alignment pushes it to.</summary>
    internal override Rect Reach(Rect bounds)
    {
        var text = Layout();
        var spill = Vector2.Max(text.Size - bounds.Size, Vector2.Zero) + new Vector2(text.FontSize / 2);
        return new Rect(bounds.Min - spill, bounds.Max + spill);
    }

    protected internal override void OnDestroy() => layout?.Dispose();

    private TextLayout Layout()
    {
        var request = new TextLayout.Request(Text, RichText, Font, BestFit ? MinFontSize : FontSize, FontSize, Rect.Size, Alignment);
        if (layout is not null && layout.Source == request)
            return layout;
        layout?.Dispose();
        return layout = new(request);
    }
}
