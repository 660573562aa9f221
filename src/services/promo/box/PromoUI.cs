/*
 * Keeps a promotion box listed with the ordered views manager while it has items to show. Enabling
 * the box takes the items that are ready and listens for later packages; the first non-empty list
 * registers the view, and disabling unregisters it and stops listening.
 */
using Zelq;
using Zelq.ADS.Core;

namespace PromoPlugin;

/// <summary>The promotion box. It is off where ads are, and hidden until it has an icon and under any other overlay.</summary>
public class PromoUI : Component, IOrderedView
{
    public int viewOrder = -100;

    protected List<PromoItem> items = [];
    protected UiGroup? canvas_group;

    bool is_active;

    public void Show(bool visible) => OnVisibilityChanged(visible);

    public virtual void OnVisibilityChanged(bool visible)
    {
        // Switches the children and leaves the box itself on, so that it stays subscribed while it
        // is hidden.
        foreach (var child in Transform.Children)
            child.Owner.Active = visible;
    }

    /// <summary>Takes the apps whose icons are ready, if there are any.</summary>
    public void ProcessItemsQueue()
    {
        if (PromoModule.GetPromoItems() is not { Count: > 0 } ready)
            return;
        items = ready;
        // A later package replaces the list without registering the view a second time.
        if (!is_active)
        {
            is_active = true;
            OrderedViewsManager.AddView(this, viewOrder);
        }
        if (PromoModule.debug)
            Log.Info("<color=green>PromoUI: items_order</color>" + string.Concat(items.Select((item, i) => $"\n{i} {item.app_alias}")));
    }

    protected override void OnCreate()
    {
        if (!AdsInterop.AllowAdditionalAd)
        {
            Owner.Active = false;
            return;
        }
        canvas_group = Find<UiGroup>() ?? Owner.Add<UiGroup>();
        OnVisibilityChanged(false);
    }

    protected override void OnEnable()
    {
        if (!AdsInterop.AllowAdditionalAd)
            return;
        ProcessItemsQueue();
        PromoModule.OnPackageReceived += ProcessItemsQueue;
    }

    protected override void OnDisable()
    {
        // Removing a handler that was not added does nothing, so this also holds after an OnEnable
        // that returned early.
        PromoModule.OnPackageReceived -= ProcessItemsQueue;
        if (is_active)
            OrderedViewsManager.RemoveView(this);
        is_active = false;
    }
}
