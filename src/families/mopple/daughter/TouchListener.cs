/// <summary>Hears every touch while it is enabled, whatever the touch picked.</summary>
public abstract class TouchListener : BaseSubscriber
{
    public override void Subscribe()
    {
        Gestures.TouchStarted.Listen(OnTouchStart);
        Gestures.TouchHeld.Listen(OnTouchDown);
        Gestures.TouchEnded.Listen(OnTouchUp);
    }

    public override void Unsubscribe()
    {
        Gestures.TouchStarted.Unlisten(OnTouchStart);
        Gestures.TouchHeld.Unlisten(OnTouchDown);
        Gestures.TouchEnded.Unlisten(OnTouchUp);
    }

    protected virtual void OnTouchStart(Gesture touch) { }

    /// <summary>In every frame while the finger is down.</summary>
    protected virtual void OnTouchDown(Gesture touch) { }

    protected virtual void OnTouchUp(Gesture touch) { }
}
