/// <summary>A component that listens to events while it is enabled.</summary>
public class BaseSubscriber : Component
{
    bool isNeedToUnsubscribe;

    public virtual void Subscribe() { }

    public virtual void Unsubscribe() { }

    /// <summary>Stops listening early; the next disabling then has nothing to undo.</summary>
    public virtual void CustomUnsubscribe()
    {
        isNeedToUnsubscribe = false;
        Unsubscribe();
    }

    protected override void OnEnable()
    {
        Subscribe();
        isNeedToUnsubscribe = true;
    }

    protected override void OnDisable()
    {
        if (isNeedToUnsubscribe)
            Unsubscribe();
    }
}
