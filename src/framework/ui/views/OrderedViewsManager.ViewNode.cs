namespace Zelq;

public static partial class OrderedViewsManager
{
    /// <summary>A view's place in a ring that is sorted by order; among equals the later one lies above.</summary>
    public sealed class ViewNode
    {
        public readonly int order;
        public readonly IOrderedView value;

        internal ViewNode(IOrderedView view, int order) => (value, this.order, prev, next) = (view, order, this, this);

        public ViewNode prev { get; private set; }

        public ViewNode next { get; private set; }

        /// <summary>The node below; none at the bottom.</summary>
        public ViewNode? Previous => prev == last ? null : prev;

        internal bool IsDeleted { get; private set; }

        public ViewNode InsertBefore(IOrderedView view, int order) => prev.Link(view, order);

        public ViewNode InsertAfter(IOrderedView view, int order)
        {
            var node = Link(view, order);
            if (this == last)
                last = node;
            return node;
        }

        /// <param name="refresh">Counts only for the top node.</param>
        public void Delete(bool refresh)
        {
            if (IsDeleted)
                return;
            IsDeleted = true;
            (prev.next, next.prev) = (next, prev);
            if (this != last)
                return;
            last = next == this ? null : prev;
            if (refresh)
                Refresh(simple: true);
        }

        /// <summary>A view that throws is logged and removed, and the answer is false.</summary>
        public bool TryVisibilityChange(bool visible)
        {
            try
            {
                value.OnVisibilityChanged(visible);
                return true;
            }
            catch (Exception failure)
            {
                Utils.LogException(failure, "Ordered View");
                Delete(refresh: true);
                return false;
            }
        }

        ViewNode Link(IOrderedView view, int order)
        {
            var node = new ViewNode(view, order) { prev = this, next = next };
            next.prev = node;
            return next = node;
        }
    }
}
