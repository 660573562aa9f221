namespace Mopples.Engine;

/// <summary>Something under way that a routine can yield in order to wait for its end.</summary>
public interface IAwaitable
{
    bool IsDone { get; }
}

/// <summary>
/// What a routine yields in order to wait. It may also yield null for one frame, an <see cref="IAwaitable"/>, or other steps to run
/// in its place. Waits hold no state and may be yielded again; all but the two named moments take a frame at least.
/// </summary>
public sealed class Wait
{
    Wait(WaitKind kind, float duration = 0) => (Kind, Duration) = (kind, duration);

    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    public static Wait PhysicsStep { get; } = new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    /// <summary>Game time, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static IAwaitable Until(Func<bool> condition) => new Condition(condition);

    sealed class Condition(Func<bool> holds) : IAwaitable
    {
        public bool IsDone => holds();
    }
}

enum WaitKind { Frame, GameTime, RealTime, Awaitable, EndOfFrame, PhysicsStep }
