namespace Kwen;

public static partial class OrderedViewsManager
{
    /// <summary>An entry of the stack, which is a list from the highest order down. It never keeps its view alive.</summary>
    public sealed class ViewNode
    {
        private readonly WeakReference<IOrderedView> weakVal;

        public ViewNode(IOrderedView view, int order)
        {
            weakVal = new(view);
            this.order = order;
            high = this;
        }

        /// <summary>The entry above; for the top entry, the lowest one.</summary>
        public ViewNode high { get; private set; }

        public int order { get; }

        public ViewNode? low { get; private set; }

        /// <summary>What the view was told last.</summary>
        public bool visible { get; private set; }

        /// <summary>The view, or null when it has been collected or destroyed.</summary>
        public IOrderedView? value => weakVal.TryGetTarget(out var view) && view is not Component { IsDestroyed: true } ? view : null;

        public ViewNode? up => this == topNode ? null : high;

        public ViewNode? Next => up;

        public ViewNode? down => low;

        public ViewNode? Previous => low;

        internal bool IsLinked { get; private set; } = true;

        public bool Equals(IOrderedView view) => weakVal.TryGetTarget(out var held) && held == view;

        public ViewNode InsertAfter(IOrderedView view, int order)
        {
            var node = new ViewNode(view, order) { high = this, low = low };
            (low ?? topNode)?.high = node;
            return low = node;
        }

        public ViewNode InsertBefore(IOrderedView view, int order)
        {
            if (up is { } above)
                return above.InsertAfter(view, order);
            return topNode = high = new ViewNode(view, order) { high = high, low = this };
        }

        /// <summary>False when the view is gone or fails.</summary>
        public bool TryVisibilityChange(bool visible, bool force)
        {
            if (value is not { } view)
                return false;
            if (!force && visible == this.visible)
                return true;
            this.visible = visible;
            return Utils.Try(() => view.OnVisibilityChanged(visible), "Ordered View");
        }

        public bool IsLost()
        {
            if (value is not null)
                return false;
            Log.Warning($"Ordered Views: The view with order {order} was removed from memory before `this.RemoveView()` was called.\n"
                + "Please check if you forgot to call `this.RemoveView()` in the view's life cycle.");
            return true;
        }

        /// <summary>Unlinks the entry; true when it was the top.</summary>
        public bool Delete()
        {
            if (!IsLinked)
                return false;
            IsLinked = false;
            var wasTop = this == topNode;
            if (wasTop)
                topNode = low;
            else
                high.low = low;
            (low ?? topNode)?.high = high;
            return wasTop;
        }
    }
}
