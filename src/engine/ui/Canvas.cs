/*
 * Lays out a tree of interface nodes and draws it through a helper component that waking picks
 * once from the mode. Arrange sizes the root first and then walks down the tree, since each
 * rectangle is placed from its parent's. The overlay helper arranges again right before it paints,
 * while the in-world one paints what the last Arrange left. Both hand the tree to UiPainter, and
 * neither draws while the canvas isn't running.
 */
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>The root of a piece of interface. It scales until its reference size just fits, and grows to cover the screen.</summary>
public sealed class Canvas : UiElement
{
    public RenderMode Mode { get; init; }

    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>Higher canvases draw later and are touched first; outside the overlay mode it is the node's draw order.</summary>
    public int SortOrder { get; set; }

    /// <summary>The world hears the presses on this canvas too.</summary>
    public bool SharesPresses { get; set; }

    /// <summary>Pixels to one of its units.</summary>
    public float PixelScale => MathF.Abs(Node.WorldScale.Y * ToScreen.M22);

    /// <summary>
    /// Without a current camera the other modes also fall back to identity, so world points then
    /// count as pixels.
    /// </summary>
    internal Matrix3x2 ToScreen =>
        Mode != RenderMode.Overlay && Camera.Current is { } camera ? camera.WorldToScreenMatrix : Matrix3x2.Identity;

    public static Canvas Create(string name, int sortOrder = 0, RenderMode mode = RenderMode.Overlay, Node? parent = null) =>
        UiRect.Create(name, parent).Add(new Canvas { SortOrder = sortOrder, Mode = mode });

    /// <summary>
    /// A matrix that can't be inverted, such as one with zero scale, gives the point back
    /// unchanged.
    /// </summary>
    internal Vector2 FromScreen(Vector2 point) => Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : point;

    protected internal override void OnWake()
    {
        // Done once here, because Arrange leaves the scale alone in this mode; repeating it would
        // shrink the canvas each time.
        if (Mode == RenderMode.World)
            Node.LocalScale /= Art.PixelsPerUnit;
        if (Mode == RenderMode.Overlay)
            Node.Add(new OverScreen(this));
        else
            Node.Add(new InWorld(this));
    }

    protected internal override void OnEnable()
    {
        Ui.Canvases.Add(this);
        Arrange();
    }

    protected internal override void OnDisable() => Ui.Canvases.Remove(this);

    protected internal override void Arrange()
    {
        if (Mode == RenderMode.World)
            Rect.SizeDelta = ReferenceSize;
        else
            CoverScreen();
        if (Mode != RenderMode.Overlay)
            Node.Order = SortOrder;
        else
            Node.Get<Overlay>()?.SortOrder = SortOrder;
        ArrangeTree(Node);
    }

    private void CoverScreen()
    {
        // The smaller ratio keeps the whole reference size visible: 1920 by 1200 pixels against
        // 1280 by 720 give 1.5, and so a canvas of 1280 by 800 units.
        var scale = MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);
        Rect.SizeDelta = Screen.Size / scale;
        Node.Position = FromScreen(Screen.Size / 2);
        // Dividing out the camera's zoom and the parent's scale leaves one unit at that many
        // pixels.
        Node.LocalScale = new Vector2(scale / MathF.Abs(ToScreen.M22)) / (Node.Parent?.WorldScale ?? Vector2.One);
    }

    private static void ArrangeTree(Node node)
    {
        node.Get<UiRect>()?.Follow();
        for (var i = 0; i < node.Components.Count; i++)
        {
            // Canvases are left out because the root's own Arrange would start this walk again
            // without end.
            if (node.Components[i] is UiElement { IsRunning: true } element and not Canvas)
                element.Arrange();
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                ArrangeTree(node.Children[i]);
        }
    }

    private sealed class OverScreen(Canvas owner) : Overlay
    {
        protected internal override void Draw(SKCanvas canvas) => Paint(canvas, marks: null);

        internal override void Mark(SKCanvas canvas, FrameMarks marks) => Paint(canvas, marks);

        private void Paint(SKCanvas canvas, FrameMarks? marks)
        {
            if (!owner.IsRunning)
                return;
            owner.Arrange();
            canvas.Save();
            // Taken before the node's matrix is applied, so that world-space drawables can return
            // to it.
            var screen = canvas.TotalMatrix;
            canvas.Concat(Node.WorldMatrix.ToSkia());
            UiPainter.Paint(canvas, Node, Node.Tint, screen, marks);
            canvas.Restore();
        }
    }

    private sealed class InWorld(Canvas owner) : Drawable
    {
        protected internal override void Draw(SKCanvas canvas, Color tint)
        {
            if (owner.IsRunning)
                UiPainter.Paint(canvas, Node, tint, screen: null);
        }

        internal override bool NotesFromCanvas => true;

        internal override void Mark(SKCanvas canvas, FrameMarks marks, Color tint, Cutout? cutout, SKMatrix cutoutPlace)
        {
            if (owner.IsRunning)
                UiPainter.Paint(canvas, Node, tint, screen: null, marks);
        }
    }
}
