namespace Mopples.Engine;

/// <summary>A named clip, and the state that follows it if it is to play once: <c>("joy", cheer, Animator.Exit)</c>.</summary>
public readonly record struct AnimatorState(string Name, Clip Clip, string? Then = null)
{
    public static implicit operator AnimatorState((string Name, Clip Clip) state) => new(state.Name, state.Clip);
    public static implicit operator AnimatorState((string Name, Clip Clip, string Then) state) => new(state.Name, state.Clip, state.Then);
}

/// <summary>
/// Plays one state at a time; a trigger or flag leads to the state of its name. Enabling starts the default state, disabling freezes
/// the pose, and deactivating forgets state and parameters. What is asked for while it is off waits until it runs.
/// </summary>
public sealed partial class Animator : Performer, IPlayable
{
    /// <summary>The trigger that leads back to <see cref="Idle"/>. Every animator knows it.</summary>
    public const string Exit = "exit";

    readonly Dictionary<string, string> aliases = [];
    readonly Dictionary<string, string> followers = [];
    readonly Dictionary<string, Action<Animator>> behaviours = [];
    readonly List<string> idles = [];
    [NotCopied] string? lastIdle;
    [NotCopied] (string State, float Progress)? latched;

    public Animator() { }

    public Animator(params IEnumerable<AnimatorState> states)
    {
        foreach (var state in states)
            Add(state.Name, state.Clip, state.Then);
    }

    /// <summary>The state that it starts in: the first, unless another is set.</summary>
    public string? Default { get; set; }

    /// <summary>
    /// Where <see cref="Exit"/> leads: the last entered of the <see cref="Idles"/>, else the first, else the default state.
    /// </summary>
    public string? Idle => lastIdle ?? idles.FirstOrDefault() ?? Default;

    /// <summary>The state that plays or, while the animator is off, that will.</summary>
    public string? State => latched?.State ?? Current?.Name ?? Default;

    /// <summary>Seconds of the clip of <see cref="State"/>.</summary>
    public float StateLength => State is { } state ? LengthOf(state) : 0;

    internal override Clip? Opening => State is { } state ? Clips.GetValueOrDefault(state) : null;

    /// <summary>Adds or replaces a state. With <paramref name="then"/> it plays once and leads there.</summary>
    public Animator Add(string state, Clip clip, string? then = null)
    {
        Learn(state, clip);
        Default ??= state;
        if (then is null)
            followers.Remove(state);
        else
            followers[state] = then;
        return this;
    }

    /// <summary>Lets a trigger or flag lead to a state of another name.</summary>
    public Animator Alias(string trigger, string state)
    {
        aliases[trigger] = state;
        return this;
    }

    /// <summary>Names the states to rest in, such as standing and sitting, so that one who has sat down stays seated.</summary>
    public Animator Idles(params ReadOnlySpan<string> states)
    {
        idles.AddRange(states);
        return this;
    }

    /// <summary>Runs <paramref name="behaviour"/> whenever the state is entered.</summary>
    public Animator OnEnter(string state, Action<Animator> behaviour)
    {
        behaviours[state] = behaviours.GetValueOrDefault(state) + behaviour;
        return this;
    }

    public bool Has(string state) => Clips.ContainsKey(Resolve(state) ?? "");

    bool IPlayable.Knows(string name) => Has(name);

    /// <summary>Goes to the trigger's state, or restarts it; only <see cref="Exit"/> leaves a running idle alone.</summary>
    public void Trigger(string name)
    {
        if (name == Exit && IsRunning && Current?.Name == Resolve(Exit))
            TakeTurn();
        else
            Play(name);
    }

    /// <param name="progress">Where in its clip the state starts, from 0 to 1.</param>
    public void Play(string state, float progress = 0)
    {
        if (IsDestroyed || Resolve(state) is not { } name || Look(name) is null)
            return;
        TakeTurn();
        if (IsRunning)
            Enter(name, progress);
        else
            latched = (name, progress);
    }

    /// <summary>Forgets state and parameters, and starts the default state again.</summary>
    public void Reset()
    {
        OnDeactivated();
        if (IsRunning && Default is not null)
            Play(Default);
    }

    protected override void OnEnable()
    {
        // On waking with the object it yields to tracks that the scene has set going.
        if (Poser.Of(Owner).HasShown)
            TakeTurn();
        var (state, progress) = latched ?? (Default!, 0);
        latched = null;
        Enter(state, progress);
    }

    internal override void OnDeactivated()
    {
        (Current, latched, lastIdle) = (null, null, null);
        ForgetParameters();
    }

    private protected override void OnCompleted(Playback playback)
    {
        if (playback == Current && IsRunning && followers.TryGetValue(playback.Name, out var next))
            Enter(Resolve(next), 0);
    }

    string? Resolve(string name) => aliases.GetValueOrDefault(name) ?? (name == Exit && !Clips.ContainsKey(Exit) ? Idle : name);

    void Enter(string? state, float progress)
    {
        if (state is null || Look(state) is not { } clip)
            return;
        if (idles.Contains(state))
            lastIdle = state;
        Current = new Playback(state, clip, clip.Loops && !followers.ContainsKey(state)) { Time = progress * clip.Length };
        Guard.RunEach(behaviours.GetValueOrDefault(state), this);
    }
}
