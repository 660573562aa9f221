/*
 * Turns the pointer's touch into calls on InputBase objects and keeps its world position and
 * movement for others to ask. OnFrame passes the touch first to the focused objects through
 * FocusedItems, then to the one under it through CheckTouch; both end in Touch, which picks the
 * handler by phase. The positions are updated after that, so a handler that asks GetTouchPosition
 * still gets the earlier one, while its argument holds the current point.
 */
using Zelq;

namespace CleaningGame;

/// <summary>Follows the touch for the cleaning games, and tells the <see cref="InputBase"/> under it and those in focus.</summary>
public class InputManager : BaseSingleton<InputManager>
{
    /// <summary>The <see cref="SceneObject.Layer"/> of objects that are told of touches on them.</summary>
    public const int Touchable = 8;

    public int touchInputMask = 1 << Touchable;

    readonly List<InputBase> focused = [];
    Vec2 touchPosition, prevTouchPosition, deltaPosition;
    bool lockTouchListener;

    /// <summary>Before those who ask it, or a new touch would first be seen where the last one ended.</summary>
    public override int HookOrder => -1;

    public void Init()
    {
        Log.Debug("InputManager - Init");
        ClearFocus();
        touchPosition = prevTouchPosition = deltaPosition = Vec2.Zero;
    }

    public void Release()
    {
        Log.Debug("InputManager - Release");
        ClearFocus();
    }

    public void LockListener(bool @lock) => lockTouchListener = @lock;

    public bool IsListenerLocked() => lockTouchListener;

    public Vec2 GetTouchPosition() => touchPosition;

    public Vec2 GetDeltaPosition() => deltaPosition;

    public bool HasFocusedObjects() => focused.Count > 0;

    public void SetFocus(InputBase input) => focused.Add(input);

    public void RemoveFocus(InputBase input) => focused.Remove(input);

    public void ClearFocus() => focused.Clear();

    public void CheckTouch(TouchPhase phase, Vec2 screenPosition)
    {
        if (Camera.MainOrNull?.ScreenToWorld(screenPosition) is { } point)
            Touch(Physics.At(point, touchInputMask)?.Find<InputBase>(), phase, point, focus: false);
    }

    /// <summary>
    /// The object's own focus flag must match the caller's, so the two routes never both tell it. A
    /// null or destroyed object gives false, and phases not named here count as a move.
    /// </summary>
    public bool Touch(InputBase? input, TouchPhase phase, Vec2 point, bool focus) =>
        input.IsAlive() && input.IsFocused() == focus && phase switch
        {
            TouchPhase.Began => input.OnTouchDown(point),
            TouchPhase.Ended => input.OnTouchUp(point),
            TouchPhase.Canceled => input.OnTouchExit(point),
            _ => input.OnTouchMove(point),
        };

    public void FocusedItems(Camera camera)
    {
        // Focused objects are not told of a touch's beginning, only of what follows.
        if (Pointer.Touch is not { Phase: not TouchPhase.Began } touch)
            return;
        // A handler may shorten the list. If the one at 2 clears it, 1 yields null, which Touch
        // turns down.
        for (var i = focused.Count - 1; i >= 0; i--)
            Touch(focused.ElementAtOrDefault(i), touch.Phase, camera.ScreenToWorld(touch.Position), focus: true);
    }

    protected override void OnInstanceSet() => Init();

    protected override void OnFrame()
    {
        prevTouchPosition = touchPosition;
        if (lockTouchListener)
            return;
        if (Camera.MainOrNull is { } camera && Pointer.Touch is { } touch)
        {
            FocusedItems(camera);
            CheckTouch(touch.Phase, touch.Position);
            touchPosition = camera.ScreenToWorld(touch.Position);
            // A new touch starts without movement: if the last one ended at x 5 and this one
            // begins at 1, the delta is 0, not -4.
            if (touch.Phase == TouchPhase.Began)
                prevTouchPosition = touchPosition;
        }
        deltaPosition = touchPosition - prevTouchPosition;
    }

    [StartUp]
    static void StaticAwake() => Log.Debug($"{Instance.Owner.Name} initialized");
}
