using GameHelpers;

namespace Minigame2.TrickGestureSpace;

/// <summary>The body that lags after the finger. Its object must be named "Pointer".</summary>
public class Pointer : TouchManager
{
    /// <summary>The share of the way to the finger that it would go in a second.</summary>
    public required float moveSpeed;

    bool isTouched;
    Vec3 startPosition;
    Vec3 targetPointPosition;

    public event Action<Vec3>? OnMove;

    Body Body => Get<Body>();

    public void Initialize(Vec3 start)
    {
        startPosition = start;
        Refresh();
    }

    public void Refresh() => StopAt(startPosition);

    public void Active() => isTouched = true;

    public void MoveDisable() => isTouched = false;

    /// <summary>Stops on the point that it aims at.</summary>
    public void Disable() => StopAt(targetPointPosition);

    public void UpdateTargetPoint(Vec3 point) => targetPointPosition = point;

    public void MoveToTouch()
    {
        // A mouse can leave the window, but the pointer must stay where it can be taken up again.
        var (finger, view) = (Mopples.Engine.Pointer.WorldPosition, Camera.Main.View);
        var goal = new Vec2(Math.Clamp(finger.X, view.Left, view.Right), Math.Clamp(finger.Y, view.Bottom, view.Top));
        var next = Vec2.Lerp(Body.Position, goal, Maths.Clamp01(Clock.Delta * moveSpeed));
        Body.MoveTo(next);
        OnMove?.Invoke(next);
    }

    protected override void OnPhysicsStep()
    {
        if (isTouched)
            MoveToTouch();
    }

    void StopAt(Vec3 place)
    {
        MoveDisable();
        Body.Position = place.XY;
    }
}
