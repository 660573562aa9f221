namespace Mopples.Engine;

/// <summary>
/// Plays named clips on its object. Of several on one object all keep their time and events, and the last one asked is seen.
/// </summary>
public abstract class Performer : Component
{
    static long turns;

    readonly Dictionary<string, Clip> clips = [];

    private protected Performer() { }

    /// <summary>1 is normal; 0 holds the clip, while overlays go on.</summary>
    public float Speed
    {
        get;
        set
        {
            if (value != field)
                Owner?.Sleeper?.Wake();
            field = value;
        }
    } = 1;

    /// <summary>Plays on in a pause.</summary>
    public bool InRealTime { get; set; }

    /// <summary>Seconds in which one clip blends into the next. Unless it is set, a rig blends and other objects switch at once.</summary>
    public float? Fade { get; set; }

    [field: NotCopied]
    public Playback? Current
    {
        get;
        private protected set
        {
            Owner?.Sleeper?.Wake();
            field = value;
        }
    }

    public IReadOnlyDictionary<string, Clip> Clips => clips;

    /// <summary>Higher for the one that was asked later.</summary>
    internal long Turn { get; private set; }

    /// <summary>What a rig shows, standing still, before this has ever played.</summary>
    internal virtual Clip? Opening => null;

    internal float Delta => InRealTime ? Clock.RealDelta : Clock.Delta;

    private protected virtual float Pace => Speed;

    /// <summary>Seconds of the named clip; 0, and a line in the trace, if there is none.</summary>
    public float LengthOf(string name) => Look(name)?.Length ?? 0;

    /// <summary>Seconds into its clip of the first event of that name; 0 if there is none.</summary>
    public float TimeOfEvent(string name) =>
        clips.Values.SelectMany(clip => clip.Events).FirstOrDefault(each => each.Name == name)?.Time ?? 0;

    /// <summary>Gives the named clip one more event, on this object alone, from its next start on.</summary>
    public void AddEvent(string clip, float seconds, string name, object? argument = null)
    {
        if (Look(clip) is { } plain)
            clips[clip] = plain.WithEvent(seconds, name, argument);
    }

    protected override void OnCreate() => Poser.Of(Owner);

    internal virtual void Advance(float delta)
    {
        var (playback, seconds) = (Current, delta * Pace * (Current?.TimeScale ?? 1));
        // Any callback may stop the clip or start another.
        while (playback is { IsFinished: false, TimeScale: > 0 } && playback == Current && IsRunning && Pace > 0 && delta > 0
            && playback.RunToNextStop(ref seconds, out var reached))
        {
            if (reached is not null)
            {
                OnEvent(playback, reached);
                continue;
            }
            playback.AnnounceCompleted();
            OnCompleted(playback);
        }
    }

    internal virtual void Write(Pose pose) => Current?.Clip.Write(pose, Current.Progress);

    /// <summary>
    /// Whether <see cref="Write"/> writes the current clip at its progress and nothing else, so that it writes the same while those stay.
    /// </summary>
    internal virtual bool WritesClipAlone => true;

    /// <summary>Whether <see cref="Advance"/> does nothing, and goes on doing nothing until the clip, its time or the speed is set.</summary>
    internal bool Holds => Current is null || Current.IsFinished || Current.TimeScale <= 0 || Pace <= 0;

    internal virtual void OnDeactivated() { }

    private protected void TakeTurn()
    {
        Owner?.Sleeper?.Wake();
        Turn = ++turns;
    }

    private protected void Learn(string name, Clip clip) => clips[name] = clip;

    private protected Clip? Look(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
            Trace.Missing("animation", $"{Owner?.Name}.{name}");
        return clip;
    }

    private protected virtual void OnEvent(Playback playback, ClipEvent reached) => Owner.Send(reached.Name, reached.Argument);

    private protected virtual void OnCompleted(Playback playback) { }
}
