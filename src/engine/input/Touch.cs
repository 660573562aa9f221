namespace Mopples.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>
/// A press of the pointer as it stands in one frame, in screen points. <paramref name="Delta"/> is the way since the last frame.
/// </summary>
public readonly record struct Touch(TouchPhase Phase, Vec2 Position, Vec2 Delta)
{
    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
}
