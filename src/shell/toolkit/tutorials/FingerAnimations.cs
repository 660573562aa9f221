/*
 * Names the finger's clips by member name, which callers turn into the clip's key with ToString,
 * so renaming a member breaks its lookup unless the clip is renamed too.
 */
namespace Zelq_Tutorials;

/// <summary>The names of the tutorial finger's animations.</summary>
public enum FingerAnimations
{
    Tap_Down, Tap, Tap_Up, Tap_Down_Idle, Idle, Zoom_In, Zoom_Out, Double_Tap, Tap_Scaling,
    Point_Up, Point_Down, Point_Left, Point_Right,
    Swipe_Up, Swipe_Down, Swipe_Left, Swipe_Right,
    Swipe_Up_Stationary, Swipe_Down_Stationary, Swipe_Left_Stationary, Swipe_Right_Stationary,
    Twist_ClockWise, Twist_AntiClockWise, Shake, Clean, Wipe,

    /// <summary>No second animation.</summary>
    None,
}

public enum Directions { Up, Down, Left, Right }
