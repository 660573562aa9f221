/*
 * Raises OnTouchStart when a touch lands on the zone, then polls the held state each frame, so the
 * release is noticed wherever the finger lifts.
 */
using GameHelpers;

namespace Minigame2.TrickGestureSpace;

/// <summary>The zone on which a touch must begin in order to draw.</summary>
public class StartTouch : TouchManager
{
    /// <summary>The marker that shows where.</summary>
    public required SceneObject viewTouchZoneObject;

    bool isTouch;

    public event Action? OnTouchStart;
    public event Action? OnTouchUp;

    public void Enable() => (isTouch, isTouchEnable) = (false, true);

    public void Disable() => (isTouch, isTouchEnable) = (false, false);

    public void Show() => viewTouchZoneObject.Active = true;

    public void Hide() => viewTouchZoneObject.Active = false;

    public override void TouchStart(Gesture gesture)
    {
        OnTouchStart?.Invoke();
        isTouch = true;
    }

    protected override void OnFrame()
    {
        if (!isTouch || Mopples.Engine.Pointer.IsHeld)
            return;
        // Cleared before the event is raised, so that one touch reports its release only once,
        // even if a handler throws.
        isTouch = false;
        OnTouchUp?.Invoke();
    }
}
