namespace Mopples.Engine;

/// <summary>
/// Makes an animated object's pose each frame: the leading performer's clip, blended with what went before, then the overlays.
/// Rigs and performers add it to their object themselves.
/// </summary>
sealed class Poser : Component
{
    const float RigFade = 0.18f;

    static readonly List<Poser> running = [];

    readonly List<PartBinding> parts = [];
    [NotCopied] Poses? poses;
    [NotCopied] Playback? playing;
    [NotCopied] float fadeLeft, fadeLength;

    sealed record Poses(Pose Clip, Pose Before, Pose Shown);

    public Pose Shown => PosesFor(Find<Rig>()).Shown;

    /// <summary>Since its object was last activated.</summary>
    [field: NotCopied]
    public bool HasShown { get; private set; }

    public int PartCount => parts.Count;

    public static Poser Of(SceneObject owner) => owner.Find<Poser>() ?? owner.Add(new Poser());

    /// <summary>All time passes, and all events fire, before any pose is made, so what an event starts is seen in the same frame.</summary>
    public static void StepAll()
    {
        ForEachRunning(static poser => poser.Advance());
        ForEachRunning(static poser => poser.MakePose());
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

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);
        (HasShown, playing, fadeLeft) = (false, null, 0);
        for (var i = 0; i < Owner.Components.Count; i++)
            (Owner.Components[i] as Performer)?.OnDeactivated();
    }

    static void ForEachRunning(Action<Poser> step)
    {
        var posers = ListPool<Poser>.Rent();
        posers.AddRange(running);
        foreach (var poser in posers)
        {
            if (poser.IsRunning)
                Guard.Run(poser, step);
        }
        ListPool<Poser>.Return(posers);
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
        if (poses?.Shown.Skeleton != skeleton)
            poses = new(new(this, skeleton), new(this, skeleton), new(this, skeleton));
        return poses;
    }

    void Advance()
    {
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is Performer { IsRunning: true } performer)
                performer.Advance(performer.Delta);
        }
    }

    Performer? Leader()
    {
        Performer? leader = null;
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is Performer performer && (leader is null || Rank(performer) > Rank(leader)))
                leader = performer;
        }
        return leader;

        static long Rank(Performer performer) => performer.Current is null ? -1 : performer.Turn;
    }

    void MakePose()
    {
        var rig = Find<Rig>();
        var leader = Leader();
        var (pose, before, shown) = PosesFor(rig);
        if (leader is { IsRunning: false })
        {
            if (!HasShown && rig is not null)
                ShowOpening(leader, pose, shown);
            return;
        }

        if (leader?.Current != playing)
        {
            playing = leader?.Current;
            before.CopyFrom(pose);
            fadeLeft = fadeLength = HasShown ? leader?.Fade ?? (rig is null ? 0 : RigFade) : 0;
        }
        pose.Rest();
        leader?.Write(pose);
        fadeLeft -= leader?.Delta ?? Clock.Delta;
        if (fadeLeft > 0)
            pose.FadeFrom(before, Ease.InOutSine.At(1 - fadeLeft / fadeLength));

        Overlay(pose, shown);
        for (var i = 0; i < parts.Count; i++)
            parts[i].Apply(shown.PartAt(i));
    }

    /// <summary>A figure whose animator is not switched on yet already sits or lies as it will.</summary>
    void ShowOpening(Performer leader, Pose pose, Pose shown)
    {
        pose.Rest();
        if (leader.Current is null)
            leader.Opening?.Write(pose, 0);
        else
            leader.Write(pose);
        Overlay(pose, shown);
    }

    void Overlay(Pose pose, Pose shown)
    {
        shown.CopyFrom(pose);
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is RigOverlay { IsRunning: true } overlay)
                overlay.Apply(shown, Clock.Delta);
        }
        HasShown = true;
    }
}
