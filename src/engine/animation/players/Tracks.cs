namespace Mopples.Engine;

/// <summary>
/// Plays clips by name as they are set and queued. An entry that has finished holds its last pose. Over the first track a second one,
/// <see cref="Upper"/>, can lay a clip at a weight, such as a shiver over sitting, and fade it out again.
/// </summary>
public sealed class Tracks : Performer, IPlayable
{
    [NotCopied] readonly Queue<Playback> waiting = [];
    [NotCopied] readonly Queue<Playback> replaced = [];
    (string Name, bool Loops)? lastSet;

    public Tracks()
    {
        Upper = new(this);
    }

    public Tracks(params IEnumerable<(string Name, Clip Clip)> clips)
        : this()
    {
        foreach (var (name, clip) in clips)
            Add(name, clip);
    }

    /// <summary>At the end of every pass of any entry, after the entry's own listeners.</summary>
    public Signal<Playback> Completed { get; } = new();

    /// <summary>
    /// For an entry that was replaced, in the next update: a listener added just after <see cref="Set"/> still hears of it.
    /// </summary>
    public Signal<Playback> Ended { get; } = new();

    public Signal<ClipEvent> EventReached { get; } = new();

    /// <summary>The second track, drawn over the first at its entries' weights.</summary>
    [field: NotCopied]
    public Track Upper { get; private set; }

    bool IPlayable.Knows(string name) => Clips.ContainsKey(name);

    public Tracks Add(string name, Clip clip)
    {
        Learn(name, clip);
        return this;
    }

    /// <summary>For a scene: what it plays from the start.</summary>
    public Tracks Playing(string name, bool loop = true)
    {
        Set(name, loop);
        return this;
    }

    /// <summary>Plays the clip from its start, in place of what plays and what waits. An unknown one completes at once.</summary>
    public Playback Set(string name, bool loop)
    {
        waiting.Clear();
        lastSet = (name, loop);
        TakeTurn();
        return Start(Entry(name, loop));
    }

    /// <summary>
    /// Plays the clip when the entries before it are through; one that loops gives way at the end of a pass. With a
    /// <paramref name="delay"/> it takes over that many seconds after the entry before it started, even from one that loops.
    /// </summary>
    public Playback Queue(string name, bool loop, float delay = 0)
    {
        if (waiting.Count == 0 && Current is null or { IsFinished: true } && delay <= 0)
            return Set(name, loop);
        var entry = Entry(name, loop);
        entry.Delay = Math.Max(delay, 0);
        waiting.Enqueue(entry);
        TakeTurn();
        return entry;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Upper = new(this);
        // A copy starts with what its original was last set to.
        if (Current is null && lastSet is var (name, loop))
            Start(Entry(name, loop));
    }

    internal override void Advance(float delta)
    {
        for (var due = replaced.Count; due > 0; due--)
        {
            var entry = replaced.Dequeue();
            entry.AnnounceEnded();
            Ended.Raise(entry);
        }
        var current = Current;
        base.Advance(delta);
        if (current is not null && current == Current && IsRunning)
        {
            current.Played += delta * Pace * current.TimeScale;
            if (waiting.TryPeek(out var next) && next.Delay > 0 && current.Played >= next.Delay)
                Start(waiting.Dequeue());
        }
        if (IsRunning)
            Upper.Advance(delta * Pace);
    }

    internal override void Write(Pose pose)
    {
        base.Write(pose);
        Upper.Write(pose);
    }

    internal override bool WritesClipAlone => !Upper.Shows;

    private protected override void OnEvent(Playback playback, ClipEvent reached) => EventReached.Raise(reached);

    private protected override void OnCompleted(Playback playback)
    {
        Completed.Raise(playback);
        if (playback == Current && waiting.TryPeek(out var next) && next.Delay <= 0)
            Start(waiting.Dequeue());
    }

    Playback Entry(string name, bool loop) => new(name, Look(name) ?? Clip.Still, loop);

    Playback Start(Playback entry)
    {
        if (Current is not null)
            replaced.Enqueue(Current);
        return Current = entry;
    }

    /// <summary>
    /// The second track. Its entries are set and queued as on the first, each shows over the first track's pose at its
    /// <see cref="Playback.Weight"/>, and an empty entry fades out what showed before it. Its entries complete and reach events
    /// as the first track's do, through the same signals.
    /// </summary>
    public sealed class Track
    {
        readonly Tracks owner;
        readonly Queue<Playback> waiting = [];
        Playback? fading;
        float fadeLeft;

