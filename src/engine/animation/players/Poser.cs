namespace Mopples.Engine;

/// <summary>
/// Makes an animated object's pose each frame: the leading performer's clip, blended with what went before, then the overlays.
/// Rigs and performers add it to their object themselves.
/// </summary>
sealed class Poser : Component
{
    const float RigFade = 0.18f;

    /// <summary>
    /// Not changed while it is <see cref="walked"/>: a poser that starts or stops running meanwhile makes a new list, and the walk goes on
    /// over the posers that ran when it began.
    /// </summary>
    static List<Poser> running = [];
    static List<Poser>? walked;

    /// <summary>The last step of posing that each dozing poser may sleep through.</summary>
    static readonly PriorityQueue<Poser, long> alarms = new();

    /// <summary>How many steps of posing have begun; the posers of the one under way, and how far it has come.</summary>
    static long steps;
    static List<Poser>? posing;
    static int posingAt;

    readonly List<PartBinding> parts = [];
    [NotCopied] readonly List<RigOverlay> applied = [];
    [NotCopied] Poses? kept;
    [NotCopied] Playback? playing;
    [NotCopied] float fadeLeft, fadeLength;

    /// <summary>
    /// The object's performers and overlays, each with its place among the object's components, and its first rig, as they were at
    /// that version of its components.
    /// </summary>
    [NotCopied] readonly List<(Performer Performer, int At)> performers = [];
    [NotCopied] readonly List<(RigOverlay Overlay, int At)> overlays = [];
    [NotCopied] Rig? rig;
    [NotCopied] int componentsKnown = -1;

    /// <summary>
    /// Its pose holds until something that it was made of is set again, which wakes it, or until its alarm; meanwhile it is passed over
    /// when poses are made and, if its performers are still as well, when time is advanced.
    /// </summary>
    [NotCopied] bool asleep, still;

    /// <summary>While it sleeps: the step in which it last made its pose, the last it may sleep through, and the frames' length.</summary>
    [NotCopied] long sleptAt, alarm;
    [NotCopied] float sleptDelta;

    /// <summary>
    /// The clip's pose of this frame and of the last, the pose that a fade starts from, the shown pose and the next one being made.
    /// While the clip's pose and the overlays hold, the shown pose is not made again.
    /// </summary>
    sealed class Poses(Poser poser, Skeleton skeleton)
    {
        public Pose Clip = new(poser, skeleton), LastClip = new(poser, skeleton), Next = new(poser, skeleton);
        public Pose Before { get; } = new(poser, skeleton);
        public Pose Shown { get; } = new(poser, skeleton);

        /// <summary>Whether the shown pose has been made here, rather than left at rest as it was found.</summary>
        public bool IsMade;

        /// <summary>The playing and its progress that the clip's pose was written at, if nothing else went into it.</summary>
        public (Playback? Playing, float Progress) WrittenAt;
    }

    /// <summary>
    /// Off, every pose is made afresh each frame and every rig arranged on every call, as they were before anything was skipped: the
    /// measure of what skipping must give.
    /// </summary>
    internal static bool Skips { get; set; } = true;

    public Pose Shown => PosesFor(Rig).Shown;

    /// <summary>Since its object was last activated.</summary>
    [field: NotCopied]
    public bool HasShown { get; private set; }

    public int PartCount => parts.Count;

    Rig? Rig
    {
        get
        {
            KnowComponents();
            return rig;
        }
    }

    List<(Performer Performer, int At)> Performers
    {
        get
        {
            KnowComponents();
            return performers;
        }
    }

    List<(RigOverlay Overlay, int At)> Overlays
    {
        get
        {
            KnowComponents();
            return overlays;
        }
    }

    public static Poser Of(SceneObject owner) => owner.Find<Poser>() ?? owner.Add(new Poser());

    /// <summary>All time passes, and all events fire, before any pose is made, so what an event starts is seen in the same frame.</summary>
    public static void StepAll()
    {
        // Overlays hold for frames of one length.
        if (alarms.Count > 0 && alarms.TryPeek(out var first, out _) && first.sleptDelta != Clock.Delta)
        {
            while (alarms.TryDequeue(out var dozing, out _))
                dozing.Wake();
        }
        walked = Skips ? running : [.. running];
        foreach (var poser in walked)
        {
            if (poser is { IsRunning: true, still: false })
                Guard.Run(poser, static poser => poser.Advance());
        }

        steps++;
        walked = posing = Skips ? running : [.. running];
        posingAt = 0;
        while (alarms.TryPeek(out var due, out var at) && at < steps)
        {
            alarms.Dequeue();
            if (due.alarm == at)
                due.Wake();
        }
        for (; posingAt < posing.Count; posingAt++)
        {
            if (posing[posingAt] is { IsRunning: true, asleep: false } poser)
                Guard.Run(poser, static poser => poser.MakePose());
        }
        walked = posing = null;
    }

