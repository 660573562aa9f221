/// <summary>Hears the touches of the mother's story while it is enabled: each piece decides for itself whether a touch is its own.</summary>
public abstract class TouchSubscriber : BaseSubscriber
{
    public override void Subscribe()
    {
        Gestures.TouchStarted.Listen(OnTouchStart);
        Gestures.TouchEnded.Listen(OnTouchUp);
        Gestures.DragStarted.Listen(OnDragStart);
        Gestures.Dragged.Listen(OnDrag);
        Gestures.DragEnded.Listen(OnDragEnd);
    }

    public override void Unsubscribe()
    {
        Gestures.TouchStarted.Unlisten(OnTouchStart);
        Gestures.TouchEnded.Unlisten(OnTouchUp);
        Gestures.DragStarted.Unlisten(OnDragStart);
        Gestures.Dragged.Unlisten(OnDrag);
        Gestures.DragEnded.Unlisten(OnDragEnd);
    }

    protected virtual void OnTouchStart(Gesture touch) { }

    protected virtual void OnTouchUp(Gesture touch) { }

    protected virtual void OnDragStart(Gesture touch) { }

    protected virtual void OnDrag(Gesture touch) { }

    protected virtual void OnDragEnd(Gesture touch) { }
}
