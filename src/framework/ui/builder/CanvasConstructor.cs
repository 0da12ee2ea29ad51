/*
 * Creates canvases, placed child rectangles, rows, columns and scroll views for the tool windows.
 * An instance only makes one named node that fills its canvas and exposes it as baseObject and
 * baseTran; the rest is static and works on whatever parent it is given. Canvases are made through
 * the CreateCanvas that takes a sorting order, which first sees to the input node. Full-width
 * strips are placed by HangFromTop, which the text lines of the controls use too.
 */
namespace Kwen;

/// <summary>Builds the plain windows of the developer tools, so that they all look alike.</summary>
public partial class CanvasConstructor
{
    private static readonly Vector2 TopMiddle = new(0.5f, 1);

    public readonly Node baseObject;
    public readonly UiRect baseTran;

    public CanvasConstructor(string nameObj, UiRect canvasRect)
    {
        baseTran = canvasRect.Child(nameObj).Fill();
        baseObject = baseTran.Node;
    }

    public CanvasConstructor(string nameObj) : this(nameObj, ServiceContainer.canvas) { }

    public static Canvas CreateCanvas(string nameObj, RenderMode renderMode, out UiRect rect)
    {
        rect = CreateCanvas(nameObj, renderMode, 0);
        return rect.Node.Need<Canvas>();
    }

    public static UiRect CreateCanvas(string nameObj, RenderMode renderMode, int sortingOrder)
    {
        CreateEventSystemIfNotExist();
        return Canvas.Create(nameObj, sortingOrder, renderMode).Rect;
    }

    public static UiRect CreateSimpleCanvas()
    {
        // The low sorting order leaves room for other canvases, such as those made with order 0,
        // to lie above this one.
        var rect = CreateCanvas("SimpleCanvas", RenderMode.Overlay, -500);
        rect.Node.Need<Canvas>().ReferenceSize = new(700);
        return rect;
    }

    /// <summary>
    /// May be called before each canvas: once UiInput.Current is set, it does nothing. The node is
    /// kept across scenes, so a scene change does not take the input away.
    /// </summary>
    public static void CreateEventSystemIfNotExist()
    {
        if (UiInput.Current is null)
            new Node("EventSystem").KeepAcrossScenes().Add<UiInput>();
    }

    public static Node AddObject(string name, Node parent, out UiRect rectTran) => (rectTran = UiRect.Create(name, parent)).Node;

    /// <summary>The anchor holds the lower and the upper anchor; the rectangle, the anchored position and the size offset.</summary>
    public static Node AddObject(string name, UiRect parent, out UiRect rectTran, Vector4 anchor, Rect rect, float pivotX, float pivotY)
    {
        // An anchor of (0, 1, 1, 1) means from (0, 1) to (1, 1), the parent's whole top edge. The
        // rectangle's Min is an offset from the anchors and its Size is added to their span, so
        // neither is an absolute measure unless the anchors coincide.
        rectTran = parent.Child(name).Place(new(anchor.X, anchor.Y), new(anchor.Z, anchor.W), new(pivotX, pivotY), rect.Min, rect.Size);
        return rectTran.Node;
    }

    public static Node AddObject(string name, UiRect parent, Vector4 anchor, Rect rect, float pivotX, float pivotY) =>
        AddObject(name, parent, out _, anchor, rect, pivotX, pivotY);

    public static UiRect AddHorizontal(UiRect parent) =>
        parent.Child("Horizontal").Add(new RowLayout { Spacing = 10, Padding = new(5) }).Rect;

    public static UiRect AddHorizontal(UiRect parent, float height, float positionY) =>
        HangFromTop(AddHorizontal(parent), height, positionY);

    public static UiRect AddVertical(UiRect parent) => parent.Child("Vertical").Add<ColumnLayout>().Rect;

    /// <summary>Makes a vertical scroll view and returns its content.</summary>
    public static UiRect AddRectView(UiRect parent, float contentHeight, out UiRect viewTran)
    {
        // Only the pivot of the view is set here; its place and size are left to the caller, who
        // gets it through viewTran. Controls belong in the returned content, which scrolls, and
        // not in the view.
        viewTran = parent.Child("RectView");
        viewTran.Pivot = TopMiddle;
        var content = HangFromTop(viewTran.Child("Content"), contentHeight, 0);
        viewTran.Add(new Image { Color = new(0.8f, 0.8f, 0.8f, 0.3f) });
        viewTran.Add<Mask>();
        viewTran.Add(new ScrollView { Content = content });
        return content;
    }

    /// <summary>
    /// With both anchors on the top edge and the pivot at the top, positionY is the distance down
    /// to the upper edge. A height of 30 at 50 covers 50 to 80 below the parent's top.
    /// </summary>
    private static UiRect HangFromTop(UiRect rect, float height, float positionY) =>
        rect.Place(Vector2.UnitY, Vector2.One, TopMiddle, new(0, -positionY), new(0, height));
}
