namespace Mopples.Engine;

/// <summary>A touch as <see cref="Gestures"/> reports it. Its points are screen points.</summary>
public readonly record struct Gesture
{
    /// <summary>The object whose collider the touch began on, wherever it has gone since; none if that is destroyed.</summary>
    public SceneObject? Picked { get => field.OrNull(); init; }

    public Vec2 Position { get; init; }

    public Vec2 StartPosition { get; init; }

    /// <summary>The way since the last frame.</summary>
    public Vec2 Delta { get; init; }

    /// <summary>Through the main camera.</summary>
    public Vec2 WorldPosition => Pointer.ToWorld(Position);
}
