namespace Mopples.Engine;

/// <summary>
/// Every touch that the UI did not take, for whoever listens. A listener added by a press hears the next press, not that one.
/// </summary>
public static class Gestures
{
    /// <summary>How far a touch must stray, in screen points, before it is a drag or a swipe and no longer a tap.</summary>
    public const float DragThreshold = 20;

    static Gesture current;
    static bool strayed;
    static bool dragging;
    static bool ignored;

    /// <summary>For a scene that switches gestures on and off: a touch that begins while this object is inactive is not reported.</summary>
    public static SceneObject? Switch { get => field.OrNull(); set; }

    public static Signal<Gesture> TouchStarted { get; } = new();

    /// <summary>In every frame between those of the start and the end.</summary>
    public static Signal<Gesture> TouchHeld { get; } = new();

    /// <summary>Last of all: after the end of a drag, a swipe or a tap.</summary>
    public static Signal<Gesture> TouchEnded { get; } = new();

    /// <summary>Only a touch that picked an object drags.</summary>
    public static Signal<Gesture> DragStarted { get; } = new();

    /// <summary>In every frame of a drag, from its first on.</summary>
    public static Signal<Gesture> Dragged { get; } = new();

    public static Signal<Gesture> DragEnded { get; } = new();

    /// <summary>A touch that strayed has been released.</summary>
    public static Signal<Gesture> Swiped { get; } = new();

    /// <summary>A touch that never strayed has been released.</summary>
    public static Signal<Gesture> Tapped { get; } = new();

    internal static void Start(Touch touch, SceneObject? picked, Action<Gesture>? audience)
    {
        current = new Gesture { Picked = picked, Position = touch.Position, StartPosition = touch.Position };
        strayed = dragging = false;
        ignored = Switch is { IsActiveInScene: false };
        if (!ignored)
            TouchStarted.Raise(current, audience);
    }

    internal static void Follow(Touch touch)
    {
        if (ignored)
            return;
        current = current with { Position = touch.Position, Delta = touch.Delta };
        strayed |= Vec2.Distance(current.Position, current.StartPosition) > DragThreshold;
        if (touch.IsDown)
            TouchHeld.Raise(current);
        Drag(touch);
        if (touch.IsDown)
            return;
        if (touch.Phase == TouchPhase.Ended)
            (strayed ? Swiped : Tapped).Raise(current);
        TouchEnded.Raise(current);
    }

    static void Drag(Touch touch)
    {
        if (strayed && current.Picked is not null)
        {
            if (!dragging)
                DragStarted.Raise(current);
            dragging = true;
            if (touch.IsDown || touch.Delta != Vec2.Zero)
                Dragged.Raise(current);
        }
        if (dragging && !touch.IsDown)
            DragEnded.Raise(current);
    }
}
