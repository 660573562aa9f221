namespace Mopples.Engine;

/// <summary>Writes a pose, which it finds at rest, for the moment <paramref name="t"/>: 0 at a clip's start, 1 at its end.</summary>
public delegate void Posing(Pose pose, float t);

/// <summary>
/// A moment of a clip, in seconds. An <see cref="Animator"/> calls the method of that name; <see cref="Tracks"/> report it.
/// </summary>
public sealed record ClipEvent(float Time, string Name, object? Argument = null);

/// <summary>
/// A length, events, and a pose as a function of time. Clips are shared and never change, so the function keeps no state and
/// reaches objects only through <see cref="Pose.Part"/>.
/// </summary>
public sealed record Clip
{
    Clip(float length, bool loops, Posing write) => (Length, Loops, Write) = (Math.Max(length, 0), loops, write);

    /// <summary>Leaves everything at rest.</summary>
    public static Clip Still { get; } = Once(0, static (_, _) => { });

    public float Length { get; private init; }

    /// <summary>Whether an animator repeats it. On <see cref="Tracks"/> the caller decides.</summary>
    public bool Loops { get; init; }

    public Posing Write { get; private init; }

    /// <summary>It writes the same pose at every moment, so that a figure that holds still goes on holding while it plays.</summary>
    public bool IsSteady { get; init; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events
    {
        get;
        private init => (field, EventsInOrder) = (value, [.. value]);
    } = [];

    /// <summary>The same events, which a playing looks at every frame without asking a list through its interface.</summary>
    internal ClipEvent[] EventsInOrder { get; private init; } = [];

    public static Clip Loop(float seconds, Posing write) => new(seconds, loops: true, write);

    /// <summary>Plays once and holds its last pose.</summary>
    public static Clip Once(float seconds, Posing write) => new(seconds, loops: false, write);

    /// <summary>An event past the end happens at the end.</summary>
    public Clip WithEvent(float seconds, string name, object? argument = null) =>
        this with { Events = [.. Events.Append(new(Math.Clamp(seconds, 0, Length), name, argument)).OrderBy(each => each.Time)] };

    /// <summary>This clip, with more written over each pose.</summary>
    public Clip With(Posing more) => this with { Write = Write + more, IsSteady = false };

    /// <summary>This clip, written over what <paramref name="first"/> has written.</summary>
    /// <param name="steady">Whether <paramref name="first"/> writes the same at every moment.</param>
    public Clip Over(Posing first, bool steady = false) => this with { Write = first + Write, IsSteady = IsSteady && steady };

    /// <summary>Slowed or hurried to that length, events and all.</summary>
    public Clip Lasting(float seconds) => this with
    {
        Length = seconds,
        Events = [.. Events.Select(each => each with { Time = Maths.Fraction(0, Length, each.Time) * seconds })],
    };

    /// <summary>So many passes as one clip.</summary>
    public Clip Repeated(int passes) => this with
    {
        Length = Length * passes,
        Write = (pose, t) => Write(pose, t >= 1 ? 1 : t * passes % 1),
        Events = [.. Enumerable.Range(0, passes).SelectMany(pass => Events.Select(each => each with { Time = each.Time + pass * Length }))],
    };
}
