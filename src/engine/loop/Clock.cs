namespace Mopples.Engine;

/// <summary>The game's only time. It advances by whole frames, so a long frame or a fast simulation changes nothing.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every frame in real time.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    public const float PhysicsDelta = 0.02f;

    // Durations are floats, so 0.1 s is a hair more than six frames.
    const double Slack = 1e-4;

    static float frameDelta = RealDelta;
    static double physicsTime;
    static TimeSpan calendarShift;

    /// <summary>How fast game time runs: 1 normally, 0 in a pause. A change counts from the next frame.</summary>
    public static float Scale { get; set => field = Math.Max(value, 0); } = 1;

    public static long Frame { get; private set; }

    /// <summary>The game time that this frame takes or, during a physics step, that step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsDelta : frameDelta;

    /// <summary>Game seconds since start-up.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>Seconds since start-up, whatever the <see cref="Scale"/>.</summary>
    public static float RealTime => (float)PreciseRealTime;

    public static double PreciseTime { get; private set; }

    public static double PreciseRealTime => (double)Frame / FramesPerSecond;

    /// <summary>The game time that physics has yet to catch up with: what moves by steps is drawn smoothly this far ahead.</summary>
    public static float SincePhysicsStep => (float)(PreciseTime - physicsTime);

    /// <summary>The date and time on the wall. Setting it shifts the calendar, which then runs on from there.</summary>
    public static DateTime LocalNow
    {
        get => Game.Setup.Calendar() + calendarShift;
        set => calendarShift = value - Game.Setup.Calendar();
    }

    public static DateTime UtcNow => LocalNow.ToUniversalTime();

    internal static bool InPhysicsStep { get; private set; }

    internal static bool HasReached(double time) => PreciseTime + Slack >= time;

    internal static bool HasReachedReal(double time) => PreciseRealTime + Slack >= time;

    internal static void BeginFrame()
    {
        Frame++;
        frameDelta = RealDelta * Scale;
        PreciseTime += (double)Scale / FramesPerSecond;
    }

    /// <summary>True for as long as another physics step is due in this frame.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = HasReached(physicsTime + 0.02);
        if (InPhysicsStep)
            physicsTime += 0.02;
        return InPhysicsStep;
    }
}