    public int IndexOfPart(string name)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Name == name)
                return i;
        }
        parts.Add(new PartBinding(name, FindPart(name)));
        return parts.Count - 1;
    }

    /// <summary>Makes the pose again from the next step on, as something that went into it may have changed.</summary>
    internal void Wake()
    {
        if (!asleep)
            return;
        // Hold is called for each step of posing that passed it over, as it would have been.
        var yetToPose = posing is not null && posing.IndexOf(this) >= posingAt;
        for (var step = sleptAt + (yetToPose ? 1 : 0); step < steps; step++)
        {
            foreach (var overlay in applied)
                overlay.Hold(PosesFor(Rig).Shown, sleptDelta);
        }
        (asleep, still, alarm) = (false, false, -1);
        if (Owner.Sleeper == this)
            Owner.Sleeper = null;
        foreach (var part in parts)
        {
            if (part.Part is { } found && found.Sleeper == this)
                found.Sleeper = null;
        }
        foreach (var (performer, _) in Performers)
        {
            if (performer.Current is { } current && current.Sleeper == this)
                current.Sleeper = null;
        }
    }

    protected override void OnEnable()
    {
        if (running == walked)
            running = [.. running];
        running.Add(this);
    }

    protected override void OnDisable()
    {
        Wake();
        if (running == walked)
            running = [.. running];
        running.Remove(this);
        (HasShown, playing, fadeLeft) = (false, null, 0);
        foreach (var (performer, _) in Performers)
            performer.OnDeactivated();
    }

    SceneObject? FindPart(string name)
    {
        var part = name == "" ? Owner : Owner.Family(includeInactive: true).Skip(1).FirstOrDefault(each => each.Name == name);
        if (part is null)
            Trace.Missing("animation", $"{Owner.Name} part {name}");
        return part;
    }

    Poses PosesFor(Rig? rig)
    {
        var skeleton = rig?.Skeleton ?? Skeleton.None;
        if (kept?.Shown.Skeleton != skeleton)
            kept = new(this, skeleton);
        return kept;
    }

    void KnowComponents()
    {
        if (!Skips || componentsKnown != Owner.ComponentsVersion)
            FindComponents();
    }

    void FindComponents()
    {
        performers.Clear();
        overlays.Clear();
        rig = null;
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            var component = Owner.Components[i];
            if (component is Performer performer)
                performers.Add((performer, i));
            else if (component is RigOverlay overlay)
                overlays.Add((overlay, i));
            else if (component is Rig found)
                rig ??= found;
        }
        componentsKnown = Owner.ComponentsVersion;
    }

    void Advance()
    {
        var (all, known) = (Performers, componentsKnown);
        for (var i = 0; i < all.Count; i++)
        {
            var (performer, at) = all[i];
            if (performer.IsRunning)
                performer.Advance(performer.Delta);
            // A callback that added or took away components leaves the rest to be found among them, as they now stand.
            if (Owner.ComponentsVersion != known)
            {
                AdvanceFrom(at + 1);
                return;
            }
        }
    }

    void AdvanceFrom(int start)
    {
        for (var i = start; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is Performer { IsRunning: true } performer)
                performer.Advance(performer.Delta);
        }
    }

    Performer? Leader()
    {
        Performer? leader = null;
        foreach (var (performer, _) in Performers)
        {
            if (leader is null || Rank(performer) > Rank(leader))
                leader = performer;
        }
        return leader;

        static long Rank(Performer performer) => performer.Current is null ? -1 : performer.Turn;
    }

    void MakePose()
    {
        var rig = Rig;
        var leader = Leader();
        var poses = PosesFor(rig);
        if (leader is { IsRunning: false })
        {
            if (!HasShown && rig is not null)
                ShowOpening(leader, poses);
            return;
        }

        if (leader?.Current != playing)
        {
            playing = leader?.Current;
            poses.Before.CopyFrom(poses.Clip);
            fadeLeft = fadeLength = HasShown ? leader?.Fade ?? (rig is null ? 0 : RigFade) : 0;
        }
        fadeLeft -= leader?.Delta ?? Clock.Delta;
        // Clips keep no state, so one that is held at the same moment writes the same pose.
        (Playback? Playing, float Progress) moment =
            leader is { WritesClipAlone: true, Current: { } current } && fadeLeft <= 0 ? (current, current.Progress) : default;
        var held = Skips && moment.Playing is not null && moment == poses.WrittenAt;
        var kept = false;
        if (held)
            kept = Overlay(poses, asBefore: true);
        else
        {
            (poses.LastClip, poses.Clip) = (poses.Clip, poses.LastClip);
            var pose = poses.Clip;
            pose.Rest();
            leader?.Write(pose);
            if (fadeLeft > 0)
                pose.FadeFrom(poses.Before, Ease.InOutSine.At(1 - fadeLeft / fadeLength));
            poses.WrittenAt = moment;
            kept = Overlay(poses, pose.IsLike(poses.LastClip));
        }
        for (var i = 0; i < parts.Count; i++)
            parts[i].Apply(poses.Shown.PartAt(i));
        if (held && rig is null && applied.Count == 0)
            TrySleep(poses.Shown);
        else if (kept && rig is not null && parts.Count == 0 && leader is { IsRunning: true, WritesClipAlone: true }
            && leader.Current?.Clip.IsSteady == true && fadeLeft <= 0)
            TryDoze();
    }

    /// <summary>
    /// Lets the pose of a figure sleep, while its performers play on, if its clip writes the same at every moment and each overlay
    /// says for how many frames it holds still. Whatever else goes into the pose wakes it when it is set.
    /// </summary>
    void TryDoze()
    {
        if ((Owner.Sleeper ?? this) != this || applied.Count == 0)
            return;
        var frames = int.MaxValue;
        foreach (var overlay in applied)
            frames = Math.Min(frames, overlay.StillFor(Clock.Delta));
        if (frames <= 0)
            return;
        // A place that is up to date hears of every move of the figure or of what it stands on.
        _ = Transform.WorldMatrix;
        (asleep, sleptAt, alarm, sleptDelta) = (true, steps, steps + frames, Clock.Delta);
        Owner.Sleeper = this;
        alarms.Enqueue(this, alarm);
    }

    /// <summary>
    /// Sleeps if no performer has anything to play and the parts show nothing that another hand may set besides their places, whose
    /// setting wakes it. It is only tried on a held clip with no overlays, and not on a rig, whose skeleton and skin go into its pose.
    /// </summary>
    void TrySleep(Pose shown)
    {
        if ((Owner.Sleeper ?? this) != this)
            return;
        foreach (var (performer, _) in Performers)
        {
            if (performer is not ClipPlayer || (performer.IsRunning && !performer.Holds))
                return;
        }
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Part is not { } part || !part.IsAlive())
                continue;
            var pose = shown.PartAt(i);
            if (pose.Tint != Color.White || pose.Active is not null || pose.Sprite is not null || pose.CameraSize is not null
                || part.Find<Camera>() is not null || (part.Sleeper ?? this) != this)
                return;
        }

        (asleep, still, sleptAt, alarm) = (true, true, steps, -1);
        Owner.Sleeper = this;
        foreach (var part in parts)
        {
            if (part.Part is { } found && found.IsAlive())
                found.Sleeper = this;
        }
        foreach (var (performer, _) in Performers)
        {
            if (performer.Current is { } current)
                current.Sleeper = this;
        }
    }

    /// <summary>A figure whose animator is not switched on yet already sits or lies as it will.</summary>
    void ShowOpening(Performer leader, Poses poses)
    {
        var pose = poses.Clip;
        pose.Rest();
        if (leader.Current is null)
            leader.Opening?.Write(pose, 0);
        else
            leader.Write(pose);
        poses.WrittenAt = default;
        Overlay(poses, asBefore: false);
    }

    /// <param name="asBefore">Whether the clip's pose is as it was when the shown pose was last made.</param>
    /// <returns>Whether the overlays held, so that the shown pose was not made again.</returns>
    bool Overlay(Poses poses, bool asBefore)
    {
        if (Skips && asBefore && poses.IsMade && HasShown && OverlaysHold())
        {
            var changed = false;
            foreach (var overlay in applied)
                changed |= overlay.Hold(poses.Shown, Clock.Delta);
            if (changed)
                poses.Shown.Moved();
            return true;
        }

        var next = poses.Next;
        next.CopyFrom(poses.Clip);
        applied.Clear();
        var (all, known) = (Overlays, componentsKnown);
        for (var i = 0; i < all.Count; i++)
        {
            var (overlay, at) = all[i];
            if (overlay.IsRunning)
            {
                applied.Add(overlay);
                overlay.Apply(next, Clock.Delta);
            }
            if (Owner.ComponentsVersion != known)
            {
                ApplyFrom(at + 1, next);
                break;
            }
        }
        if (!Skips || !next.IsLike(poses.Shown))
        {
            poses.Shown.CopyFrom(next);
            poses.Shown.Moved();
        }
        poses.IsMade = HasShown = true;
        return false;
    }

    void ApplyFrom(int start, Pose next)
    {
        for (var i = start; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is RigOverlay { IsRunning: true } overlay)
            {
                applied.Add(overlay);
                overlay.Apply(next, Clock.Delta);
            }
        }
    }

    /// <summary>
    /// Whether the overlays that made the shown pose last time are all that run now, and would make it as they did: all just so, but
    /// for what the last of them has yet to settle, which no later overlay reads.
    /// </summary>
    bool OverlaysHold()
    {
        var (count, settling) = (0, false);
        foreach (var (overlay, _) in Overlays)
        {
            if (!overlay.IsRunning)
                continue;
            if (settling || count == applied.Count || applied[count++] != overlay)
                return false;
            var holding = overlay.Holds(Clock.Delta);
            if (holding == Holding.Not)
                return false;
            settling = holding == Holding.Settling;
        }
        return count == applied.Count;
    }
}
