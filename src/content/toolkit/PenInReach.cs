using Minigame2;

namespace Mopples.Content;

/// <summary>Slides a stroke's pen back into the picture when it is let go half off the screen, or under the pause button.</summary>
sealed class PenInReach : Component
{
    // In shares of the camera's size.
    const float Edge = 0.14f, PauseCorner = 0.46f, Speed = 1.2f;

    public required TrickGesture Stroke;

    protected override void OnPhysicsStep()
    {
        var (pen, view, size) = (Get<Body>(), Camera.Main.View, Camera.Main.Size);
        var isInTheCorner = pen.Position.X > view.Right - PauseCorner * size && pen.Position.Y > view.Top - PauseCorner * size;
        if (Pointer.IsHeld || (!isInTheCorner && view.Grown(-Edge * size).Contains(pen.Position)))
            return;
        var next = pen.Position + (view.Center - pen.Position).Normalized * (Speed * size * Clock.Delta);
        pen.MoveTo(next);
        Stroke.OnPointerMove(next);
    }
}
