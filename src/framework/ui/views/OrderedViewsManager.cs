using Zelq.ADS.Core;

namespace Zelq;

/// <summary>A stack of overlays of which only those of the highest order are visible, and none while an ad covers the screen.</summary>
public static partial class OrderedViewsManager
{
    static bool global_visible = true;

    static OrderedViewsManager() => AdsInterop.OnFullscreenAdVisibilityChanged += adVisible => SetVisibility(!adVisible);

    /// <summary>The top of the stack.</summary>
    public static ViewNode? last { get; private set; }

    public static ViewNode? first => last?.next;

    /// <param name="order">0 means one above the present top; -1 counts as 1 unless the stack is empty.</param>
    public static void AddView(IOrderedView? view, int order = 0)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying add is NULL");
            return;
        }
        if (last is null)
        {
            last = new ViewNode(view, order == 0 ? 1 : order);
            Refresh(simple: false);
            return;
        }

        var effective = order switch { -1 => 1, 0 => last.order + 1, _ => order };
        if (Topmost(node => node.value.Equals(view)) is { } known)
        {
            if (known.order == effective || (order == 0 && known.order == last.order))
                return;
            known.Delete(refresh: true);
            AddView(view, order);
            return;
        }

        var added = Topmost(node => node.order <= effective)?.InsertAfter(view, effective) ?? last.next.InsertBefore(view, effective);
        if (added == last)
        {
            Refresh(simple: true);
            return;
        }
        Log.Info(FormattableString.Invariant(
            $"Ordered Views: You added new View with low order and call hide. Your order: {effective} < top order: {last.order}"));
        added.TryVisibilityChange(false);
    }

    /// <summary>The view itself is told nothing.</summary>
    public static void RemoveView(IOrderedView? view)
    {
        if (view is null)
            Log.Error("Ordered Views: You trying remove is NULL view");
        else
            Topmost(node => node.value.Equals(view))?.Delete(refresh: true);
    }

    public static void SetVisibility(bool visible)
    {
        if (global_visible == visible)
            return;
        global_visible = visible;
        Refresh(simple: false);
    }

    /// <param name="simple">Stops after the first group below the top; deeper ones were hidden when that one arrived.</param>
    public static void Refresh(bool simple)
    {
        var top = last?.order;
        var hiddenOrder = 0;
        // Listed beforehand, because a view may answer by leaving the stack or by adding another.
        foreach (var node in FromTheTop().ToList())
        {
            if (node.IsDeleted)
                continue;
            var visible = global_visible && node.order == top;
            if (simple && !visible && global_visible)
            {
                if (hiddenOrder != 0 && hiddenOrder != node.order)
                    return;
                hiddenOrder = node.order;
            }
            if (!node.TryVisibilityChange(visible))
                return;
        }
    }

    static ViewNode? Topmost(Func<ViewNode, bool> matches) => FromTheTop().FirstOrDefault(matches);

    static IEnumerable<ViewNode> FromTheTop()
    {
        for (var node = last; node is not null; node = node.Previous)
            yield return node;
    }
}
