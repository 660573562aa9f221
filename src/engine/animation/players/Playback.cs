namespace Mopples.Engine;

/// <summary>One playing of a clip: an animator's present state, or an entry on <see cref="Tracks"/>.</summary>
public sealed class Playback
{
    float time;
    int nextEvent;

    internal Playback(string name, Clip clip, bool loops) => (Name, Clip, Loops) = (name, clip, loops);

    /// <summary>At the end of every pass; never for a pass that was cut short.</summary>
    public event Action? Completed;

    /// <summary>On <see cref="Tracks"/> only: in the first update after another entry has taken its place.</summary>
    public event Action? Ended;

    public string Name { get; }
    public Clip Clip { get; }
    public bool Loops { get; }
    public float Length => Clip.Length;

    /// <summary>How fast this entry plays, beside its player's own speed: 2 is twice as fast.</summary>
    public float TimeScale
    {
        get;
        set
        {
            Sleeper?.Wake();
            field = value;
        }
    } = 1;

    /// <summary>On <see cref="Tracks"/>' second track: how much of its pose shows over the first track's, from 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Seconds after the entry before it started that this one takes over, looping or not; 0 waits for the end of a pass.</summary>
    public float Delay { get; internal set; }

    /// <summary>On the second track: an entry that shows nothing, and fades out what showed before it over <see cref="Mix"/>.</summary>
    public bool IsEmpty { get; internal init; }

    /// <summary>Seconds over which an empty entry fades out what it follows.</summary>
    public float Mix { get; internal init; }

    /// <summary>Seconds played since it started, at its own pace and over every pass.</summary>
    internal float Played { get; set; }

    /// <summary>The poser that sleeps while this holds still, to be woken when its time or pace is set.</summary>
    internal Poser? Sleeper { get; set; }

    /// <summary>It has played once, and holds its last pose.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>
    /// Seconds into the present pass. Setting it skips the events before that moment; past the end, a looping entry wraps round.
    /// </summary>
    public float Time
    {
        get => time;
        set
        {
            Sleeper?.Wake();
            time = Loops && Length > 0 && value >= Length ? value % Length : Math.Clamp(value, 0, Length);
            (nextEvent, IsFinished) = (0, false);
            var events = Clip.EventsInOrder;
            while (nextEvent < events.Length && events[nextEvent].Time < time)
                nextEvent++;
        }
    }

    /// <summary>From 0 to 1 in each pass.</summary>
    public float Progress => Length > 0 ? time / Length : 1;

    /// <summary>
    /// Goes on to the next event or to the end of the pass, if <paramref name="seconds"/> reach that far, and uses them up.
    /// </summary>
    internal bool RunToNextStop(ref float seconds, out ClipEvent? reached)
    {
        var events = Clip.EventsInOrder;
        reached = nextEvent < events.Length ? events[nextEvent] : null;
        var stop = reached?.Time ?? Length;
        // Sixty float steps fall a hair short of a second.
        if (time + seconds + 1e-4f < stop)
        {
            time += seconds;
            return false;
        }
        (seconds, time) = (Math.Max(time + seconds - stop, 0), stop);
        if (reached is not null)
            nextEvent++;
        else if (Loops && Length > 0)
            Time = 0;
        else
            IsFinished = true;
        return true;
    }

    internal void AnnounceCompleted() => Guard.RunEach(Completed);

    internal void AnnounceEnded() => Guard.RunEach(Ended);
}
