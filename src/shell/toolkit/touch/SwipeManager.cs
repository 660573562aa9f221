/*
 * Turns a held touch into a swipe event. TouchStart stores where the touch began, and each
 * TouchDown measures the way from there until Judge finds it long enough in a direction that
 * checkMode allows. After that the touch is ignored until the next TouchStart.
 */
namespace GameHelpers;

public enum SwipeType { Up_Swipe, Down_Swipe, Left_Swipe, Right_Swipe }

public enum CheckMode { Horizontal, Vertical, All = 3 }

/// <summary>Reports at most one swipe for each touch that began on its object.</summary>
public class SwipeManager : TouchManager
{
    public Action<SwipeType>? OnSwipe;
    public CheckMode checkMode;

    /// <summary>A swipe is longer than this many world units.</summary>
    public required float needSwipeLegth;

    Vec2 startTouchPos;
    bool isSwipeComplete;

    public override void TouchStart(Gesture gesture) => (startTouchPos, isSwipeComplete) = (gesture.WorldPosition, false);

    public override void TouchDown(Gesture gesture)
    {
        if (isSwipeComplete || Judge(gesture.WorldPosition - startTouchPos) is not { } swipe)
            return;
        isSwipeComplete = true;
        OnSwipe?.Invoke(swipe);
    }

    /// <summary>
    /// In All the longer axis decides and a tie counts as vertical: with a needed length of 2, a
    /// way of (3, -4) is Down_Swipe.
    /// </summary>
    SwipeType? Judge(Vec2 way) => checkMode switch
    {
        CheckMode.Horizontal => Horizontal(way.X),
        CheckMode.Vertical => Vertical(way.Y),
        CheckMode.All => Math.Abs(way.X) > Math.Abs(way.Y) ? Horizontal(way.X) : Vertical(way.Y),
        _ => null,
    };

    SwipeType? Horizontal(float x) => Math.Abs(x) <= needSwipeLegth ? null : x < 0 ? SwipeType.Left_Swipe : SwipeType.Right_Swipe;

    SwipeType? Vertical(float y) => Math.Abs(y) <= needSwipeLegth ? null : y < 0 ? SwipeType.Down_Swipe : SwipeType.Up_Swipe;
}
