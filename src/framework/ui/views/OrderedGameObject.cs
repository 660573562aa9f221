namespace Zelq;

/// <summary>Makes its object the top view whenever the scene activates it, and deactivates it while a later one is shown.</summary>
public class OrderedGameObject : Component, IOrderedView
{
    /// <summary>Not heeded: the object always goes on top.</summary>
    public int order;
    public BoundEvent OnShown = [];
    public BoundEvent OnHide = [];

    /// <summary>The manager is switching the object, which must neither add nor remove it.</summary>
    bool ignoreNext;

    public void OnVisibilityChanged(bool visible)
    {
        ignoreNext = true;
        Owner.Active = visible;
        (visible ? OnShown : OnHide).Fire();
        ignoreNext = false;
    }

    protected override void OnEnable()
    {
        if (!ignoreNext)
            OrderedViewsManager.AddView(this);
    }

    protected override void OnDisable()
    {
        if (!ignoreNext)
            OrderedViewsManager.RemoveView(this);
    }

    protected override void OnDestroy() => OrderedViewsManager.RemoveView(this);
}