        internal Track(Tracks owner) => this.owner = owner;

        /// <summary>What this track plays; an empty entry while it fades out, and nothing once it has.</summary>
        public Playback? Current { get; private set; }

        /// <summary>It lays something over the first track now.</summary>
        public bool Shows => Current is { IsEmpty: false } || fading is not null;

        /// <summary>The name of what it plays, or null.</summary>
        public string? Playing => Current is { IsEmpty: false } entry ? entry.Name : null;

        public Playback Set(string name, bool loop, float weight = 1)
        {
            waiting.Clear();
            return Start(Entry(name, loop, weight));
        }

        /// <inheritdoc cref="Tracks.Queue"/>
        public Playback Queue(string name, bool loop, float weight = 1, float delay = 0) => Enqueue(Entry(name, loop, weight), delay);

        /// <summary>Fades out what this track shows over <paramref name="mix"/> seconds, and drops what waits.</summary>
        public Playback Empty(float mix)
        {
            waiting.Clear();
            return Start(EmptyEntry(mix));
        }

        /// <summary>An empty entry after those before it, or <paramref name="delay"/> seconds after the one before it started.</summary>
        public Playback QueueEmpty(float mix, float delay = 0) => Enqueue(EmptyEntry(mix), delay);

        Playback Enqueue(Playback entry, float delay)
        {
            if (waiting.Count == 0 && delay <= 0 && (Current is null or { IsFinished: true } || IsClear))
                return Start(entry);
            entry.Delay = Math.Max(delay, 0);
            waiting.Enqueue(entry);
            return entry;
        }

        Playback Entry(string name, bool loop, float weight) => new(name, owner.Look(name) ?? Clip.Still, loop) { Weight = weight };

        static Playback EmptyEntry(float mix) => new("", Clip.Still, false) { IsEmpty = true, Mix = Math.Max(mix, 0) };

        Playback Start(Playback entry)
        {
            owner.Owner?.Sleeper?.Wake();
            var before = Current;
            if (entry.IsEmpty)
            {
                // What showed fades out from the weight it had; an empty entry after an empty one changes nothing.
                if (before is { IsEmpty: false })
                    (fading, fadeLeft) = (before, entry.Mix);
                if (entry.Mix <= 0)
                    fading = null;
            }
            else
                fading = null;
            Current = entry;
            if (before is not null)
                owner.replaced.Enqueue(before);
            return entry;
        }

        internal void Advance(float delta)
        {
            if (fading is not null && (fadeLeft -= delta) <= 0)
                fading = null;
            if (Current is not { } playback || delta <= 0)
                return;
            var seconds = delta * playback.TimeScale;
            while (playback is { IsFinished: false, IsEmpty: false, TimeScale: > 0 } && playback == Current && owner.IsRunning
                && playback.RunToNextStop(ref seconds, out var reached))
            {
                if (reached is not null)
                {
                    owner.EventReached.Raise(reached);
                    continue;
                }
                playback.AnnounceCompleted();
                owner.Completed.Raise(playback);
                if (playback == Current && waiting.TryPeek(out var next) && next.Delay <= 0)
                    Start(waiting.Dequeue());
            }
            if (playback != Current)
                return;
            playback.Played += delta * playback.TimeScale;
            if (waiting.TryPeek(out var due) && due.Delay > 0 && playback.Played >= due.Delay)
                Start(waiting.Dequeue());
            else if (playback.IsEmpty && fading is null && waiting.TryPeek(out var after) && after.Delay <= 0)
                Start(waiting.Dequeue());
        }

        internal void Write(Pose pose)
        {
            if (fading is { } fadingOut)
                pose.Mix(fadingOut.Clip.Write, fadingOut.Progress, fadingOut.Weight * fadeLeft / Math.Max(CurrentMix, 1e-4f));
            else if (Current is { IsEmpty: false } entry)
                pose.Mix(entry.Clip.Write, entry.Progress, Math.Clamp(entry.Weight, 0, 1));
        }

        /// <summary>An empty entry has faded out what it followed.</summary>
        bool IsClear => Current is { IsEmpty: true } && fading is null;

        float CurrentMix => Current is { IsEmpty: true } empty ? empty.Mix : 0;
    }
}
