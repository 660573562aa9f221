namespace Mopples.Engine;

/// <summary>Plays clips by name as they are set and queued. An entry that has finished holds its last pose.</summary>
public sealed class Tracks : Performer, IPlayable
{
    [NotCopied] readonly Queue<Playback> waiting = [];
    [NotCopied] readonly Queue<Playback> replaced = [];
    (string Name, bool Loops)? lastSet;

    public Tracks() { }

    public Tracks(params IEnumerable<(string Name, Clip Clip)> clips)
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

    /// <summary>Plays the clip when the entries before it are through; one that loops gives way at the end of a pass.</summary>
    public Playback Queue(string name, bool loop)
    {
        if (waiting.Count == 0 && Current is null or { IsFinished: true })
            return Set(name, loop);
        var entry = Entry(name, loop);
        waiting.Enqueue(entry);
        TakeTurn();
        return entry;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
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
        base.Advance(delta);
    }

    private protected override void OnEvent(Playback playback, ClipEvent reached) => EventReached.Raise(reached);

    private protected override void OnCompleted(Playback playback)
    {
        Completed.Raise(playback);
        if (playback == Current && waiting.TryDequeue(out var next))
            Start(next);
    }

    Playback Entry(string name, bool loop) => new(name, Look(name) ?? Clip.Still, loop);

    Playback Start(Playback entry)
    {
        if (Current is not null)
            replaced.Enqueue(Current);
        return Current = entry;
    }
}
