using Kwen.ADS.Core;

namespace Kwen;

/// <summary>The stack of overlays: only those of the highest order show, and none during a full-screen ad.</summary>
public static partial class OrderedViewsManager
{
    // An ad may already be up when the stack is first touched.
    private static bool global_visible = !AdsInterop.isFullscreenAdVisible;

    static OrderedViewsManager() => AdsInterop.OnFullscreenAdVisibilityChanged += OnFullscreenAdVisibilityChanged;

    public static ViewNode? topNode { get; set; }

    public static ViewNode? lowestNode => topNode?.high;

    public static ViewNode? first => lowestNode;

    public static ViewNode? last => topNode;

    public static bool IsVisibilityAny() => global_visible && topNode is not null;

    public static int GetNextOrder() => (topNode?.order ?? 0) + 1;

    /// <summary>Joins or moves a view, above the others of its order. Order 0 means above everything.</summary>
    public static void AddView(this IOrderedView? view, int order)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying add is NULL");
            return;
        }

        var wanted = order != 0 ? order : GetNextOrder();
        var (own, lostTop) = FindEntry(view);
        if (own is not null)
        {
            var stays = own.order == wanted || (order == 0 && own.order == wanted - 1);
            if ((!stays && own.Delete()) || lostTop)
                Refresh();
            if (!stays)
                AddView(view, order);
            return;
        }

        var added = Insert(view, topNode is null && order == 0 ? 1 : wanted);
        if (added == topNode || lostTop)
            Refresh();
        if (topNode is null || added.order >= topNode.order)
            return;
        Log.Info($"Ordered Views: You added new View with low order and call hide.\nYour order: {wanted} < top order: {topNode.order}"
            + $" of {topNode.value?.GetType().FullName}");
        if (!added.TryVisibilityChange(false, true))
            added.Delete();
    }

    public static void RemoveView(this IOrderedView? view)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying remove is NULL view");
            return;
        }

        var (own, lostTop) = FindEntry(view);
        if (own?.Delete() == true || lostTop)
            Refresh();
    }

    public static void SetVisibility(bool visible)
    {
        if (global_visible == visible)
            return;
        global_visible = visible;
        Refresh();
    }

    /// <summary>Tells every view whose visibility has changed.</summary>
    public static void Refresh()
    {
        var node = topNode;
        while (node is not null && topNode is not null)
        {
            var visible = global_visible && node.order == topNode.order;
            if (node.IsLost() || !node.TryVisibilityChange(visible, false))
                node.Delete();
            // A view that was dropped, or that left while it was being told, may have uncovered others.
            node = node.IsLinked ? node.low : topNode;
        }
    }

    private static void OnFullscreenAdVisibilityChanged(bool adVisible) => SetVisibility(!adVisible);

    /// <summary>Looks for a view's entry from the top down, dropping the lost ones on the way.</summary>
    private static (ViewNode? Own, bool LostTop) FindEntry(IOrderedView view)
    {
        var lostTop = false;
        for (var node = topNode; node is not null; node = node.low)
        {
            if (node.Equals(view))
                return (node, lostTop);
            if (node.IsLost())
                lostTop |= node.Delete();
        }
        return (null, lostTop);
    }

    private static ViewNode Insert(IOrderedView view, int order)
    {
        for (var node = topNode; node is not null; node = node.low)
        {
            if (node.order <= order)
                return node.InsertBefore(view, order);
        }
        return lowestNode?.InsertAfter(view, order) ?? (topNode = new ViewNode(view, order));
    }
}
