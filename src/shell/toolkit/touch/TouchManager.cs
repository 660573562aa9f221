/*
 * Passes the shared gesture events on to virtual methods that subclasses override, when the object
 * picked is its own. BaseSubscriber calls Subscribe on enabling and Unsubscribe on disabling, so
 * nothing arrives while the component is disabled.
 */
namespace GameHelpers;

/// <summary>Receives the touches that began on its own object.</summary>
public class TouchManager : BaseSubscriber
{
    /// <summary>While it is off, only the end of a touch gets through.</summary>
    public bool isTouchEnable = true;

    public void SetTouchActive(bool active) => isTouchEnable = active;

    public override void Subscribe()
    {
        Gestures.TouchStarted.Listen(OnTouchStarted);
        Gestures.TouchHeld.Listen(OnTouchHeld);
        Gestures.TouchEnded.Listen(OnTouchEnded);
    }

    /// <summary>
    /// Must mirror Subscribe: a handler left out here would go on being called after disabling.
    /// </summary>
    public override void Unsubscribe()
    {
        Gestures.TouchStarted.Unlisten(OnTouchStarted);
        Gestures.TouchHeld.Unlisten(OnTouchHeld);
        Gestures.TouchEnded.Unlisten(OnTouchEnded);
    }

    public virtual void TouchStart(Gesture gesture) { }

    public virtual void TouchDown(Gesture gesture) { }

    public virtual void TouchUp() { }

    void OnTouchStarted(Gesture gesture)
    {
        if (isTouchEnable && gesture.Picked == Owner)
            TouchStart(gesture);
    }

    void OnTouchHeld(Gesture gesture)
    {
        if (isTouchEnable && gesture.Picked == Owner)
            TouchDown(gesture);
    }

    void OnTouchEnded(Gesture gesture)
    {
        // isTouchEnable is not asked, so a subclass can still finish a touch that was under way
        // when it was switched off.
        if (gesture.Picked == Owner)
            TouchUp();
    }
}
