namespace Mopples.Engine;

public sealed partial class Animator
{
    const float LayerFade = 0.2f;

    readonly Dictionary<string, string> paces = [];
    readonly List<Layer> layers = [];
    [NotCopied] readonly Dictionary<string, float> numbers = [];

    /// <summary>In the order of raising.</summary>
    [NotCopied] readonly List<string> raisedFlags = [];

    [CopiedWithOwner]
    sealed class Layer(string flag, Clip clip)
    {
        public string Flag => flag;
        public Clip Clip => clip;
        public float Weight, Progress;
    }

    private protected override float Pace =>
        paces.Count > 0 && Current is not null && paces.TryGetValue(Current.Name, out var parameter) ? Speed * GetFloat(parameter) : Speed;

    /// <summary>Multiplies the state's speed by a float parameter, which starts at 0.</summary>
    public Animator PacedBy(string state, string parameter)
    {
        paces[state] = parameter;
        return this;
    }

    /// <summary>Loops a clip over whatever state plays while the flag is raised: a mouth that talks on a walk.</summary>
    public Animator Over(string flag, Clip clip)
    {
        layers.Add(new Layer(flag, clip));
        return this;
    }

    public float GetFloat(string name) => numbers.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        if (value != GetFloat(name))
            Owner?.Sleeper?.Wake();
        numbers[name] = value;
    }

    public bool GetBool(string name) => raisedFlags.Contains(name);

    /// <summary>
    /// Raising a flag enters its state, if it has one. Lowering it there goes back to an earlier flag's state, or to idle.
    /// </summary>
    public void SetBool(string name, bool value)
    {
        if (value == GetBool(name))
            return;
        Owner?.Sleeper?.Wake();
        if (value)
            raisedFlags.Add(name);
        else
            raisedFlags.Remove(name);

        if (value && Has(name))
            Play(name);
        else if (!value && State == Resolve(name))
            Trigger(raisedFlags.FindLast(Has) ?? Exit);
    }

    internal override void Advance(float delta)
    {
        foreach (var layer in layers)
        {
            layer.Weight = Maths.MoveTowards(layer.Weight, GetBool(layer.Flag) ? 1 : 0, delta / LayerFade);
            layer.Progress = layer.Weight > 0 && layer.Clip.Length > 0 ? (layer.Progress + delta / layer.Clip.Length) % 1 : 0;
        }
        base.Advance(delta);
    }

    internal override void Write(Pose pose)
    {
        base.Write(pose);
        foreach (var layer in layers)
            pose.Mix(layer.Clip.Write, layer.Progress, layer.Weight);
    }

    internal override bool WritesClipAlone => layers.TrueForAll(static layer => layer.Weight <= 0);

    void ForgetParameters()
    {
        numbers.Clear();
        raisedFlags.Clear();
        layers.ForEach(layer => layer.Weight = 0);
    }
}
